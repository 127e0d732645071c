using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Huds.Buttons;
using Velmora.Popups.Avatar;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Huds.Avatar;

/// <summary>
/// The player's picture on a card with the level on a ribbon under it; tapping it opens the profile with
/// its pictures. The badge on its corner announces a picture the player has just unlocked.
/// </summary>
public sealed class AvatarChooseHudView : BehaviourWithModel<AvatarChooseModel>, IBaseLobbyHudView
{
    public static readonly Vector2 kSize = new(170f, 196f);

    /// <summary>A tap: the window the button opens.</summary>
    public event Action<WindowPopUp>? WINDOW_OPEN;

    public MoveableBehaviour[] MoveableObjects { get; private set; } = [];

    /// <summary>The button tutorials point at.</summary>
    public Button? ProfileHudButton { get; private set; }

    public Image? AvatarImage { get; private set; }

    /// <summary>Every text that shows the level.</summary>
    public Text[] CurrentIndexTexts { get; private set; } = [];

    /// <summary>The ring the badge's attention loop runs on; its parent is the badge.</summary>
    public Image? NotificationIcon { get; private set; }

    public KitBadge? Badge { get; private set; }

    private KitAssets? _assets;

    public static void Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var view = root.AddComponent<AvatarChooseHudView>();
        view._assets = assets;
        var body = KitAssets.Rect(root, "Body", Vector2.Zero, Vector2.One).SceneObject;
        var moveable = body.AddComponent<MoveableBehaviour>();
        moveable.SetOverrideDirection(MoveableDirection.Left);
        view.MoveableObjects = [moveable];

        var card = KitAssets.Rect(body, "Card", new Vector2(0f, 0.2f), Vector2.One).SceneObject;
        var face = assets.Image(card, KitSprites.kCardWhite, raycast: true);
        var button = card.AddComponent<Button>();
        button.TargetGraphic = face;
        button.PressedScale = 0.96f;
        view.ProfileHudButton = button;
        var picture = KitAssets.Rect(card, "Avatar", Vector2.Zero, Vector2.One, new Vector2(-28f, -28f)).SceneObject;
        view.AvatarImage = assets.Image(picture, AvatarPopupView.SpriteOf(Velmora.Data.Economy.PlayerProfileManager.kDefaultAvatar));
        view.AvatarImage.PreserveAspect = true;

        // The level sits on a ribbon across the card's foot, readable over any picture.
        var ribbon = KitAssets.Rect(body, "Level", new Vector2(0.04f, 0f), new Vector2(0.96f, 0.3f)).SceneObject;
        assets.Image(ribbon, KitSprites.kRibbon);
        var level = assets.DisplayText(KitAssets.Rect(ribbon, "Text", Vector2.Zero, Vector2.One, new Vector2(-30f, -14f), new Vector2(0f, 4f)).SceneObject, 44, outline: 5f);
        view.CurrentIndexTexts = [level];

        view.NotificationIcon = LobbyButtonFace.Badge(card, assets, out var badge);
        view.Badge = badge;
    }

    protected override void OnModelChanged(AvatarChooseModel model)
    {
        foreach (var text in CurrentIndexTexts) text.Value = model.CurrentIndex;
        if (AvatarImage != null && _assets?.Sprite(AvatarPopupView.SpriteOf(model.AvatarSprite)) is { } sprite) AvatarImage.Sprite = sprite;
    }

    protected override void OnEnabled() => ProfileHudButton?.OnClick.AddListener(OnClick);

    protected override void OnDisabled() => ProfileHudButton?.OnClick.RemoveListener(OnClick);

    private void OnClick() => WINDOW_OPEN?.Invoke(WindowPopUp.AvatarPopUp);
}
