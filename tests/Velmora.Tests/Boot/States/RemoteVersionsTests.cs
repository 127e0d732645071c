/*
 * Writes a remote configuration document into the harness's data folder, boots the app on a local
 * platform that reads it, and checks the update popup and the state behind it. Boot must run first
 * in each test, because it creates the platform and the context that the Windows and Popup
 * properties read. The tests then wait for the popup, act on it through taps and the back key, and
 * check whether start-up stays in the update state or reaches the lobby.
 */
using Velmora.Boot.States;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Popups.Pages;
using Velmora.Popups.System;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Boot.States;

/// <summary>
/// The remote "versions" record at start-up, on the local platform: an app older than the published version
/// sees the update popup over the loading screen; a forced one holds the game there for good and opens the
/// store page, an optional one lets the player close it and play on.
/// </summary>
[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public sealed class RemoteVersionsTests : IDisposable
{
    private readonly AppHarness _h = new();
    private LocalPlatform? _platform;

    /// <summary>
    /// The app goes down before the platform it runs on. The platform is null when Boot failed
    /// before creating it, hence the conditional call.
    /// </summary>
    public void Dispose()
    {
        _h.Dispose();
        _platform?.Dispose();
    }

    private WindowManager Windows => _h.Entry!.Context!.Get<WindowManager>();

    /// <summary>
    /// Null while the window is closed, so the tests use it both as the condition to wait for and
    /// as proof that the popup has gone.
    /// </summary>
    private UpdateGamePopupMediator? Popup =>
        Windows.IsOpen(WindowPopUp.UpdateGamePopup) ? Windows.GetMediatorByWindowType(WindowPopUp.UpdateGamePopup) as UpdateGamePopupMediator : null;

    // A returning player on the platform with this remote document; the consent is accepted when asked.
    private void Boot(string versions)
    {
        var settings = new PlatformSettings { ConsentFormRequired = true, RemoteConfigFile = Path.Combine(_h.DataFolder, "remote-config.json") };
        Directory.CreateDirectory(_h.DataFolder);
        // The argument is inserted as raw JSON, so a row can pass a record or, as the last theory
        // row does, a plain string of the wrong kind. The file is written before the platform is
        // created from these settings.
        File.WriteAllText(settings.RemoteConfigFile, "{\"versions\": " + versions + "}");
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, settings);
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning(platform: _platform);
        if (_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 300))
            _platform.Context.Overlays.Press(LocalConsentForm.kAccept);
    }

    /// <summary>
    /// Builds the path from the root down by recursion: a Button under Panel under Root gives
    /// "Root/Panel/Button", the form that TapObject is given.
    /// </summary>
    private static string PathOf(Velmora.Engine.Scenes.SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    /// <summary>
    /// Tries two ways of dismissing a popup: a back key held for one frame, then a tap near the
    /// corner at (40, 40). Each is followed by 0.6 seconds in which a closing popup would have time
    /// to react.
    /// </summary>
    private void PressBackAndTapBackground()
    {
        _h.Host.Pointer.SetBackKey(true);
        _h.Step(1);
        _h.Host.Pointer.SetBackKey(false);
        _h.Advance(0.6);
        _h.Host.Tap(new System.Numerics.Vector2(40f, 40f));
        _h.Advance(0.6);
    }

    /// <summary>
    /// Besides a newer and an older version, the rows cover a two-part version, a missing version,
    /// text that is no version and a value that is no record. The last three count as up to date
    /// even where an update is forced; the last two must also log the given line.
    /// </summary>
    [Theory]
    [InlineData("""{"latest_version": "999.0.0", "force_update": true}""", GameUpdateType.Force, null)]
    [InlineData("""{"latest_version": "999.0", "force_update": false}""", GameUpdateType.NotForce, null)]
    [InlineData("""{"latest_version": "0.0.1", "force_update": true}""", GameUpdateType.UpToDate, null)]
    [InlineData("""{"force_update": true}""", GameUpdateType.UpToDate, null)]
    [InlineData("""{"latest_version": "soon", "force_update": true}""", GameUpdateType.UpToDate,
        "Remote config 'versions': field 'latest_version' holds \"soon\": not a version; the defaults are kept")]
    [InlineData("\"not a record\"", GameUpdateType.UpToDate, "Failed to get config for key 'versions' (VersionsRemoteConfig)")]
    public void The_update_popup_opens_as_the_remote_record_says(string versions, GameUpdateType expected, string? told)
    {
        Boot(versions);
        // Stops at whichever comes first, the popup or a state past start-up, so a row with the
        // wrong outcome fails on the checks below and not on a long wait.
        Assert.True(_h.StepUntil(() => Popup != null || Velmora.Boot.StartupWatchdog.IsPastStartup(_h.States!.Current), 3000), "start-up neither showed the popup nor went on");
        var state = _h.Entry!.Context!.Get<Velmora.Core.States.GameStateManager>();
        if (expected == GameUpdateType.UpToDate)
        {
            Assert.Null(Popup);
            Assert.True(_h.StepUntilState<GameLobbyState>(), "an up-to-date app did not reach the lobby");
            // Single demands that the message is logged exactly once; rows without a message skip
            // the check.
            if (told != null) Assert.Single(_h.Lines, l => l.Contains(told));
            return;
        }
        var update = Assert.IsType<GameUpdateState>(state.Current);
        Assert.Equal(expected, update.LastResult);
        Assert.Equal(expected == GameUpdateType.Force, Popup!.IsForceUpdate);
        // A forced update hides the close button, and an optional one shows it.
        Assert.Equal(expected != GameUpdateType.Force, Popup.View!.Frame!.Close!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_forced_update_holds_the_game_past_the_start_up_limit_and_its_button_opens_the_store_page()
    {
        Boot("""{"latest_version": "999.0.0", "force_update": true}""");
        Assert.True(_h.StepUntil(() => Popup != null, 3000), "the forced update popup did not open");
        _h.Advance(0.6);
        var view = Popup!.View!;
        Assert.Equal("This version can no longer be played. Update the game to keep cooking.", view.Description!.Value);
        Velmora.Tests.Level.Popups.RealWindowShots.Save(_h, "forced-update-popup", 3);

        PressBackAndTapBackground();
        // Far past the start-up's time limit the player still waits on the update, not on an error.
        _h.Advance(_h.Entry!.Plan!.StartupTimeoutSeconds + 30);
        Assert.IsType<GameUpdateState>(_h.States!.Current);
        Assert.NotNull(Popup);

        // Opening the store page does not release the player: the popup and the update state must
        // both still be there after the tap.
        _h.Host.TapObject(PathOf(view.UpdateButton!.SceneObject));
        Assert.Equal("https://velmora.example/store", _h.Entry.Context!.Get<PageOpener>().LastOpened);
        Assert.NotNull(Popup);
        Assert.IsType<GameUpdateState>(_h.States.Current);
    }

    [Fact]
    public void An_optional_update_closes_with_its_close_button_and_the_start_up_goes_on_to_the_lobby()
    {
        Boot("""{"latest_version": "999.0.0", "force_update": false}""");
        Assert.True(_h.StepUntil(() => Popup != null, 3000), "the update popup did not open");
        _h.Advance(0.6);
        var view = Popup!.View!;
        Assert.Equal("Update the game to get the newest restaurants, dishes and fixes.", view.Description!.Value);

        // Taps the real button on screen, so the test also covers the path from pointer input
        // through closing the window to the start-up going on.
        _h.Host.TapObject(PathOf(view.Frame!.Close!.SceneObject));
        _h.Advance(0.6);
        Assert.Null(Popup);
        Assert.True(_h.StepUntilState<GameLobbyState>(), "closing the optional update did not lead to the lobby");
    }
}
