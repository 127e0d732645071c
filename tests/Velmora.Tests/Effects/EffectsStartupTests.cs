using Velmora.Core.States;
using Velmora.Effects;
using Velmora.Tests.Core;
using Velmora.UI.GameViews;

namespace Velmora.Tests.Effects;

/// <summary>The effect services in the app's own composition.</summary>
[Collection(CoreStaticsCollection.Name)]
public sealed class EffectsStartupTests : IDisposable
{
    private readonly CoreHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void Start_up_installs_the_effect_manager_and_the_dish_sizes_and_the_first_level_shows_effects()
    {
        // The harness clears the process-wide feature lists; the level registers itself again as at start.
        Velmora.Level.RestaurantInitializationManager.TryAddToModule();
        _h.Boot();
        Assert.True(_h.StepUntilFirstScreen());
        var runtime = _h.Host.Runtime;
        Assert.True(_h.StepUntil(() => runtime.Scenes.Find("Level/Table/RawSteakModule") != null, 600), "the level scene did not load");
        _h.Step(3);

        var context = _h.Entry!.Context!;
        var effects = context.Get<EffectManager>();
        Assert.True(context.Get<FlyItemsManager>().Count > 0);
        Assert.DoesNotContain(_h.Lines, l => l.EndsWith("not installed: EffectManager") || l.EndsWith("not installed: FlyItemsManager"));
        _h.AssertNoInjectionError();

        Assert.IsType<GamePlayState>(_h.States!.Current);
        var view = EffectsView.For(context.Get<GameView>());
        effects.ShowEffect<TapEffect>(new[] { System.Numerics.Vector3.Zero });
        Assert.Equal(1, effects.EffectsCount);
        Assert.Single(view.TransformFactory.Children, c => c.ActiveSelf);
    }
}
