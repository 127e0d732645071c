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
        Assert.Equal(0, modules.IndexOf(typeof(EffectsModule)));
        Assert.Contains(typeof(FlyItemsModule), modules);
        var view = EffectsView.For(_gameView);

        var trash = new SceneObject("Burnt");
        trash.Transform.Position = new Vector3(4.6f, -8.9f, 0f);
        _rig.Hub.FireRecycleItem(trash);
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
        cookPlaces.InstantCookPlacesKitchen1.Add(levelView.AddChild("Pan_1").Transform);
        cookPlaces.InstantCookPlacesKitchen1.Add(pan.Transform);
        _rig.Start(boosters);

        _effects.FireInstantCookEffect(KitchenType.Kitchen1, 1);

        var shown = EffectsView.For(_gameView).TransformFactory.Children.Where(c => c.GetComponent<CookEndEffect>() != null).ToList();
        Assert.Equal(sparkles, shown.Count);
        if (sparkles > 0) Assert.Equal(pan.Transform.Position, shown[0].Transform.Position);
    }

    [Fact]
    public void A_bought_extra_flies_to_the_hud_and_counts_when_it_lands_and_another_bought_meanwhile_is_dropped()
    {
        var state = _rig.Start();
        var added = new List<int>();
        var decisions = new List<Velmora.Level.Models.GameEndDecision>();
        _rig.Hub.DURATION_OBJECTIVE_VALUE_ADD += added.Add;
        _rig.Hub.GAME_END_DECISION += decisions.Add;

        _rig.Hub.FireSelectBooster(BoosterType.ThirtySeconds);
        _rig.Hub.FireSelectBooster(BoosterType.TenSeconds);
        _rig.Hub.FireAdditionalCustomers(1);
        Assert.True(state.IsExtraFlying);
        Assert.Empty(added);
        var flight = _effects.Effects.OfType<CustomCurrencyFlyToHudAction>().Single();
        Assert.Equal((EntityType.ThirtySeconds, 30), (flight.Type, flight.Value));

        _host.Step(45);
        Assert.False(state.IsExtraFlying);
        Assert.Equal(new[] { 30 }, added);
        Assert.Equal(new[] { Velmora.Level.Models.GameEndDecision.Continue }, decisions);
        Assert.Empty(_effects.Effects.OfType<CustomCurrencyFlyToHudAction>());

        _rig.Hub.FireAdditionalCustomers(1);
        _host.Step(45);
        Assert.Equal(new[] { 30, 1 }, added);
        Assert.Single(decisions);
    }
}
