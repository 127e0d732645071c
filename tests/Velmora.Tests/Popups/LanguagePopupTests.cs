using Velmora.Content.Localization;
using Velmora.Lobby.Window;
using Velmora.Popups.Language;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>The language choice made from the lobby's settings popup, kept over a restart, and a switch that fails.</summary>
public sealed class LanguagePopupTests
{
    private const string kSpanish = "Window/Content/Languages/List/Viewport/Rows/Language1/Button";

    private static LanguagePopupMediator OpenLanguage(PopupsApp app)
    {
        app.Open(WindowPopUp.SettingsPopUp);
        Assert.True(app.Windows.IsOpen(WindowPopUp.SettingsPopUp));
        app.Tap("Settings", "Window/Content/SettingsTab/LanguageButton");
        Assert.True(app.Windows.IsOpen(WindowPopUp.LanguagePopup));
        return app.Mediator<LanguagePopupMediator>(WindowPopUp.LanguagePopup);
    }

    [Fact]
    public void A_language_picked_and_confirmed_switches_the_texts_and_is_still_chosen_after_a_restart()
    {
        using var first = new PopupsApp();
        var localization = first.Get<LocalizationManager>();
        var language = OpenLanguage(first);
        Assert.Equal(0, localization.CurrentLanguageIndex);
        Assert.Equal(new[] { "English", "Español" }, language.Models.Select(m => m.LocalizationText));

        first.Tap("Language", kSpanish);
        Assert.Equal(new[] { false, true }, language.Models.Select(m => m.IsSelect));
        Assert.Equal(0, localization.CurrentLanguageIndex);
        first.Tap("Language", "Window/Content/ConfirmButton");
        Assert.True(first.H.StepUntilCompleted(language.Switching!));
        Assert.Equal(1, localization.CurrentLanguageIndex);
        Assert.Equal("Nivel", localization.Get("level"));
        // The game scene was reloaded: the entry object the app booted with is gone with its composition.
        Assert.Null(first.H.Entry!.Context);

        using var second = new PopupsApp(first.H.DataFolder);
        Assert.Equal(1, second.Get<LocalizationManager>().CurrentLanguageIndex);
        var lobby = second.Mediator<LobbyWindowMediator>(WindowPopUp.LobbyWindow);
        Assert.StartsWith("Nivel ", lobby.View!.LevelLabel!.Value);
    }

    [Fact]
    public void A_pick_closed_without_confirming_changes_nothing_and_a_failed_switch_keeps_the_popup_open()
    {
        using var app = new PopupsApp();
        var localization = app.Get<LocalizationManager>();
        var language = OpenLanguage(app);
        app.Tap("Language", kSpanish);
        app.Windows.Close(WindowPopUp.LanguagePopup);
        app.H.Advance(0.6);
        Assert.Equal(0, localization.CurrentLanguageIndex);

        app.Tap("Settings", "Window/Content/SettingsTab/LanguageButton");
        Assert.Equal(0, language.PendingIndex);
        localization.ForceSave = () => Task.FromException(new IOException("disk full"));
        app.Tap("Language", kSpanish);
        app.Tap("Language", "Window/Content/ConfirmButton");
        Assert.True(app.H.StepUntilCompleted(language.Switching!));
        Assert.True(app.Windows.IsOpen(WindowPopUp.LanguagePopup));
        Assert.Contains(app.H.Lines, l => l.Contains("[Localization]") && l.Contains("disk full"));
    }
}
