/*
 * Builds the chef's gold popup's scene tree once, then refreshes it from models. Build creates
 * every widget and must run before the other members are of use; Show then writes the texts and
 * the action button, and UpdateTimer rewrites the time left alone. Step rows live in a pool in
 * which an inactive scene object means a free row: GetStepItem takes or creates one,
 * ReleaseStepItems frees them together. The caller fills each row itself and can then scroll to
 * one with SnapScrollToElement.
 */
using Velmora.Core.Util;
using System.Globalization;
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Store.ChefsGold;

/// <summary>The chef's gold pass: prize and time left at the top, one row per step with its bar and state, the action button below.</summary>
public sealed class ChefsGoldPopupView : BaseWindowView<ChefsGoldPopupInputs>
{
    public const string kTemplatePath = "Popups/ChefsGold";
    private const float kRowHeight = 170f;
    private static readonly Vector2 kSize = new(980, 1650);

    private EngineRuntime? _runtime;
    private KitWindowFrame? _frame;
    private Text? _description;
    private Text? _endsIn;
    private Text? _bigPrize;
    private Text? _bigPrizeCoins;
    private Text? _purchased;
    private Text? _discount;
    private KitList? _steps;
    private KitButton? _action;
    /// <summary>
    /// Rows are added and never removed, so the list grows to the largest number of steps shown at
    /// once.
    /// </summary>
    private readonly List<ChefsGoldStepItemView> _stepsFactory = new();

    public KitButton? ActionButton => _action;

    /// <summary>The player's coins in the body's top left corner, beside the time left; a tap opens the bank.</summary>
    public KitCurrencyPill? CurrencyView { get; private set; }

    public KitList? Steps => _steps;

    /// <summary>
    /// Filtered anew on each read, in the order the rows were created, which need not be their
    /// order on screen.
    /// </summary>
    public IReadOnlyList<ChefsGoldStepItemView> StepItems => _stepsFactory.Where(i => i.SceneObject.ActiveSelf).ToList();

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var view = root.AddComponent<ChefsGoldPopupView>();
        view._runtime = runtime;
        var assets = new KitAssets(runtime);
        view._frame = StorePopupKit.Frame(runtime, root, kSize);
        view.CloseButton = view._frame.Close!.Button;
        var body = view._frame.Content!.SceneObject;
        view._endsIn = assets.DisplayText(KitAssets.Rect(body, "EndsIn", new(0.25f, 0.93f), new(0.75f, 0.99f)).SceneObject, 44);
        assets.Image(KitAssets.Fixed(body, "PrizeIcon", new(0.18f, 0.85f), new(150, 150)).SceneObject, "Sprites/Icons/CoinsStack");
        view._bigPrize = assets.BodyText(KitAssets.Rect(body, "BigPrize", new(0.32f, 0.86f), new(0.7f, 0.92f)).SceneObject, 40);
        view._bigPrizeCoins = assets.DisplayText(KitAssets.Rect(body, "BigPrizeCoins", new(0.32f, 0.79f), new(0.7f, 0.86f)).SceneObject, 64, KitColors.kGold);
        view._discount = assets.DisplayText(KitAssets.Rect(body, "Discount", new(0.72f, 0.80f), new(0.98f, 0.90f)).SceneObject, 56, KitColors.kGold);
        view._description = assets.BodyText(KitAssets.Rect(body, "Description", new(0.04f, 0.72f), new(0.96f, 0.79f)).SceneObject, 38);
        // Shares its rectangle with the description, and Show writes both, so a model should fill
        // one and leave the other empty or the texts overlap.
        view._purchased = assets.BodyText(KitAssets.Rect(body, "Purchased", new(0.04f, 0.72f), new(0.96f, 0.79f)).SceneObject, 38);
        var list = KitAssets.Rect(body, "StepsArea", new(0.02f, 0.15f), new(0.98f, 0.71f)).SceneObject;
        view._steps = StorePopupKit.Block<KitList>(runtime, KitPaths.kList, list, "Steps");
        // A tap goes through the window's input path as ActionButton with no payload; nothing is
        // bought here.
        view._action = StorePopupKit.BuyButton(runtime, body, "Action", new(0.5f, 0.07f), () => view.OnInputReceived(ChefsGoldPopupInputs.ActionButton, null));
        // Position and scale come from the purchase deal popup's constants, so changing them there
        // moves this counter too.
        view.CurrencyView = Velmora.Store.Deals.Purchase.PurchaseDealPopupView.CoinCounter(body, assets,
            Velmora.Store.Deals.Purchase.PurchaseDealPopupView.kCurrencyPosition, Velmora.Store.Deals.Purchase.PurchaseDealPopupView.kCurrencyScale);
    }

    public void Show(ChefsGoldPopupModel model)
    {
        if (_frame != null) _frame.TitleText = model.TitleText;
        Set(_description, model.DescriptionText);
        Set(_purchased, model.PurchasedText);
        Set(_endsIn, model.EndsInText);
        Set(_bigPrize, model.BigPrizeText);
        Set(_bigPrizeCoins, model.BigPrizeCoinsText);
        Set(_discount, model.DiscountText);
        // An empty text hides the label altogether. The text must not be null, since its length is
        // read.
        _discount?.SceneObject.SetActive(model.DiscountText.Length > 0);
        if (_action != null)
        {
            _action.SceneObject.SetActive(model.ShowActionButton);
            _action.Interactable = model.ActionButtonInteractable;
            _action.Text = model.ActionButtonText;
        }
    }

    /// <summary>
    /// Lets a clock tick change one label without a whole model; the next Show overwrites it with
    /// the model's EndsInText.
    /// </summary>
    public void UpdateTimer(string text) => Set(_endsIn, text);

    /// <summary>A step item from the pool, shown at the end of the list.</summary>
    public ChefsGoldStepItemView GetStepItem()
    {
        // ActiveSelf is the only mark of a free row, so hiding a row by other means also hands it
        // back to the pool.
        var item = _stepsFactory.FirstOrDefault(i => !i.SceneObject.ActiveSelf);
        if (item == null)
        {
            var row = _steps!.AddRow("Step" + _stepsFactory.Count, kRowHeight);
            item = ChefsGoldStepItemView.Build(row, new KitAssets(_runtime!));
            _stepsFactory.Add(item);
        }
        item.SceneObject.SetActive(true);
        // A reused row still has its old place among its siblings; moving it last makes the rows
        // appear in the order they were requested.
        item.SceneObject.SetAsLastSibling();
        return item;
    }

    /// <summary>Returns every step item to the pool.</summary>
    public void ReleaseStepItems()
    {
        // Rows are hidden, not destroyed, and keep their last model, PlaySound and OnClaimClicked
        // handlers. A caller that subscribes on each GetStepItem must unsubscribe too, or one
        // press is handled twice.
        foreach (var item in _stepsFactory) item.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Scrolls the list so the top edge of <paramref name="target"/> sits at <paramref name="targetViewportAnchorY"/>
    /// of the visible area (0.5: its middle); false while the list has no size yet.
    /// </summary>
    public bool SnapScrollToElement(SceneObject target, float targetViewportAnchorY)
    {
        if (_steps?.Scroll is not { Viewport: { } viewport, Content: { } content } scroll) return false;
        // Rows may have just been added or reordered, so the layout is brought up to date before
        // heights and corners are measured.
        LayoutRebuilder.Rebuild(content.SceneObject);
        float contentHeight = content.Rect.Height, viewportHeight = viewport.Rect.Height;
        if (contentHeight <= 0f || viewportHeight <= 0f) return false;
        // 1 is the top of the list and 0 the bottom; content that fits the viewport stays at the
        // top.
        float position = 1f;
        if (contentHeight > viewportHeight)
        {
            // World corners are brought into the content's own space, so the result does not
            // depend on the current scroll offset or on how deep the target is nested.
            var corners = target.UseTransform<RectTransform>().GetWorldCorners().Select(content.InverseTransformPoint).ToArray();
            float itemTop = corners.Max(c => c.Y);
            float depth = content.Rect.YMax - itemTop;
            // With content 1700 high, a viewport of 900, an item top 850 below the content's top
            // and anchor 0.5: 1 - (850 - 450) / 800 = 0.5. The clamp keeps items near either end
            // from scrolling past it.
            position = Math.Clamp(1f - (depth - (1f - targetViewportAnchorY) * viewportHeight) / (contentHeight - viewportHeight), 0f, 1f);
        }
        scroll.NormalizedPosition = new Vector2(scroll.NormalizedPosition.X, position);
        return true;
    }

    private static void Set(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
