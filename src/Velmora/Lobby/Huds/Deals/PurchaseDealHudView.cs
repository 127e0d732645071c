using System.Globalization;
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Services.RemoteConfig.Records;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Huds.Deals;

/// <summary>
/// The purchase deal's lobby button: the deal's icon, its time left, and what it gives: a red "-30%"
/// for a discount, a green "+30%" for extra value, in the button's top line where the name would be.
/// </summary>
public sealed class PurchaseDealHudView : BehaviourWithModel<PurchaseDealHudModel>, Velmora.UI.Huds.IBaseLobbyHudView
{
    public const string kTemplatePath = "Huds/PurchaseDeal";
    public const string kDiscountPattern = "-{0}%";
    public const string kExtraValuePattern = "+{0}%";
    public static readonly Vector2 kSize = DealButtonFace.kSize;
    private static readonly Vector2 kFigureSize = new(170f, 66f);

    /// <summary>The parts that slide away while a window covers the lobby; switched off while the button sits in a holder.</summary>
    public Velmora.UI.GameViews.MoveableBehaviour[] MoveableObjects { get; set; } = [];

    public KitButton? Button { get; private set; }
    public Text? NameText { get; private set; }
    public Text? TimeText { get; private set; }
    public Image? Icon { get; private set; }
    public SceneObject? Discount { get; private set; }
    public Text? DiscountText { get; private set; }
    public SceneObject? ExtraValue { get; private set; }
    public Text? ExtraValueText { get; private set; }

    /// <summary>Raised on a tap with the window the button opens.</summary>
    public event Action<WindowPopUp>? WINDOW_OPEN;

    public static void Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<PurchaseDealHudView>();
        (view.Button, view.Icon, view.NameText, view.TimeText) = DealButtonFace.Build(root, assets, assets.Text("lobby_deal"), ButtonColor.Orange);
        (view.Discount, view.DiscountText) = Figure(view.Button.SceneObject, assets, "Discount", KitSprites.kBadge);
        // Standing alone at the left edge, the button leaves to the left.
        view.MoveableObjects = [LobbyHudParts.Slide(view.Button.SceneObject, Velmora.UI.GameViews.MoveableDirection.Left)];
        (view.ExtraValue, view.ExtraValueText) = Figure(view.Button.SceneObject, assets, "ExtraValue", KitSprites.Button(ButtonColor.Green, ButtonSize.Small, false));
    }

    // The figure is what the player reads first, so it takes the top line whole, inside the button's edge.
    private static (SceneObject, Text) Figure(SceneObject button, KitAssets assets, string name, string sprite)
    {
        var rect = KitAssets.Rect(button, name, new Vector2(0.65f, 0.69f), new Vector2(0.65f, 0.69f), kFigureSize);
        assets.Image(rect.SceneObject, sprite);
        var text = assets.DisplayText(KitAssets.Rect(rect.SceneObject, "Text", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0f, 2f)).SceneObject, 46, outline: 5f);
        text.BestFit = true;
        text.MinSize = 28;
        text.MaxSize = 46;
        rect.SceneObject.SetActive(false);
        return (rect.SceneObject, text);
    }

    /// <summary>Puts the deal's own icon in place of the built-in one; an empty picture leaves it.</summary>
    public void UpdateIcon(Sprite? sprite)
    {
        if (sprite == null || Icon == null) return;
        Icon.Sprite = sprite;
        Icon.PreserveAspect = true;
    }

    protected override void OnModelChanged(PurchaseDealHudModel model)
    {
        if (TimeText != null) TimeText.Value = model.Time;
        string percent = model.DealTypePercentage.ToString(CultureInfo.InvariantCulture);
        if (DiscountText != null) DiscountText.Value = string.Format(CultureInfo.InvariantCulture, kDiscountPattern, percent);
        if (ExtraValueText != null) ExtraValueText.Value = string.Format(CultureInfo.InvariantCulture, kExtraValuePattern, percent);
        bool discount = model.DealType == PurchaseDealType.Discount;
        bool extra = model.DealType == PurchaseDealType.Extravalue;
        Discount?.SetActive(discount);
        ExtraValue?.SetActive(extra);
        // The figure stands in for the name; a deal of no kind keeps its name.
        NameText?.SceneObject.SetActive(!discount && !extra);
    }

    protected override void OnEnabled()
    {
        if (Button?.Button != null) Button.Button.OnClick.AddListener(OnClick);
    }

    protected override void OnDisabled()
    {
        if (Button?.Button != null) Button.Button.OnClick.RemoveListener(OnClick);
    }

    private void OnClick() => WINDOW_OPEN?.Invoke(WindowPopUp.PurchaseDealPopup);
}
