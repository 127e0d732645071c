using Velmora.Data;
using Velmora.Engine.Rendering;

namespace Velmora.Level.Tools.Garnish;

/// <summary>A garnish bowl that also refuses plates holding any of its incompatible ingredients.</summary>
public class GarnishLogic5View : GarnishLogic2View
{
    public Ingredient[] IncompatibleIngredients { get; set; } = Array.Empty<Ingredient>();

    /// <summary>When set, the tap area in place of the bowl itself.</summary>
    public SpriteRenderer? ClickableAreaOverride { get; set; }
}
