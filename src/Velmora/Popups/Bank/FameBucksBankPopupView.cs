using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Store;
using Velmora.Store.Bank;
using Velmora.UI.GameViews;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Popups.Bank;

/// <summary>
/// The fame bucks bank: the recommended packs as tiles in two columns, the first page ending on a
/// coming-soon panel; further pages replace the first in their own row that scrolls sideways.
/// </summary>
public sealed class FameBucksBankPopupView : BaseWindowViewWithModel<FameBucksPopupModel, Enum>, IBankView
{
    public const string kTemplatePath = "Popups/FameBucksBank";
    public static readonly Vector2 kSize = new(1060, 760);

    /// <summary>The coming-soon panel matches a small tile, so it can stand in a pair with one.</summary>
    public static readonly Vector2 kComingSoonSize = new(FameBucksBaseBankPopupMediator.kTileWidth, 190);

    private Text? _titleTxt;
    private BankPages? _pages;
    private RectTransform? _bankContent;
    private RectTransform? _bankMoreContent;
    private RectResolutionBehaviour? _starMorePosition;
    private RectResolutionBehaviour? _starPosition;
    private RewardEntityPool? _boosterFactory;
    private BankPopupAnimator? _popupAnimator;
    private Text? _titleComingSoon;

    public RectTransform? ComingSoon { get; private set; }

    public CanvasGroup? CanvasComingSoon { get; private set; }

    public RewardEntityPool? BoosterFactory => _boosterFactory;

    public BankPopupAnimator? PopupAnimator => _popupAnimator;

    public string TitleText => _titleTxt?.Value ?? "";

    public string ComingSoonText => _titleComingSoon?.Value ?? "";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var frame = StorePopupKit.Frame(runtime, root, kSize);
        var view = root.AddComponent<FameBucksBankPopupView>();
        view._titleTxt = frame.Title;
        view.CloseButton = frame.Close!.Button;
        var assets = new KitAssets(runtime);
        var body = frame.Content!.SceneObject;
        view.TakePages(BankPages.Build(body, runtime, new Vector2(0.02f, 0.03f), new Vector2(0.98f, 0.97f), FameBucksBaseBankPopupMediator.kTileWidth, 2));

        var soon = KitAssets.Fixed(view._bankContent!.SceneObject, "ComingSoon", new Vector2(0.5f, 0.5f), kComingSoonSize);
        view.ComingSoon = soon;
        view.CanvasComingSoon = soon.SceneObject.AddComponent<CanvasGroup>();
        view.CanvasComingSoon.Alpha = 0f;
        var card = assets.Image(soon.SceneObject, KitSprites.kDarkCard);
        card.Type = ImageType.Sliced;
        assets.Image(KitAssets.Fixed(soon.SceneObject, "Clock", new Vector2(0.17f, 0.5f), new Vector2(120, 120)).SceneObject, KitSprites.kTimer).PreserveAspect = true;
        view._titleComingSoon = assets.DisplayText(KitAssets.Rect(soon.SceneObject, "Title", new Vector2(0.32f, 0.1f), new Vector2(0.96f, 0.9f)).SceneObject, 48);
    }

    protected override void OnModelChanged(FameBucksPopupModel model)
    {
        if (_titleTxt != null) _titleTxt.Value = model.LocalizationTitle;
        if (_titleComingSoon != null) _titleComingSoon.Value = model.LocalizationComingSoon;
    }

    // Made on the first opening or closing; every one after goes through it.
    protected override WindowPopupAnimator CreateAnimator() => _popupAnimator = new BankPopupAnimator(this, this, MoveableObjects);

    // A further page replaces the first while it is shown; the page area answers for both views.
    public SceneObject GetContentTransform(bool isShowMore) => _pages!.GetContentTransform(isShowMore);

    public void SetBankMoreViews(Vector2 size) => _pages?.SetBankMoreViews(size);

    public Transform GetStartMorePosition() => _pages!.GetStartMorePosition();

    public Transform GetStartPosition() => _pages!.GetStartPosition();

    private void TakePages(BankPages pages)
    {
        _pages = pages;
        _bankContent = pages.Content;
        _bankMoreContent = pages.MoreContent;
        _starPosition = pages.Start;
        _starMorePosition = pages.StartMore;
        _boosterFactory = pages.Pool;
    }
}
