using Velmora.Data;
using Velmora.Engine.Rendering;

namespace Velmora.Debug.Bots;

/// <summary>
/// A tool whose tap lays its ingredient on a plate of <paramref name="PlatesKitchen"/> at once: a
/// garnish bowl, a dough box, a stocked tray; the tool picks the plate itself. An empty tray is
/// shown unstocked (<paramref name="Stocked"/> false) with <paramref name="Tap"/> on what fills it
/// (its raw crate, or the cooker that makes its batches).
/// </summary>
public sealed record ShownSupply(Renderer Tap, Ingredient Ingredient, KitchenType PlatesKitchen, bool Stocked = true);
