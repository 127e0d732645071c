/*
 * Boots the whole app through the harness, waits for the first screen and then for the level
 * scene, and reads the entry's context only after both. It proves that real start-up, not a
 * hand-built rig, delivers an idle effect manager and a filled dish size table.
 */
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Effects;

/// <summary>The effect services in the app's own composition.</summary>
public sealed class EffectsStartupTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void Start_up_installs_the_effect_manager_and_loads_the_dish_sizes()
    {
        // The harness starts with no features; the level registers itself as at start.
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(_h.Features);
        _h.Boot();
        Assert.True(_h.StepUntilFirstScreen());
        var runtime = _h.Host.Runtime;
        Assert.True(_h.StepUntil(() => runtime.Scenes.Find("Level/Table/RawSteakModule") != null, 600), "the level scene did not load");
        _h.Step(3);

        var context = _h.Entry!.Context!;
        // Zero running effects shows an idle manager; a count above zero shows the size table was
        // read as well as its service installed.
        Assert.Equal(0, context.Get<EffectManager>().EffectsCount);
        Assert.True(context.Get<FlyItemsManager>().Count > 0);
        Assert.DoesNotContain("EffectManager", _h.NotInstalled());
        Assert.DoesNotContain("FlyItemsManager", _h.NotInstalled());
        _h.AssertNoInjectionError();
    }
}
