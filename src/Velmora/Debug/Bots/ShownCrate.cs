using Velmora.Data;
using Velmora.Engine.Rendering;

namespace Velmora.Debug.Bots;

/// <summary>
/// Something a tap takes raw food from into the first empty pan of <paramref name="PansKitchen"/>: a
/// crate, a tray of prepared pieces, or a pan that starts itself. A tray shows whether it holds a
/// piece (<paramref name="Stocked"/>); when it does not, <paramref name="Restock"/> is what fills it.
/// </summary>
public sealed record ShownCrate(Renderer Tap, Ingredient Ingredient, KitchenType PansKitchen, bool Stocked = true, Renderer? Restock = null);
