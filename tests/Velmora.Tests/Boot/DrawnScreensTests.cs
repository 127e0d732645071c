/*
 * Checks what is drawn rather than what the scene holds: a recording renderer sits on the host,
 * and the tests read its visible texts and object paths. They cover the loading screen, the
 * consent dialog with a declining tap, and a returning player's lobby. Frames have to be stepped
 * before each check, since the recorder knows only what has been drawn.
 */
using Velmora.Boot;
using Velmora.Core.Consent;
using Velmora.Core.States;
using Velmora.Engine.Rendering;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Boot;

public sealed class DrawnScreensTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly RecordingRenderer _renderer = new();

    /// <summary>
    /// Runs before the test body, so the renderer is in place before any boot.
    /// </summary>
    public DrawnScreensTests() => _h.Host.Renderer = _renderer;

    public void Dispose() => _h.Dispose();

    [Fact]
    public void The_loading_screen_is_drawn_while_loading_and_gone_in_the_lobby()
    {
        _h.Boot();
        _h.Step(2);
        Assert.Contains("Velmora", _renderer.VisibleTexts);
        // Matched by the percent sign alone, because the number depends on how far loading has
        // come.
        Assert.Contains(_renderer.VisibleTexts, t => t.EndsWith('%'));
        Assert.True(_renderer.IsOnScreen("Controller/LoadingCanvas/ProgressBar/Fill"));

        Assert.True(_h.StepUntilFirstScreen());
        _h.Step(3);
        Assert.False(_renderer.IsOnScreen("Controller/LoadingCanvas/Title"));
    }

    [Fact]
    public void The_consent_dialog_is_drawn_over_the_loading_screen_and_the_players_tap_decides()
    {
        var consent = new ConsentService(ConsentFormMode.InGameDialog);
        // The test keeps its own reference to the service it puts in the plan, so it can read the
        // dialog and the status later.
        _h.Boot(e => e.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            plan.Consent = consent;
            return plan;
        });
        _h.Step(3);
        Assert.Contains(consent.Dialog.Title, _renderer.VisibleTexts);
        Assert.Contains("Decline", _renderer.VisibleTexts);

        _h.Host.TapObject("Controller/ConsentCanvas/Dialog/Panel/Button_Decline");
        _h.Step(2);

        Assert.False(consent.Dialog.IsOpen);
        Assert.Equal(ConsentStatus.Denied, consent.Status);
        Assert.False(consent.Flags.AdUserConsent);
        Assert.DoesNotContain(consent.Dialog.Title, _renderer.VisibleTexts);
        // Declining must not hold up the start.
        Assert.True(_h.StepUntilFirstScreen());
    }

    [Fact]
    public void A_returning_player_sees_the_lobby_backdrop_with_the_logo_and_no_text_is_in_the_built_in_font()
    {
        _h.BootReturning();
        _h.Step(2);
        AssertNoBuiltInFont();

        Assert.True(_h.StepUntilFirstScreen());
        _h.Step(3);

        Assert.True(_renderer.IsOnScreen("EmptyState/EmptyStateCanvas/Background"));
        Assert.Contains("Velmora", _renderer.VisibleTexts);
        AssertNoBuiltInFont();
    }

    /// <summary>
    /// Looks at the last frame only, so callers step first. NotEmpty keeps the check from passing
    /// on a frame without text.
    /// </summary>
    private void AssertNoBuiltInFont()
    {
        var texts = _renderer.LastFrame!.Texts.Where(t => !string.IsNullOrEmpty(t.Text)).ToList();
        Assert.NotEmpty(texts);
        Assert.All(texts, t => Assert.False(((Velmora.Engine.UI.Text)t.Component).ResolveFont().IsFallback, t.Path + " is in the built-in font"));
    }
}
