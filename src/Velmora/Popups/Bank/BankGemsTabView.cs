using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Store.Bank;
using Velmora.UI.GameViews;
using Velmora.UI.Windows;

namespace Velmora.Popups.Bank;

/// <summary>
/// A gems page of the bank laid out by the paged bank: the bank's packs as tiles in columns. It sits
/// inside the bank window, so it wires no close button of its own.
/// </summary>
public sealed class BankGemsTabView : BaseWindowView<Enum>, IBankView
{
    public const string kTemplatePath = "Bank/GemsTab";
    public const float kColumnWidth = 440f;

    private BankPages? _pages;
    private RectTransform? _bankContent;
    private RectTransform? _bankMoreContent;
    private RectResolutionBehaviour? _starMorePosition;
    private RectResolutionBehaviour? _starPosition;
    private RewardEntityPool? _boosterFactory;
    private BankPopupAnimator? _popupAnimator;

    public RewardEntityPool? BoosterFactory => _boosterFactory;

    public BankPopupAnimator? PopupAnimator => _popupAnimator;

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.Stretch();
        var view = root.AddComponent<BankGemsTabView>();
        view.TakePages(BankPages.Build(root, runtime, Vector2.Zero, Vector2.One, kColumnWidth, 2));
    }

    // The bank that holds the tab owns the close button and the back key.
    protected override void OnEnabled() { }

    protected override void OnDisabled() { }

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
