/*
 * Narrows ClickInputStrategy through its two hooks: the order check decides whether food goes in,
 * and the click sounds before that check, so a refused tap is still heard.
 */
using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Composable;

/// <summary>As a click input, but food goes in only while some open dish asks for it.</summary>
public sealed class GarnishInputStrategy : ClickInputStrategy
{
    public GarnishInputStrategy(Kitchen kitchen, Ingredient ingredient, SpriteRenderer? target, ToolInput inputManager,
        EffectManager? effectManager, GameManager gameManager, HapticManager? hapticManager)
        : base(kitchen, ingredient, target, inputManager, effectManager, gameManager, hapticManager)
    {
    }

    protected override bool ClickFirst => true;

    /// <summary>
    /// The index d pairs each dish with its completion flag. If dish 0 is done and dish 1 is open,
    /// just dish 1's ingredients count; a dish with null ingredients never matches.
    /// </summary>
    protected override bool Wanted() =>
        _gameManager.Orders.Values.Any(o => o.Model.Info_Dishes.Where((_, d) => !o.Model.CompletedDishes[d])
            .Any(dish => dish.Ingredients?.Contains(_ingredient) == true));
}
