using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.UI.GameViews;
using Velmora.UI.Windows;

namespace Velmora.Popups.Info;

/// <summary>
/// An explanation card's mediator: writes its texts from their keys when shown, which starts the entrance,
/// and stops the animation when hidden. The cards sit on a darker dim than other popups.
/// </summary>
public abstract class InfoPopupMediator<TView> : BaseWindowMediator<TView> where TView : InfoPopupView
{
    public const float kAlpha = 0.95f;
    public const string kTapToContinue = "tap_to_continue";

    [Inject] protected LocalizationManager _localization = null!;
    [Inject] protected GameView _gameView = null!;

    /// <summary>The title key.</summary>
    protected abstract string TitleKey { get; }

    /// <summary>The caption keys from the top block down.</summary>
    protected abstract IReadOnlyList<string> HintKeys { get; }

    public override float GetAlphaBackground() => kAlpha;

    protected override void Show()
    {
        // The effects camera would draw level effects over the card's pictures.
        _gameView.EffectCameraIsActive = false;
        _view?.SetModel(new InfoPopupModel
        {
            TitleText = _localization.Get(TitleKey),
            Hints = HintKeys.Select(_localization.Get).ToList(),
            LocalizationTapToContinue = _localization.Get(kTapToContinue),
        });
    }

    protected override void Hide()
    {
        _view?.SetModel(null);
        _gameView.EffectCameraIsActive = true;
    }
}
