using System.Numerics;
using Velmora.Effects.Scatter;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Effects.Scatter;

/// <summary>The scatter-and-fly burst: its curves, and a burst run on a headless canvas.</summary>
public sealed class CurrencySpawnerTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForEffects();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_curves_spread_pop_and_bend_as_drawn()
    {
        Assert.Equal(100f, ScatterMath.Distance(100f, 0, 1));
        Assert.Equal(0f, ScatterMath.Pop(0f), 4);
        Assert.Equal(1f, ScatterMath.Pop(1f), 4);
        Assert.True(ScatterMath.Pop(0.8f) > 1f);
        Assert.Equal(new Vector2(50f, 20f), ScatterMath.Control(Vector2.Zero, new Vector2(100f, 0f), 0.2f));
        Assert.Equal(new Vector2(50f, 10f), ScatterMath.Bezier(Vector2.Zero, new Vector2(50f, 20f), new Vector2(100f, 0f), 0.5f));
    }

    private CurrencySpawner Spawner(int pool, out RectTransform end)
    {
        var canvas = _rig.GameView.HudsLayer;
        var spawner = canvas.AddComponent<CurrencySpawner>();
        var start = canvas.AddChild("Start").UseTransform<RectTransform>();
        end = canvas.AddChild("End").UseTransform<RectTransform>();
        end.AnchoredPosition = new Vector2(0f, 600f);
        SceneObject Make(SceneObject parent)
        {
            var obj = parent.AddChild("Icon");
            obj.UseTransform<RectTransform>().SizeDelta = new Vector2(60f, 60f);
            return obj;
        }
        spawner.Currencies.Add(new CurrencySpawner.Currency
        {
            Name = "coins", StartPoint = start, EndPoint = end, CurrencyPrefab = Make, ShadowPrefab = Make,
            CurrencyContainer = canvas.AddChild("Icons"), ShadowContainer = canvas.AddChild("Shadows"), PoolSizeOfCurrencies = pool,
        });
        spawner.Prepare();
        return spawner;
    }

    [Fact]
    public void A_burst_larger_than_the_pool_flies_only_the_idle_icons_and_every_one_lands_back_in_the_pool()
    {
        var spawner = Spawner(4, out _);
        spawner.StartCurrencySpawn("nothing", 3);
        Assert.Equal(0, spawner.Flying);

        spawner.StartCurrencySpawn("coins", 9);
        Assert.Equal(4, spawner.Flying);
        _rig.Advance(2.5f);
        Assert.Equal(0, spawner.Flying);
        Assert.All(spawner.Currencies[0].CurrencyPool, icon => Assert.False(icon.ActiveSelf));
        spawner.StartCurrencySpawn("coins", 2);
        Assert.Equal(2, spawner.Flying);
    }
}
