using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Tools;
using Velmora.Tutorial;

namespace Velmora.Tests.Effects.Fly;

/// <summary>A served dish's coins flying inside the restaurant to the HUD's coins goal, in the running first level.</summary>
public sealed class CoinsFlyInsideRestaurantActionTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Theory]
    [InlineData(250f, 0.6f)]
    [InlineData(550f, 1.1f)]
    [InlineData(900f, 1.2f)]
    public void The_flight_takes_the_distance_over_500_within_its_bounds(float distance, float seconds) =>
        Assert.Equal(seconds, CoinsFlyInsideRestaurantAction.MoveTime(distance), 3);

    [Fact]
    public void A_served_dish_flies_one_icon_per_coin_from_the_bubble_to_the_goal_counter_with_at_most_four_pictures()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.Boot();
        Assert.True(_h.StepUntilState<GamePlayState>());
        var road = new Velmora.Tests.Tutorial.TutorialRoad(_h);
        Assert.True(_h.StepUntil(() => road.Step != null, 600));
        road.Manager.SkipCurrentTutorial();
        var play = TutorialLevel.Play(_h.States!)!;
        var hub = play.GameManager!;
        var flights = new List<CoinsFlyInsideRestaurantAction>();
        play.Level.Get<EffectManager>().EFFECT_ADDED += a => { if (a is CoinsFlyInsideRestaurantAction c) flights.Add(c); };
        int price = 0;
        hub.DISH_COMPLETE += (o, d) => price = hub.CalculateDishPriceWithFactor(hub.Orders[o].Model.Info_Dishes[d], hub.Model.CoinsFactor);
        var bot = new SteakHouseBot(_h.Host.Runtime.Scenes.Find("Level")!, _h.Host, _h.Entry!.Context!.Get<Velmora.UI.Input.InputManager>(), hub);
        Assert.True(_h.StepUntil(() =>
        {
            bot.Step();
            return flights.Count > 0;
        }, 60 * 60), "no coins flew for a served dish");

        var flight = flights[0];
        Assert.Equal(price, flight.Value);
        Assert.Equal(price, flight.IconCount);
        Assert.Equal(price, flight.Icons.Count);
        Assert.True(flight.Icons.Count(i => i.ImageOverride.Sprite != null) <= CoinsFlyInsideRestaurantAction.kMaxVisibleSprites);
        // No icon shows the lobby flight's count plate (a picture-less plate draws as a dark square).
        Assert.DoesNotContain(flight.Icons, i => i.Background is { ActiveSelf: true });
        int landed = 0;
        flight.ON_FLY_END += _ => landed++;
        // Only the first icon carries the "+price": the others fade in and fly without a word, so the
        // amount reads once and never stacks over the order's other amounts.
        var first = flight.Icons[0];
        int strayTexts = 0;
        Assert.True(_h.StepUntil(() =>
        {
            strayTexts = Math.Max(strayTexts, flight.Icons.Count(i => i != first && i.CoinsText is { SceneObject.ActiveInHierarchy: true } && i.CanvasGroup.Alpha > 0f));
            return flight.IsComplete;
        }, 60 * 6), "the flight did not end");
        Assert.Equal(0, strayTexts);
        Assert.Equal(price, landed);
        Assert.Empty(flight.Icons);
    }
}
