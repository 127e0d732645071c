using Velmora.Data.Records;
using Velmora.Engine.Tweens;
using Velmora.Store.Bank;
using Velmora.UI.Windows;

namespace Velmora.Popups.Bank;

/// <summary>
/// The fame bucks bank: the recommended fame bucks packs in pages, the first ending on a coming-soon
/// panel that fades in once the tiles have. A tap beside the window does not close it.
/// </summary>
public sealed class FameBucksBaseBankPopupMediator : BaseBankMediator<FameBucksBankPopupView>
{
    public const float kDuration = 0.2f;
    public const string kLocalizationTitle = "recommended";
    public const string kLocalizationComingSoon = "coming_soon";
    public const string kSmall = "Small";

    public override bool IsAccessClose => false;

    public override BaseWindowMediator CurrentMediator => this;

    public override IReadOnlyList<PacksInfo> CurrentPacksInfo => _gameConfig.FameBucksPacks ?? [];

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        _view.Model = new FameBucksPopupModel
        {
            LocalizationTitle = _localizationManager.Get(kLocalizationTitle),
            LocalizationComingSoon = _localizationManager.Get(kLocalizationComingSoon),
        };
        if (_view.ComingSoon != null) SetPackPositions(_view.ComingSoon.SceneObject, kSmall);
        _view.CanvasComingSoon?.DOFade(1f, kDuration).SetDelay(GetLastFadeTime()).SetEase(Ease.Linear).SetId(this);
    }

    protected override void Hide()
    {
        base.Hide();
        if (_view == null) return;
        _view.Model = null;
        if (_view.CanvasComingSoon != null) _view.CanvasComingSoon.Alpha = 0f;
        _view.SceneObject.Runtime?.Tweens.Kill(this);
    }
}
