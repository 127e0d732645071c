using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Huds.Deals;

/// <summary>The no-ads deal's lobby button: a struck-through advert sign and the words that say it.</summary>
public sealed class NoAdsDealHudView : BehaviourWithModel<NoAdsDealHudModel>, Velmora.UI.Huds.IBaseLobbyHudView
{
    public const string kTemplatePath = "Huds/NoAdsDeal";
    public const string kSign = "no_ads_sign";
    public static readonly Vector2 kSize = DealButtonFace.kSize;

    /// <summary>The parts that slide away while a window covers the lobby; switched off while the button sits in a holder.</summary>
    public Velmora.UI.GameViews.MoveableBehaviour[] MoveableObjects { get; set; } = [];

    public KitButton? Button { get; private set; }
    public Text? DisableText { get; private set; }

    /// <summary>Raised on a tap with the window the button opens.</summary>
    public event Action<WindowPopUp>? WINDOW_OPEN;

    public static void Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var view = root.AddComponent<NoAdsDealHudView>();
        var button = LobbyHudParts.Body(root, assets, ButtonColor.Blue);
        view.Button = button;
        // Standing alone at the left edge, the button leaves to the left.
        view.MoveableObjects = [LobbyHudParts.Slide(button.SceneObject, Velmora.UI.GameViews.MoveableDirection.Left)];

        // The kit has no no-ads picture: a red sign with the short word for an advert and a bar across it.
        var sign = KitAssets.Fixed(button.SceneObject, "Sign", new Vector2(0.2f, 0.5f), new Vector2(86f, 86f));
        assets.Image(sign.SceneObject, KitSprites.kBadge);
        var ad = assets.DisplayText(KitAssets.Rect(sign.SceneObject, "Text", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0f, 3f)).SceneObject, 40, outline: 4f);
        ad.Value = assets.Text(kSign);
        ad.BestFit = true;
        ad.MinSize = 24;
        ad.MaxSize = 40;
        var bar = KitAssets.Fixed(sign.SceneObject, "Bar", new Vector2(0.5f, 0.5f), new Vector2(80f, 9f));
        var barImage = bar.SceneObject.AddComponent<Image>();
        barImage.Color = KitColors.kInk;
        barImage.RaycastTarget = false;
        bar.LocalRotation = 35f;

        view.DisableText = assets.DisplayText(KitAssets.Rect(button.SceneObject, "Disable", new Vector2(0.38f, 0.1f), new Vector2(0.97f, 0.9f)).SceneObject, 40, outline: 4f);
        view.DisableText.BestFit = true;
        view.DisableText.MinSize = 24;
        view.DisableText.MaxSize = 40;
    }

    protected override void OnModelChanged(NoAdsDealHudModel model)
    {
        if (DisableText != null) DisableText.Value = model.DisableLocalization;
    }

    protected override void OnEnabled()
    {
        if (Button?.Button != null) Button.Button.OnClick.AddListener(OnClick);
    }

    protected override void OnDisabled()
    {
        if (Button?.Button != null) Button.Button.OnClick.RemoveListener(OnClick);
    }

    private void OnClick() => WINDOW_OPEN?.Invoke(WindowPopUp.NoAdsDealPopup);
}
