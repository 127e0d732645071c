using Velmora.Boot;
using Velmora.Core.Settings;
using Velmora.Data.Save;
using Velmora.Services.Settings;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.Tests.UI.Windows;
using Velmora.UI.Windows;

namespace Velmora.Tests.Boot;

/// <summary>What the composition root installs, seen from a whole start-up.</summary>
public sealed class InstallTableTests
{
    [Fact]
    public void An_entry_is_left_uninstalled_only_for_a_service_the_game_does_not_have()
    {
        var table = InstallTable.CreateDefault();
        // Only the short type names are collected, without namespaces, because an entry's name is
        // compared in that form.
        var gameTypes = typeof(InstallTable).Assembly.GetTypes().Select(t => t.Name).ToHashSet();

        var missing = table.Main.Concat(table.Loaders).Concat(table.Extras).Concat(table.AfterFeatures).Where(e => !e.IsInstalled).ToList();

        // Every service of the table is built now; an entry added for one still to come must name no game type.
        Assert.All(missing, e => Assert.DoesNotContain(e.Name, gameTypes));
        // The check above also passes on an empty list, so this line pins one entry that must be
        // present in Main and installed.
        Assert.Contains(table.Main, e => e.Name == nameof(CloudSaveManager) && e.IsInstalled);
    }

    [Fact]
    public void A_stand_in_under_an_interface_key_leaves_the_game_s_manager_to_what_names_it()
    {
        var windows = new Velmora.Tests.Store.RecordingWindows();
        var context = GameGraph.Compose(table => table.UseUnder<Velmora.Core.Contracts.IWindowService>(windows)).Context;

        Assert.Same(windows, context.Get<Velmora.Core.Contracts.IWindowService>());
        Assert.IsType<WindowManager>(context.Get<WindowManager>());
        // The input manager asks the interface: a window open in the stand-in holds the world's input.
        var input = context.Get<Velmora.UI.Input.InputManager>();
        Assert.True(input.IsActive);
        windows.Open(nameof(WindowPopUp.SettingsPopUp));
        Assert.False(input.IsActive);

        // UseUnder needs an entry that already installs under the given key. No entry uses
        // IAsyncDisposable, so the call throws and the message names the type.
        var error = Assert.Throws<KeyNotFoundException>(() => InstallTable.CreateDefault().UseUnder<IAsyncDisposable>(new ProbeDisposable()));
        Assert.Equal("No install entry installs under IAsyncDisposable", error.Message);
    }

    private sealed class ProbeDisposable : IAsyncDisposable
    {
        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }

    [Fact]
    public void Start_up_installs_the_backup_the_settings_store_and_the_window_catalogue_the_window_manager_read()
    {
        using var h = new AppHarness();
        // One instance is kept outside the factory so that the window manager's answer can be
        // compared by reference.
        var probe = new ProbeMediator("BuyBoosterPopupView");
        // The catalogue entry is replaced by its name while the table is being configured. The
        // mediator arrives through a factory, and the window manager must hand back what that
        // factory returned.
        h.Boot(e => e.Table.Replace(nameof(WindowMediatorCatalog),
            InstallEntry.Of(_ => new WindowMediatorCatalog().Register(WindowPopUp.BuyBooster, () => probe))));
        Assert.True(h.StepUntilFirstScreen());
        var context = h.Entry!.Context!;

        Assert.IsType<SavedSettingsStore>(context.Get<ISettingsStore>());
        Assert.NotNull(context.Get<CloudSaveManager>());
        Assert.Same(probe, context.Get<WindowManager>().GetMediatorByWindowType(WindowPopUp.BuyBooster));
        Assert.DoesNotContain(nameof(CloudSaveManager), h.NotInstalled());
        h.AssertNoInjectionError();
    }

    /// <summary>
    /// Each row changes one setting, and the second run checks all four. For "music", music must
    /// read false while sound and haptic stay true and the discard mode stays Double, so a value
    /// saved in the wrong place is noticed too.
    /// </summary>
    [Theory]
    [InlineData("music")]
    [InlineData("sound")]
    [InlineData("haptic")]
    [InlineData("discard")]
    public void A_changed_setting_is_still_there_after_the_game_starts_again(string setting)
    {
        // Both harnesses use this folder. The fresh Guid keeps runs apart, so neither start finds
        // settings left by another test.
        string folder = Path.Combine(Path.GetTempPath(), "velmora-settings-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block disposes the first harness before the second one opens the same folder.
            using (var first = new AppHarness(folder))
            {
                first.BootReturning();
                Assert.True(first.StepUntilFirstScreen());
                var settings = first.Entry!.Context!.Get<SettingManager>();
                switch (setting)
                {
                    case "music": settings.SetMusic(false); break;
                    case "sound": settings.SetSound(false); break;
                    case "haptic": settings.SetHaptic(false); break;
                    case "discard": settings.SetDiscardMode(DiscardModeType.Triple); break;
                }
                // The save is awaited by stepping the game until its task completes; leaving the
                // block earlier could end the first run before the change is on disk.
                var save = first.Entry.Context.Get<DataManager>().ForceSaveAsync();
                Assert.True(first.StepUntilCompleted(save));
            }

            using var again = new AppHarness(folder);
            again.BootReturning();
            Assert.True(again.StepUntilFirstScreen());
            var read = again.Entry!.Context!.Get<SettingManager>();

            Assert.Equal(setting != "music", read.GetMusicEnable());
            Assert.Equal(setting != "sound", read.GetSoundEnable());
            Assert.Equal(setting != "haptic", read.GetHapticEnable());
            Assert.Equal(setting == "discard" ? DiscardModeType.Triple : DiscardModeType.Double, read.GetDiscardMode());
            // The stored value must also have reached the audio manager during start-up: music is
            // muted only in the "music" row.
            Assert.Equal(setting == "music", again.Entry.Context.Get<Velmora.Core.Audio.AudioManager>().MuteMusic);
        }
        finally
        {
            // The second harness is declared inside the try block, so it is already disposed when
            // the folder is deleted.
            Directory.Delete(folder, true);
        }
    }
}
