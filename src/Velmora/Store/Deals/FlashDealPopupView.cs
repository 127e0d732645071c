using System.Globalization;
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Store.Deals;

/// <summary>The flash offer over a lost level: its items, the discount, both prices, a one-minute countdown and the buy button.</summary>
public sealed class FlashDealPopupView : BaseWindowView<FlashDealInput>
{
    public const string kTemplatePath = "Popups/FlashDeal";
    private static readonly Vector2 kSize = new(920, 1150);

    private KitWindowFrame? _frame;
    private Text? _time;
    private Text? _discount;
    private Text? _previous;
    private SceneObject? _items;
    private KitButton? _buy;

    public KitButton? BuyButton => _buy;

    /// <summary>A tap on the icon of the item at this index.</summary>
    public event Action<int>? ICON_CLICK;

    /// <summary>The icon buttons of the items shown now, in item order.</summary>
    public IReadOnlyList<FlashDealIconButton> IconButtons => _icons;

    private readonly List<FlashDealIconButton> _icons = new();

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var view = root.AddComponent<FlashDealPopupView>();
        var assets = new KitAssets(runtime);
        view._frame = StorePopupKit.Frame(runtime, root, kSize);
        // The frame's cross is the window's close button; the mediator turns it into the deal's own close.
        view.CloseButton = view._frame.Close!.Button;
        var body = view._frame.Content!.SceneObject;
        view._time = assets.DisplayText(KitAssets.Rect(body, "Time", new(0.2f, 0.86f), new(0.8f, 0.98f)).SceneObject, 72, KitColors.kGold);
        view._discount = assets.DisplayText(KitAssets.Rect(body, "Discount", new(0.2f, 0.74f), new(0.8f, 0.86f)).SceneObject, 80);
        view._items = KitAssets.Rect(body, "Items", new(0.02f, 0.38f), new(0.98f, 0.72f)).SceneObject;
        view._previous = assets.BodyText(KitAssets.Rect(body, "PreviousPrice", new(0.2f, 0.24f), new(0.8f, 0.32f)).SceneObject, 44);
        view._buy = StorePopupKit.BuyButton(runtime, body, "Buy", new(0.5f, 0.11f), () => view.OnInputReceived(FlashDealInput.Buy, null));
    }

    public void Show(FlashDealModel model)
    {
        if (_frame != null) _frame.TitleText = model.Title;
        SetTime(model.Time);
        if (_discount != null) _discount.Value = string.Format(CultureInfo.InvariantCulture, "-{0}%", model.Discount);
        if (_previous != null) _previous.Value = Velmora.Content.Localization.ScreenTexts.Format(SceneObject.Runtime, "price_was", model.PreviousPrice);
        if (_buy != null) _buy.Text = model.CurrentPrice;
        if (_items != null)
        {
            DisposeIcons();
            StorePopupKit.Rewards(_items, model.Items);
            BindIcons(_items);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        DisposeIcons();
    }

    // Each item card is its icon button; a tap on it asks for the item's details.
    private void BindIcons(SceneObject row)
    {
        int index = 0;
        foreach (var card in row.Children)
        {
            if (card.GetComponent<Image>() is { } image) image.RaycastTarget = true;
            var button = card.GetComponent<Button>() ?? card.AddComponent<Button>();
            var icon = card.GetComponent<FlashDealIconButton>() ?? card.AddComponent<FlashDealIconButton>();
            icon.Init(index++, button);
            icon.CLICK += OnIconClick;
            _icons.Add(icon);
        }
    }

    private void DisposeIcons()
    {
        foreach (var icon in _icons)
        {
            icon.CLICK -= OnIconClick;
            icon.Dispose();
        }
        _icons.Clear();
    }

    private void OnIconClick(int index) => ICON_CLICK?.Invoke(index);

    public void SetTime(TimeSpan time)
    {
        if (_time != null) _time.Value = time < TimeSpan.Zero ? "00:00" : time.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }
}
