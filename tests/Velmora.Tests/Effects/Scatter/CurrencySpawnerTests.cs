/*
 * Runs the currency burst from its curves up to the scene driver on a headless canvas. Spawner
 * builds a prepared CurrencySpawner with one kind, "coins", and Pool does the same for landing
 * particles. The tests then start bursts, move time on through the shared rig and count what is
 * flying, playing or idle. Most results depend on pool size, because a burst can use only icons
 * that are idle when it starts.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Effects.Scatter;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tests.Harness;
using Velmora.Tests.Level;

namespace Velmora.Tests.Effects.Scatter;

/// <summary>The scatter-and-fly burst: its curves, its pools, sounds and driver, and bursts run on a headless canvas.</summary>
public sealed class CurrencySpawnerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one gets its own
    /// harness and canvas, and Dispose ends it afterwards.
    /// </summary>
    private readonly AppHarness _rig = AppHarness.ForEffects();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_curves_spread_pop_and_bend_as_drawn()
    {
        Assert.Equal(100f, ScatterMath.Distance(100f, 0, 1));
        Assert.Equal(0f, ScatterMath.Pop(0f), 4);
        Assert.Equal(1f, ScatterMath.Pop(1f), 4);
        // The pop passes full size on its way and settles back to 1 at the end.
        Assert.True(ScatterMath.Pop(0.8f) > 1f);
        // The control point is the midpoint (50, 0) moved sideways by the bend times the distance,
        // 0.2 * 100 = 20. At t = 0.5 the curve takes half of the control point and a quarter of
        // each end, which gives (50, 10).
        Assert.Equal(new Vector2(50f, 20f), ScatterMath.Control(Vector2.Zero, new Vector2(100f, 0f), 0.2f));
        Assert.Equal(new Vector2(50f, 10f), ScatterMath.Bezier(Vector2.Zero, new Vector2(50f, 20f), new Vector2(100f, 0f), 0.5f));
    }

    /// <summary>
    /// Builds a spawner with one currency whose target lies 600 above its start. The same factory
    /// makes icons and shadows, and Prepare comes last because the currency must already be in the
    /// list for its pool to be filled.
    /// </summary>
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
        // An unknown currency name is ignored: it starts no flight and throws nothing.
        spawner.StartCurrencySpawn("nothing", 3);
        Assert.Equal(0, spawner.Flying);

        spawner.StartCurrencySpawn("coins", 9);
        Assert.Equal(4, spawner.Flying);
        // Long enough for the whole burst to spread, fly and land. The second burst then proves
        // that the icons can be used again and are not just hidden.
        _rig.Advance(2.5f);
        Assert.Equal(0, spawner.Flying);
        Assert.All(spawner.Currencies[0].CurrencyPool, icon => Assert.False(spawner.Currencies[0].IsFlying(icon)));
        spawner.StartCurrencySpawn("coins", 2);
        Assert.Equal(2, spawner.Flying);
    }

    [Fact]
    public void A_long_frame_while_the_icons_spread_does_not_blow_them_up()
    {
        var spawner = Spawner(3, out _);
        // Without a delay between icons the whole burst is spreading when the long frame comes.
        spawner.Currencies[0].DelayBetweenSpawningCurrencies = 0f;
        spawner.StartCurrencySpawn("coins", 3);
        _rig.Step();
        // A hitch lands the spread at three times its length in one frame.
        _rig.Host.FrameDelta = spawner.Currencies[0].ScatterDuration * 3f;
        _rig.Step();
        // Only one frame is long. The scale is read straight after it, so a spread whose progress
        // ran past its end would show as a scale far from 1.
        _rig.Host.FrameDelta = 1f / 60f;
        foreach (var icon in spawner.Currencies[0].CurrencyPool.Where(spawner.Currencies[0].IsFlying))
            Assert.InRange(icon.Transform.LocalScale.X, 0.9f, 1.1f);
    }

    [Fact]
    public void Straight_to_the_target_every_icon_leaves_from_the_start_point_and_lands_on_the_end()
    {
        var spawner = Spawner(5, out var end);
        spawner.DirectToTarget = true;
        var start = spawner.Currencies[0].StartPoint;
        // Moved away from the default position, so that an icon leaving from the canvas centre
        // would fail the distance check.
        start.AnchoredPosition = new Vector2(-120f, -300f);
        spawner.StartCurrencySpawn("coins", 5);
        _rig.Step();
        // The first frame of each flight sits on the start point: no icon spread first.
        foreach (var icon in spawner.Currencies[0].CurrencyPool.Where(spawner.Currencies[0].IsFlying))
            Assert.True(Vector2.Distance(start.AnchoredPosition, ((RectTransform)icon.Transform).AnchoredPosition) < 40f);
        var landed = new List<Vector3>();
        // The sample cap keeps a burst that never lands from hanging the test. Positions are taken
        // before each step, so the last ones recorded are those just before landing, which is why
        // the target is matched within 2 units.
        while (spawner.Flying > 0 && landed.Count < 400)
        {
            foreach (var icon in spawner.Currencies[0].CurrencyPool.Where(spawner.Currencies[0].IsFlying)) landed.Add(icon.Transform.Position);
            _rig.Step();
        }
        Assert.Equal(0, spawner.Flying);
        Assert.Contains(landed, p => Vector3.Distance(p, end.Position) < 2f);
    }

    [Fact]
    public void A_burst_in_steady_play_reuses_its_icons_and_flights_and_allocates_nothing_per_coin()
    {
        var spawner = DynamicCurrencyUI.Build(_rig.GameView.HudsLayer, _rig.Runtime, null, new MemoryPreferences());
        // Inactive objects are counted too, so pooled icons and sparkles that are hidden now are
        // part of the number compared at the end.
        int objects = _rig.GameView.HudsLayer.GetComponentsInChildren<RectTransform>(true).Count();
        DynamicCurrencyUI.Aim(spawner, DynamicCurrencyUI.kCoins, new Vector3(0f, -300f, 0f), new Vector3(0f, 700f, 0f));
        // A first full burst warms everything up, so that one-time allocations fall outside the
        // measured part.
        spawner.StartCurrencySpawn(DynamicCurrencyUI.kCoins, DynamicCurrencyUI.kPoolSize);
        _rig.Advance(3.0);
        Assert.Equal(0, spawner.Flying);

        long before = GC.GetAllocatedBytesForCurrentThread();
        spawner.StartCurrencySpawn(DynamicCurrencyUI.kCoins, DynamicCurrencyUI.kPoolSize);
        // Update is called directly, which keeps the host's own frame work out of the byte count.
        // All icons must still be flying afterwards, so the measure covers starting and moving
        // them but no landing.
        for (int i = 0; i < 40; i++) spawner.Update();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(DynamicCurrencyUI.kPoolSize, spawner.Flying);
        Assert.Equal(0, allocated);
        _rig.Advance(3.0);
        // Every landing played its sparkle from the pool, which made no more than it was built with.
        Assert.Equal(objects, _rig.GameView.HudsLayer.GetComponentsInChildren<RectTransform>(true).Count());
        Assert.Equal(DynamicCurrencyUI.kPoolSize, spawner.Currencies[0].IdleIcons);
    }

    /// <summary>
    /// Makes a prepared pool with the single tag "spark". The duration is set on the emitter in the
    /// template, so objects added when the pool grows carry it as well.
    /// </summary>
    private CurrencyParticlePool Pool(int size, float duration)
    {
        var root = _rig.GameView.HudsLayer.AddChild("Pool");
        var pool = root.AddComponent<CurrencyParticlePool>();
        pool.Pools.Add(new CurrencyParticlePool.Pool
        {
            Tag = "spark", Size = size, Parent = root,
            Template = parent =>
            {
                var obj = parent.AddChild("Spark");
                obj.UseTransform<RectTransform>();
                obj.AddComponent<Velmora.Engine.Particles.ParticleEmitter>().Duration = duration;
                return obj;
            },
        });
        pool.Prepare();
        return pool;
    }

    [Fact]
    public void The_particle_pool_warns_of_unknown_tags_extends_a_dry_pool_and_takes_a_played_particle_back_after_its_time()
    {
        using var log = new LogCapture();
        var pool = Pool(2, 0.5f);
        Assert.Null(pool.SpawnFromPool("smoke", Vector3.Zero, 0f));
        pool.PlayParticle("smoke", Vector3.Zero);
        Assert.Contains(log.Lines, l => l.Contains("Pool with tag smoke doesn't exist.", StringComparison.Ordinal));
        Assert.Equal(0, pool.PlayingCount);

        // The first two plays empty the pool of 2. The third finds it dry, which adds 2 more and
        // uses one, leaving 3 playing and 1 idle.
        for (int i = 0; i < 3; i++) pool.PlayParticle("spark", new Vector3(10f * i, 0f, 0f));
        Assert.Equal(3, pool.PlayingCount);
        Assert.Contains(log.Lines, l => l.Contains("Pool with tag spark has been extended by 2 objects.", StringComparison.Ordinal));
        Assert.Equal(1, pool.IdleCount("spark"));

        // An emitter of 0.5 s is still out after 1.2 s and back by 1.7 s, so the return does not
        // come as soon as the duration has passed. All 4 objects end up idle, so the pool keeps
        // its larger size.
        _rig.Advance(1.2);
        Assert.Equal(3, pool.PlayingCount);
        _rig.Advance(0.5);
        Assert.Equal(0, pool.PlayingCount);
        Assert.Equal(4, pool.IdleCount("spark"));
    }

    [Theory]
    [InlineData(1, true, 3)]
    [InlineData(0, false, 0)]
    public void The_burst_sounds_follow_the_players_switch_and_an_empty_set_still_says_so(int stored, bool enabled, int played)
    {
        using var log = new LogCapture();
        var prefs = new MemoryPreferences();
        // The switch is stored before Load, which is where the manager reads it.
        prefs.SetInt(SoundManager.kSfxEnabledKey, stored);
        var sounds = _rig.GameView.HudsLayer.AddComponent<SoundManager>();
        sounds.CollectFxs = [SoundType.CollectCoins];
        sounds.ScatterFxs = [SoundType.CollectingCurrency];
        sounds.FlyFxs = [];
        sounds.Load(prefs, null);
        Assert.Equal(enabled, sounds.IsSfxEnabled);

        sounds.PlayCoinFx();
        sounds.PlayScatterFx();
        sounds.PlayCoinFx();
        // Four calls are made but at most 3 count as played, because the fly set is empty. Its
        // warning comes even with sounds switched off, as the second case shows.
        sounds.PlayFlyFx();
        Assert.Equal(played, sounds.Played);
        Assert.Contains(log.Lines, l => l.Contains("FlyFxs is null or empty", StringComparison.Ordinal));

        sounds.SetSfxEnabled(!enabled);
        // The fallback of -1 tells a stored 0 apart from a key that was never written.
        Assert.Equal(enabled ? 0 : 1, prefs.GetInt(SoundManager.kSfxEnabledKey, -1));
    }

    [Fact]
    public void The_scene_driver_plays_its_list_on_a_press_waiting_each_delay_and_says_when_it_has_no_spawner()
    {
        // Ten icons cover both entries, 3 + 2, so the counts below are limited by the delays and
        // not by the pool.
        var spawner = Spawner(10, out _);
        var driver = _rig.GameView.HudsLayer.AddComponent<CurrencyManager>();
        var button = _rig.GameView.HudsLayer.AddChild("Collect").AddComponent<Button>();
        driver.SpawnButton = button;
        driver.Subscribe();
        driver.CurrenciesToSpawn.Add(new CurrencyManager.CurrencySpawnInfo { CurrencyName = "coins", Amount = 3, Delay = 0.5f });
        driver.CurrenciesToSpawn.Add(new CurrencyManager.CurrencySpawnInfo { CurrencyName = "coins", Amount = 2 });

        using (var log = new LogCapture())
        {
            button.OnClick.Invoke();
            Assert.Contains(log.Lines, l => l.Contains("CurrencySpawner instance is not set.", StringComparison.Ordinal));
            // A press without a spawner must leave the driver idle, or the later press could be
            // taken for one made during a running list.
            Assert.False(driver.IsPlaying);
        }

        driver.Spawner = spawner;
        int aimed = 0;
        driver.SPAWN_REQUESTED += () => aimed++;
        button.OnClick.Invoke();
        // The request is raised once per press and not once per list entry.
        Assert.Equal(1, aimed);
        Assert.Equal(3, spawner.Flying);
        _rig.Advance(0.3);
        Assert.Equal(3, spawner.Flying);
        _rig.Advance(0.3);
        // An entry's delay is waited after its own burst: 3 icons start at once, and the 2 of the
        // next entry join once 0.5 s have passed, between the checks at 0.3 s and 0.6 s.
        Assert.Equal(5, spawner.Flying);
        Assert.False(driver.IsPlaying);
    }
}
