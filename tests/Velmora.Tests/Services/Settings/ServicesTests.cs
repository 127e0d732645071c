/*
 * Checks the performance, settings and haptic managers, mostly built by hand instead of through a
 * booted game. The performance tests fix the memory size and the limit, initialise, and then look
 * at what gets switched off. The settings tests go through NewSettings, which wires a settings
 * manager, an audio manager and an in-memory store into one graph, so a test can choose what was
 * saved before and see what is saved after.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Services.Performance;
using Velmora.Services.Settings;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Services.Settings;

public sealed class ServicesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class per test, so every test gets its own harness, and
    /// Dispose releases it afterwards.
    /// </summary>
    private readonly AppHarness _h = new();

    public void Dispose()
    {
        _h.Dispose();
    }

    [Theory]
    [InlineData(1024f, 1024f, true)]
    [InlineData(1024f, 2048f, false)]
    [InlineData(4096f, 2048f, true)]
    public void Graphics_memory_at_most_the_limit_is_low_performance(float limit, float memory, bool low)
    {
        var config = new GameConfig();
        // Parameters are stored as text, so the number is written in the invariant culture to read
        // the same on any machine.
        config.SetValue(GameParam.GPUSizeLimit, limit.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Set before Initialize, so the verdict rests on the row's figure and not on the graphics
        // card of the machine running the test.
        var manager = new PerformanceManager { GraphicsMemorySizeMb = memory };
        int raised = 0;
        manager.INITIALIZED += _ => raised++;

        // Called twice on purpose: the repeated call must not raise INITIALIZED again, which is
        // why the count below is 1.
        manager.Initialize(config);
        manager.Initialize(config);

        Assert.Equal(low, manager.IsLowPerformance);
        Assert.Equal(low ? 1 : 0, manager.TextureMipmapLimit);
        Assert.Equal(1, raised);
    }

    /// <summary>
    /// With the limit at 1024, 512 counts as low and 8192 does not. The same scene objects are
    /// processed in both rows, so the second proves that nothing is switched off without need.
    /// </summary>
    [Theory]
    [InlineData(512f, true)]
    [InlineData(8192f, false)]
    public void A_low_performance_device_leaves_out_the_level_popups_particles_and_skeletal_animations(float memory, bool low)
    {
        var config = new GameConfig();
        config.SetValue(GameParam.GPUSizeLimit, "1024");
        var manager = new PerformanceManager { GraphicsMemorySizeMb = memory };
        manager.Initialize(config);
        var win = new Velmora.Engine.Scenes.SceneObject("LevelWin");
        // Sparks sits two levels below the root, so the search has to go deeper than direct
        // children.
        var sparks = win.AddChild("Panel").AddChild("Sparks");
        sparks.AddComponent<Velmora.Engine.Particles.ParticleEmitter>();
        var start = new Velmora.Engine.Scenes.SceneObject("LevelStart");
        var chef = start.AddChild("Chef");
        chef.AddComponent<Velmora.Engine.Animation.RigAnimation>();
        // A plain child without an animation component, there to show that only the animated
        // sibling is switched off.
        var title = start.AddChild("Title");

        manager.ProcessLevelWin(win);
        manager.ProcessLevelStart(start);

        Assert.Equal(!low, sparks.ActiveSelf);
        Assert.Equal(!low, chef.ActiveSelf);
        Assert.True(title.ActiveSelf);
        Assert.True(win.ActiveSelf && start.ActiveSelf);
    }

    [Theory]
    [InlineData(512f, false)]
    [InlineData(8192f, true)]
    public void A_low_performance_device_leaves_out_a_reward_screens_effects(float memory, bool shown)
    {
        var config = new GameConfig();
        config.SetValue(GameParam.GPUSizeLimit, "1024");
        var manager = new PerformanceManager { GraphicsMemorySizeMb = memory };
        manager.Initialize(config);
        // The view starts with effects on, so a false afterwards can only come from
        // ProcessCollectReward.
        var view = new RewardScreen();

        manager.ProcessCollectReward(view);

        Assert.Equal(shown, view.IsShowEffects);
    }

    private sealed class RewardScreen : IRewardEffectsView
    {
        public bool IsShowEffects { get; set; } = true;
    }

    /// <summary>
    /// In-memory store. Saved is null until something is stored, which stands for a first start,
    /// and Save keeps the very object it is given. Saves counts the writes, so a test can require
    /// that none happened.
    /// </summary>
    private sealed class Store : ISettingsStore
    {
        public SettingsModel? Saved;
        public int Saves;
        public SettingsModel? Load() => Saved;
        public void Save(SettingsModel model) { Saves++; Saved = model; }
    }

    /// <summary>
    /// Builds the settings around a given saved model, or null for a first start. The graph has to
    /// be composed before Initialize, because it connects the settings manager with the store that
    /// the saved model is read from.
    /// </summary>
    private (SettingManager Settings, AudioManager Audio, Store Store, List<int> Taps, HapticManager Haptics) NewSettings(SettingsModel? saved)
    {
        var audio = new AudioManager();
        audio.Initialize();
        var store = new Store { Saved = saved };
        var settings = new SettingManager();
        var taps = new List<int>();
        // Assigned before Initialize, since that call already applies the discard mode; set later,
        // the list would miss the first value.
        settings.ApplyDiscardTapCount = taps.Add;
        var graph = Velmora.Boot.GameGraph.Compose(table => table.Use(audio).Use(settings).Use(nameof(Velmora.Data.Save.SavedSettingsStore), store));
        settings.Initialize(new GameConfig());
        return (settings, audio, store, taps, graph.Get<HapticManager>());
    }

    /// <summary>
    /// Defaults are applied without being written back. Double reaches the tap callback as 2, and
    /// the one-element list shows it was applied exactly once.
    /// </summary>
    [Fact]
    public void A_first_start_has_music_sounds_and_double_tap_and_saves_nothing()
    {
        var (settings, audio, store, taps, _) = NewSettings(null);
        Assert.True(settings.GetMusicEnable());
        Assert.True(settings.GetSoundEnable());
        Assert.Equal(DiscardModeType.Double, settings.GetDiscardMode());
        Assert.Equal(new[] { 2 }, taps);
        Assert.False(audio.MuteMusic);
        Assert.Equal(0, store.Saves);
    }

    [Fact]
    public void Switching_music_off_mutes_the_looping_channels_and_saves()
    {
        var (settings, audio, store, _, _) = NewSettings(null);
        // SetMusic returns the resulting enabled state, so false here is the expected answer and
        // not a failed call.
        Assert.False(settings.SetMusic(false));
        Assert.True(audio.Channels.Where(c => c.Loop).All(c => c.Mute));
        Assert.True(store.Saved!.MuteMusic);
        Assert.True(settings.SetMusic(true));
    }

    /// <summary>
    /// A stored zero must be told apart from no saved model at all; only the latter gets the Double
    /// default, so the callback receives 0 and not 2.
    /// </summary>
    [Fact]
    public void A_stored_discard_mode_of_zero_stays_zero()
    {
        var (settings, _, _, taps, _) = NewSettings(new SettingsModel { DiscardMode = 0 });
        Assert.Equal((DiscardModeType)0, settings.GetDiscardMode());
        Assert.Equal(new[] { 0 }, taps);
    }

    /// <summary>
    /// The mute flag is looked at on each request: the first vibration leaves just a hint in the
    /// log, and after SetHaptic(true) the next one is performed without a new Initialize.
    /// </summary>
    [Fact]
    public void With_vibration_off_every_haptic_stays_silent()
    {
        var (settings, _, _, _, haptics) = NewSettings(new SettingsModel { MuteHaptic = true, DiscardMode = DiscardModeType.Triple });

        using (var recorded = new LogCapture())
        {
            haptics.PerformCoinReceiveVibration();
            Assert.Empty(haptics.Performed);
            Assert.Contains("[Verbose]: To play vibration enable it at settings", recorded.Lines);

            settings.SetHaptic(true);
            haptics.PerformFoodVibration();
            Assert.Equal(new[] { "Playing FOOD vibration" }, haptics.Performed);
            Assert.Contains("[Verbose]: Playing FOOD vibration", recorded.Lines);
        }
        // A line per vibration is too many for the console: the verbose channel is off there.
        haptics.PerformFoodVibration();
        // The second entry is the vibration made after the capture ended, so performing does not
        // depend on the verbose log being on.
        Assert.Equal(2, haptics.Performed.Count);
        Assert.DoesNotContain(_h.Lines, l => l.Contains("vibration", StringComparison.Ordinal));
        // The haptic manager came from the graph composed in NewSettings, so the test destroys its
        // scene object itself.
        haptics.SceneObject.Destroy();
    }
}
