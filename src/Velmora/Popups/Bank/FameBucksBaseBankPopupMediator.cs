using System.Numerics;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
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

    /// <summary>The width of every tile here: two columns fill the window.</summary>
    public const float kTileWidth = 440f;

    /// <summary>The bank's tiles are made as rows of the full window, 900 wide; here they stand as columns.</summary>
    public const float kTemplateWidth = 900f;

    /// <summary>The buy button keeps more of its size than the card does, so its price stays legible.</summary>
    public const float kButtonScale = 0.7f;

    // The buy button's size in each tile as its template made it, before this bank narrowed the tile.
    private readonly Dictionary<BankPackView, Vector3> _buttonScales = new();

    // A fame bucks pack (and the tile leading to more of them) shows the star of fame rather than the
    // coins picture the tiles fall back on.
    protected override void DressTile(BankPackView tile, BankPackModel model)
    {
        var rect = tile.SceneObject.UseTransform<RectTransform>();
        rect.SizeDelta = new Vector2(kTileWidth, rect.SizeDelta.Y);
        if (tile.Button != null && !_buttonScales.ContainsKey(tile)) _buttonScales[tile] = tile.Button.Transform.LocalScale;
        var first = model.Pack.Entities.FirstOrDefault()?.Id;
        if (first is EntityType.FameBucks or EntityType.MoreOffer) model.Icon = KitSprites.kStar;
    }

    // The tile's entrance sets its button to full size; here the button keeps to the narrower card.
    protected override void TileBound(BankPackView tile)
    {
        if (tile.Button != null && _buttonScales.TryGetValue(tile, out var scale)) tile.Button.Transform.LocalScale = scale * kButtonScale;
    }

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
