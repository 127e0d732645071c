/*
 * Checks the EffectManager on its own, with no harness, scene or effects module behind it. The
 * manager turns method calls into events: with nobody subscribed a request has no result, and with
 * handlers attached the arguments must arrive unchanged and in the order the event declares.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Effects.Views;
using Velmora.Engine.Scenes;

namespace Velmora.Tests.Effects;

/// <summary>Requests and relays of the effect manager, with and without a module listening.</summary>
public sealed class EffectManagerRequestTests
{
    [Fact]
    public void A_request_with_no_effects_module_is_dropped_quietly()
    {
        var effects = new EffectManager();
        Assert.Equal(0, effects.EffectsCount);

        // These calls cover world, screen, coin and kill requests. None may throw, and none may be
        // counted or kept for a module that is attached later.
        effects.ShowEffect<TapEffect>(new[] { Vector3.Zero });
        effects.ShowUIEffect<HitEffect>(new[] { Vector3.One }, null);
        effects.FireCoinsDropOnOrder(new[] { Vector3.Zero });
        effects.FireKillAllEffects();

        Assert.Equal(0, effects.EffectsCount);
        Assert.False(effects.IsProcessing<ParticleTransformAction<TapEffect>>());
    }

    [Fact]
    public void Relays_pass_their_arguments_on_and_the_dish_flight_puts_the_duration_before_the_trail()
    {
        var effects = new EffectManager();
        var calls = new List<string>();
        // The handler takes the duration before the trail, while the call below names the trail
        // first. The text "0.5 True" shows that the two values were not mixed up.
        effects.ITEM_FLY_ORDER += (item, target, duration, trail) => calls.Add($"fly {item.Name}>{target.Name} {duration} {trail}");
        effects.INSTANT_COOK_EFFECTS += (kitchen, index) => calls.Add($"cook {kitchen} {index}");
        effects.ON_PAUSE_MENU_STATE_CHANGED += paused => calls.Add("pause " + paused);
        effects.FLY_TO_ORDER_ENDED += dish => calls.Add("landed " + dish.Name);
        effects.FLY_TO_HUD_ENDED += type => calls.Add("hud " + type);
        effects.DROP_DOWN_HUD_FLY += (list, together) => calls.Add($"dropdown {list.Count} {together}");

        effects.FlyItemOrder(new SceneObject("Plate"), new SceneObject("Dish"), withTrail: true, duration: 0.5f);
        effects.FireInstantCookEffect(KitchenType.Kitchen2, 3);
        effects.FirePauseMenuStateChanged(true);
        effects.FireFinishOrderFly(new SceneObject("Dish"));
        effects.FireFlyToHudEnded(EntityType.Life);
        effects.FireCurrencyFlyToDropdownHud(new List<Entity> { new(EntityType.Life, 1) }, false);
        // Nothing is subscribed for these last three calls. They must not throw, and they add no
        // entry to the list compared below.
        effects.FireCompleteFlyCurrency();
        effects.FireAnimatePlayButtonScale();
        effects.FireFlyToShopUpgradeSliderEnded();

        Assert.Equal(new[] { "fly Plate>Dish 0.5 True", "cook Kitchen2 3", "pause True", "landed Dish", "hud Life", "dropdown 1 False" }, calls);
        Assert.Equal(0.5f, effects.GetOrderTime());
        Assert.Equal(1.0f, effects.GetExtraCoinsGatherTime());
    }
}
