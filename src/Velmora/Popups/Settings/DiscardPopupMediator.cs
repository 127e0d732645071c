using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Services.Settings;
using Velmora.UI.Windows;

namespace Velmora.Popups.Settings;

/// <summary>
/// Lets the player pick how many taps throw food away in the kitchen: a pick is stored and applied to
/// the taps at once, and the popup closes.
/// </summary>
public sealed class DiscardPopupMediator : BaseWindowMediator<DiscardPopupView>
{
    public const string kTitle = "discard_popup_title";
    public const string kDescription = "discard_popup_desc";
    public const string kDouble = "discard_double";
    public const string kTriple = "discard_triple";

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private SettingManager _settings = null!;

    protected override void Show()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInput;
        Draw();
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    private void Draw() => _view?.Draw(_localization.Get(kTitle), _localization.Get(kDescription), _localization.Get(kDouble),
        _localization.Get(kTriple), _settings.GetDiscardMode());

    private void OnInput(DiscardPopupInput input, object? arg)
    {
        _settings.SetDiscardMode(input == DiscardPopupInput.TripleClicked ? DiscardModeType.Triple : DiscardModeType.Double);
        Draw();
        _windowManager.Close(this);
    }

    /// <summary>The mode's name in words, for the settings row.</summary>
    public static string ModeText(LocalizationManager localization, DiscardModeType mode) =>
        localization.Get(mode == DiscardModeType.Double ? kDouble : kTriple);
}
