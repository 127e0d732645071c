using Velmora.Data;
using Velmora.Engine.Rendering;

namespace Velmora.Debug.Bots;

/// <summary>
/// One pan on screen: the renderer a tap hits, the food it cooks (none for an oven that bakes a
/// whole dish), its look, its own kitchen and the kitchen whose plates take the food. A pan that
/// <paramref name="Serves"/> hands its dish straight to the order (an oven) instead of onto a plate.
/// </summary>
public sealed record ShownPan(Renderer Tap, Ingredient Ingredient, PanLook Look, KitchenType Kitchen, KitchenType PlatesKitchen, bool Serves = false)
{
    /// <summary>Food lies on the pan and is not lost yet.</summary>
    public bool IsLoaded => Look is PanLook.Cooking or PanLook.Done;
}
