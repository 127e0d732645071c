using Velmora.Core.Views;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Popups.Win;

/// <summary>The level-failed cloud hint: a horizontal row the lost-points items are put in.</summary>
public sealed class LiveOpsLevelGoalFailedCloudHintView : BehaviourComponent
{
    public SceneObject? Row { get; set; }

    public Transform? Container => Row?.Transform;
}
