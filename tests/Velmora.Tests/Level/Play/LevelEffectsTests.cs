/*
 * Checks the effect modules of a running level with real content, a headless host and a real
 * EffectManager. The constructor puts the effect manager, action manager, game view and content
 * into the game context before the level is created, so the level uses these shared objects. Tests
 * fire requests on the hub or on the effect manager and then look at two places: the manager's
 * list of effects and the objects under the view's TransformFactory. Where an effect needs time,
 * the tests step the host and not the level harness.
 */
using System.Numerics;
using Velmora.Core.Actions;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Effects.Views;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Level.Boosters;
using Velmora.Tests.Content;
using Velmora.Tests.Harness;
using Velmora.Tests.Level;
using Velmora.UI.GameViews;

namespace Velmora.Tests.Level.Play;

/// <summary>The play state's effect modules on a composition that can show effects.</summary>
public sealed class LevelEffectsTests : IDisposable
{
    private readonly ContentFixture _content = new();
    private readonly HeadlessHost _host = new();
    private readonly LevelHarness _rig;
    private readonly EffectManager _effects = new();
    private readonly GameView _gameView;

    public LevelEffectsTests()
    {
        _gameView = GameView.Create(_host.Runtime.Scenes.CreateScene("Main"));
        EffectTemplates.RegisterDefaults(_content.Sources.Templates);
        var actions = new ActionManager();
        // The level is composed here but not started; each test calls Start itself, so that it can
        // change the scene or choose boosters first.
        _rig = LevelHarness.ForPlay(ModelHarness.MakeLevel(), game: table => table.Use(_effects).Use(actions).Use(_gameView).UseContent(_content));
    }

    public void Dispose()
    {
        _rig.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void A_level_tracks_its_effects_smokes_thrown_items_follows_the_pause_and_drops_its_effects_at_the_end()
    {
        var state = _rig.Start();
        var modules = state.LevelModules.Select(m => m.GetType()).ToList();
        // IndexOf gives -1 for a missing module, so 0 proves both that the module is there and
        // that it comes first.
        Assert.Equal(0, modules.IndexOf(typeof(EffectsModule)));
        Assert.Contains(typeof(FlyItemsModule), modules);
        var view = EffectsView.For(_gameView);

        var trash = new SceneObject("Burnt");
        trash.Transform.Position = new Vector3(4.6f, -8.9f, 0f);
        _rig.Hub.FireRecycleItem(trash);
        // Single also proves that one thrown item makes exactly one smoke. It is kept in a
        // variable to check after the end that it was switched off.
        var smoke = view.TransformFactory.Children.Single();
        Assert.NotNull(smoke.GetComponent<SmokeEffect>());
        Assert.Equal(trash.Transform.Position, smoke.Transform.Position);
        Assert.Equal(1, _effects.EffectsCount);

        _rig.Hub.SetPause(true);
        Assert.True(view.IsOnPauseMenu);
        _rig.Hub.SetPause(false);
        Assert.False(view.IsOnPauseMenu);

        state.Dispose();
        Assert.Equal(0, _effects.EffectsCount);
        Assert.False(smoke.ActiveSelf);
        // The hub still exists after the state is disposed, so firing again shows that the level
        // no longer listens; a leftover handler would raise the count to 1.
        _rig.Hub.FireRecycleItem(trash);
        Assert.Equal(0, _effects.EffectsCount);
    }

    [Theory]
    [InlineData(Velmora.Data.BoosterType.None, 0)]
    [InlineData(Velmora.Data.BoosterType.InstantCook, 1)]
    public void The_instant_cook_sparkle_plays_on_the_pan_only_while_the_booster_is_on(Velmora.Data.BoosterType boosters, int sparkles)
    {
        var levelView = _rig.Root.Find("LevelView")!;
        var cookPlaces = levelView.GetComponent<AdditionalEffectsModuleView>()!;
        var pan = levelView.AddChild("Pan_2");
        pan.Transform.Position = new Vector3(-3.2f, -7f, 0f);
        // The order of adding sets the index: this pan gets 0 and Pan_2 gets 1, the index fired
        // below. Only Pan_2 was given a position, so a sparkle on the wrong pan would be noticed.
        cookPlaces.InstantCookPlacesKitchen1.Add(levelView.AddChild("Pan_1").Transform);
        cookPlaces.InstantCookPlacesKitchen1.Add(pan.Transform);
        _rig.Start(boosters);

        // The request is fired in both cases; with no booster it must be dropped, which the
        // expected count of 0 checks.
        _effects.FireInstantCookEffect(KitchenType.Kitchen1, 1);

        // Filtering by CookEndEffect leaves out other effects that may share the factory.
        var shown = EffectsView.For(_gameView).TransformFactory.Children.Where(c => c.GetComponent<CookEndEffect>() != null).ToList();
        Assert.Equal(sparkles, shown.Count);
        if (sparkles > 0) Assert.Equal(pan.Transform.Position, shown[0].Transform.Position);
    }

    [Fact]
    public void A_bought_extra_flies_to_the_hud_and_counts_when_it_lands_and_those_bought_meanwhile_fly_after_it()
    {
        var state = _rig.Start();
        var added = new List<int>();
        var decisions = new List<Velmora.Level.Models.GameEndDecision>();
        _rig.Hub.DURATION_OBJECTIVE_VALUE_ADD += added.Add;
        _rig.Hub.GAME_END_DECISION += decisions.Add;

        // Seconds bought, then more seconds, an ad's customer and three customers while the first still flies: all were paid for.
        _rig.Hub.FireSelectBooster(BoosterType.ThirtySeconds);
        _rig.Hub.FireSelectBooster(BoosterType.TenSeconds);
        _rig.Hub.FireAdditionalCustomers(1);
        _rig.Hub.FireSelectBooster(BoosterType.ThreeCustomer);
        Assert.True(state.IsExtraFlying);
        // Of the four requests one is flying and only two wait, so one of them takes no place in
        // the queue.
        Assert.Equal(2, state.WaitingExtras);
        Assert.DoesNotContain(30, added);
        var flight = _effects.Effects.OfType<CustomCurrencyFlyToHudAction>().Single();
        Assert.Equal((EntityType.ThirtySeconds, 30), (flight.Type, flight.Value));

        Assert.True(_host.StepUntil(() => added.Contains(30), 600), "the bought seconds never landed");
        // Landing adds the value of that flight alone; the ten seconds have only begun to fly and
        // must not count yet.
        Assert.DoesNotContain(10, added);
        // The landed flight plays its end out beside the next one.
        var next = _effects.Effects.OfType<CustomCurrencyFlyToHudAction>().Single(f => f != flight);
        Assert.Equal((EntityType.TenSeconds, 10), (next.Type, next.Value));

        Assert.True(_host.StepUntil(() => !state.IsExtraFlying && added.Count == 4, 600), "an extra bought during a flight never counted");
        // Sorting leaves the order of arrival open: the check is that each of the four amounts was
        // added exactly once.
        Assert.Equal(new[] { 1, 3, 10, 30 }, added.Order());
        Assert.Equal(0, state.WaitingExtras);
        // The seconds and the three customers continue the level; an ad's extra customer only adds.
        Assert.Equal(3, decisions.Count(d => d == Velmora.Level.Models.GameEndDecision.Continue));
        // Counting and ending are separate moments: a flight adds its value on landing but stays
        // in the effect list until its animation has played out.
        Assert.True(_host.StepUntil(() => !_effects.Effects.OfType<CustomCurrencyFlyToHudAction>().Any(), 300), "a landed flight never ended");
    }
}
