/*
 * Opens the booster pack and the no-video popup in two languages and checks that their translated
 * texts are drawn. One test boots the game, switches the language if needed, and then opens the
 * windows one after another, with a wait after each opening for the animation. Shoot does the text
 * check for each screen and then hands it to the shared window saver.
 */
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Level.Popups;

/// <summary>
/// The booster pack and the no-video popups as the player sees them, in English and in Spanish:
/// headless it checks what is drawn; with VELMORA_WIN_SCREENSHOTS set to a folder (under Xvfb)
/// it also saves each from a real window.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class QuitAdsBoosterPackScreensTests
{
    [Theory]
    [InlineData("English", "Boosters", "Back", "No video", "Try again")]
    [InlineData("Spanish", "Potenciadores", "Volver", "Sin vídeo", "Reintentar")]
    public void The_booster_pack_and_the_no_video_popup_are_drawn_with_their_texts(string language, string pack, string back, string noVideo, string tryAgain)
    {
        using var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        // The popups feature is registered besides the restaurant one, and both before the boot
        // that builds the context used below.
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        var localization = context.Get<Velmora.Content.Localization.LocalizationManager>();
        int index = Array.FindIndex(context.Get<Velmora.Data.GameConfig>().Localizations!, l => l.Language == language);
        // Switching is asynchronous, so the test steps until it completes; opening a popup earlier
        // could still draw the previous language. The switch is skipped when the language is
        // already active.
        if (localization.CurrentLanguageIndex != index) Assert.True(harness.StepUntilCompleted(localization.SetLocalization(index, true)));
        var windows = context.Get<WindowManager>();
        // English files keep the plain name and others get an ending such as "-spanish", so the
        // two cases do not overwrite each other's pictures.
        string suffix = language == "English" ? "" : "-" + language.ToLowerInvariant();

        windows.Open(WindowPopUp.BoosterPackPopup);
        harness.Advance(0.8);
        Shoot(harness, "win-booster-pack" + suffix, pack, back);
        windows.Close(WindowPopUp.BoosterPackPopup);
        harness.Advance(0.6);

        // Opened with a placement, the popup offers to try again; opened without one further down,
        // it has to offer the way back instead.
        windows.Open(new AdsNoInventoryArgs("more_coins"));
        harness.Advance(0.8);
        Shoot(harness, "win-ads-no-inventory" + suffix, noVideo, tryAgain);
        windows.Close(WindowPopUp.AdsNoInventory);
        harness.Advance(0.6);

        windows.Open(new AdsNoInventoryArgs());
        harness.Advance(0.8);
        Shoot(harness, "win-ads-no-inventory-back" + suffix, noVideo, back);
    }

    /// <summary>
    /// The texts are checked on the recorder's frame before anything is saved, so a missing
    /// translation fails the test even when no pictures are wanted.
    /// </summary>
    private static void Shoot(AppHarness harness, string name, params string[] texts)
    {
        var runtime = harness.Host.Runtime;
        harness.Host.Recorder!.Render(runtime);
        foreach (var text in texts) Assert.Contains(harness.Host.Recorder.VisibleTexts, t => t.Contains(text));
        RealWindowShots.Save(harness, name, frames: 8);
    }
}
