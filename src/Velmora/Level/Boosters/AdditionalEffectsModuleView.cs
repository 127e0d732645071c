/*
 * Supplies the positions AdditionalEffectsModule looks up by cooker index; an index past the end
 * of a kitchen's list shows no sparkle.
 */
using Velmora.Engine.Scenes;

namespace Velmora.Level.Boosters;

/// <summary>Where the instant-cook sparkle shows, per kitchen and cooker.</summary>
public sealed class AdditionalEffectsModuleView : Component
{
    public List<Transform> InstantCookPlacesKitchen1 { get; set; } = new();
    public List<Transform> InstantCookPlacesKitchen2 { get; set; } = new();
    /// <summary>
    /// The module's lookup also falls back to this list for kitchen values it does not name.
    /// </summary>
    public List<Transform> InstantCookPlacesKitchen3 { get; set; } = new();
    public List<Transform> InstantCookPlacesKitchen4 { get; set; } = new();
    public List<Transform> InstantCookPlacesKitchen5 { get; set; } = new();
}
