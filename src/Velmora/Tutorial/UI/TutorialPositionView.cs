using Velmora.Engine.Scenes;

namespace Velmora.Tutorial.UI;

/// <summary>Placed on an object tutorials point at, to point at <see cref="ElementPosition"/> instead.</summary>
public sealed class TutorialPositionView : Component
{
    public Transform? ElementPosition { get; set; }
}
