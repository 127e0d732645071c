using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Cookers;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>Hot-oil animations, one per pair of pans; food views 2k and 2k + 1 are the pans of animation k.</summary>
public sealed class OilAnimationModuleView : BehaviourComponent
{
    public SceneObject[] GoOilAnimations { get; set; } = Array.Empty<SceneObject>();
    public CookerFoodView[] Foods { get; set; } = Array.Empty<CookerFoodView>();
}
