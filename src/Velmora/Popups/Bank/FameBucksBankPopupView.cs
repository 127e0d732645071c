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
/// The fame bucks bank: the recommended packs as tiles in a row that scrolls sideways, the first page
/// ending on a coming-soon panel; further pages replace the first in their own wider row.
/// </summary>
public sealed class FameBucksBankPopupView : BaseWindowViewWithModel<FameBucksPopupModel, Enum>, IBankView
{
    public const string kTemplatePath = "Popups/FameBucksBank";
    public static readonly Vector2 kSize = new(1060, 760);

    /// <summary>The coming-soon panel matches a small tile, so it can stand in a pair with one.</summary>
    public static readonly Vector2 kComingSoonSize = new(FameBucksBaseBankPopupMediator.kTileWidth, 190);


    private KitWindowFrame? _frame;
    private RectTransform? _bankContent;
    private RectTransform? _bankMoreContent;
    private RectResolutionBehaviour? _starMorePosition;
    private RectResolutionBehaviour? _starPosition;
    private RewardEntityPool? _boosterFactory;
    private Text? _titleComingSoon;
    private ScrollRect? _scroll;

    public RectTransform? ComingSoon { get; private set; }

    public CanvasGroup? CanvasComingSoon { get; private set; }

    public RewardEntityPool? BoosterFactory => _boosterFactory;

    public string TitleText => _frame?.TitleText ?? "";

    public string ComingSoonText => _titleComingSoon?.Value ?? "";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var frame = StorePopupKit.Frame(runtime, root, kSize);
        var view = root.AddComponent<FameBucksBankPopupView>();
        view._frame = frame;
        view.CloseButton = frame.Close!.Button;
        var assets = new KitAssets(runtime);
        var body = frame.Content!.SceneObject;

        var viewport = KitAssets.Rect(body, "Pages", new Vector2(0.02f, 0.03f), new Vector2(0.98f, 0.97f));
        // Invisible, but catches the drags that scroll a wide page.
        viewport.SceneObject.AddComponent<Image>().Color = KitColors.kTitle.WithAlpha(0f);
        viewport.SceneObject.AddComponent<RectMask>();

        // Two columns of tiles stand centred in the page.
        float firstColumn = (viewport.Size.X - 2f * FameBucksBaseBankPopupMediator.kTileWidth) / 2f + FameBucksBaseBankPopupMediator.kTileWidth / 2f;
        view._bankContent = KitAssets.Rect(viewport.SceneObject, "BankContent", Vector2.Zero, Vector2.One);
        view._starPosition = Marker(view._bankContent.SceneObject, "StartPosition", firstColumn);

        view._bankMoreContent = KitAssets.Rect(viewport.SceneObject, "BankMoreContent", Vector2.Zero, new Vector2(0f, 1f));
        view._bankMoreContent.Pivot = new Vector2(0f, 0.5f);
        view._bankMoreContent.SizeDelta = Vector2.Zero;
        view._starMorePosition = Marker(view._bankMoreContent.SceneObject, "StartMorePosition", firstColumn);

        view._scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        view._scroll.Viewport = viewport;
        view._scroll.Content = view._bankMoreContent;
        view._scroll.Vertical = false;
        view._scroll.MovementType = ScrollMovementType.Clamped;

        var soon = KitAssets.Fixed(view._bankContent.SceneObject, "ComingSoon", new Vector2(0.5f, 0.5f), kComingSoonSize);
        view.ComingSoon = soon;
        view.CanvasComingSoon = soon.SceneObject.AddComponent<CanvasGroup>();
        view.CanvasComingSoon.Alpha = 0f;
        var card = assets.Image(soon.SceneObject, KitSprites.kDarkCard);
        card.Type = ImageType.Sliced;
        assets.Image(KitAssets.Fixed(soon.SceneObject, "Clock", new Vector2(0.17f, 0.5f), new Vector2(120, 120)).SceneObject, KitSprites.kTimer).PreserveAspect = true;
        view._titleComingSoon = assets.DisplayText(KitAssets.Rect(soon.SceneObject, "Title", new Vector2(0.32f, 0.1f), new Vector2(0.96f, 0.9f)).SceneObject, 48);

        var parking = body.AddChild("RewardPool");
        parking.SetActive(false);
        view._boosterFactory = new RewardEntityPool(parking, new PopupKit(runtime));
    }

    // The first tile of a page stands at this point, this far in from the page's left edge.
    private static RectResolutionBehaviour Marker(SceneObject page, string name, float fromLeft)
    {
        var rect = KitAssets.Fixed(page, name, RectResolutionBehaviour.kZeroHalf, Vector2.Zero, new Vector2(fromLeft, 0f));
        var marker = rect.SceneObject.AddComponent<RectResolutionBehaviour>();
        marker.Preset = AnchorPreset.Left;
        return marker;
    }

    protected override void OnModelChanged(FameBucksPopupModel model)
    {
        if (_frame != null) _frame.TitleText = model.LocalizationTitle;
        if (_titleComingSoon != null) _titleComingSoon.Value = model.LocalizationComingSoon;
    }

    protected override WindowPopupAnimator CreateAnimator() => new BankPopupAnimator(this, this, MoveableObjects);

    // A further page replaces the first, which comes back when the window shows its first page again.
    public SceneObject GetContentTransform(bool isShowMore)
    {
        _bankContent!.SceneObject.SetActive(!isShowMore);
        _bankMoreContent!.SceneObject.SetActive(isShowMore);
        if (!isShowMore) SetBankMoreViews(Vector2.Zero);
        return isShowMore ? _bankMoreContent.SceneObject : _bankContent.SceneObject;
    }

    public void SetBankMoreViews(Vector2 size)
    {
        if (_bankMoreContent == null) return;
        _bankMoreContent.SizeDelta = size;
        _bankMoreContent.AnchoredPosition = Vector2.Zero;
    }

    public Transform GetStartMorePosition()
    {
        _starMorePosition!.SetPresets();
        return _starMorePosition.Transform;
    }

    public Transform GetStartPosition()
    {
        _starPosition!.SetPresets();
        return _starPosition.Transform;
    }
}
