using Velmora.Data;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Boosters;

/// <summary>
/// The scene objects of the cookers and plates per kitchen, where thrown-away items leave from,
/// and the kitchen's bin, which throws them away when tapped.
/// </summary>
public sealed class IngameBoostersEffectsModuleView : Component
{
    public List<SceneObject> TargetCookers { get; set; } = new();
    public List<SceneObject> TargetSpots { get; set; } = new();
    public List<SceneObject> TargetCookers2 { get; set; } = new();
    public List<SceneObject> TargetSpots2 { get; set; } = new();
    public List<SceneObject> TargetCookers3 { get; set; } = new();
    public List<SceneObject> TargetSpots3 { get; set; } = new();
    public List<SceneObject> TargetCookers4 { get; set; } = new();
    public List<SceneObject> TargetSpots4 { get; set; } = new();
    public SceneObject? Bin { get; set; }

    /// <summary>The lists of a kitchen; the fifth kitchen shares the third's.</summary>
    public (List<SceneObject> Cookers, List<SceneObject> Spots) For(KitchenType kitchen) => kitchen switch
    {
        KitchenType.Kitchen1 => (TargetCookers, TargetSpots),
        KitchenType.Kitchen2 => (TargetCookers2, TargetSpots2),
        KitchenType.Kitchen4 => (TargetCookers4, TargetSpots4),
        _ => (TargetCookers3, TargetSpots3),
    };
}
