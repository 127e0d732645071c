/*
 * Shows one tournament row in two steps: Build creates the scene objects and keeps references to
 * them, then Bind copies a model's values in. The view does not listen to the model, so a change
 * of place, cups or name appears only after another Bind. The avatar may arrive later, so
 * ShowAvatar subscribes to the sprite's Loaded event and OnAvatarLoaded puts the picture in.
 * _shownAvatar remembers whose event to leave when the row gets another model or is destroyed.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Content.Sprites;
using Velmora.Engine.Scenes;
using Velmora.Engine.Resources;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.Tournament;

/// <summary>
/// One row of the table: the place (a medal for the first three, with their coin prize), the avatar, the
/// name cut to twelve letters and the cups. The player's row has a background of its own.
/// </summary>
public sealed class TournamentPlaceItemView : Component
{
    /// <summary>
    /// Applies to the player's name as well as to opponents'. The dots of kBotNameFormat come on
    /// top, so a cut name is 15 characters long.
    /// </summary>
    public const int kBotNameLength = 12;
    public const string kBotNameFormat = "{0}...";
    public static readonly Vector2 kSize = new(860f, 92f);
    private static readonly Velmora.Engine.Graphics.Color kPlayerTint = Velmora.Engine.Graphics.Color.FromHex("#FFE08A");

    private TournamentPlaceItemModel? _model;
    /// <summary>
    /// The sprite last given to ShowAvatar, loaded or not. Its Loaded event has to be left before
    /// this is replaced, or a handler on this row would remain there.
    /// </summary>
    private AsyncSprite? _shownAvatar;

    public Image? Background { get; private set; }
    /// <summary>
    /// Index 0 is the player's background, index 1 an opponent's; Bind picks by that order.
    /// </summary>
    public Sprite?[] BackgroundSprites { get; private set; } = new Sprite?[2];
    public SceneObject? PlaceIconTop { get; private set; }
    public SceneObject? PlaceIconOther { get; private set; }
    public Image? PrizePlaceIcon { get; private set; }
    public Sprite?[] MedalSprites { get; private set; } = new Sprite?[3];
    public Text? PlaceText { get; private set; }
    public SceneObject? RewardContainer { get; private set; }
    public Text? CoinsRewardText { get; private set; }
    public Image? AvatarImage { get; private set; }
    public Sprite? DefaultAvatar { get; private set; }
    public Text? NameText { get; private set; }
    public Text? CupsText { get; private set; }

    public TournamentPlaceItemModel? Model => _model;

    public RectTransform RectTransform => SceneObject.UseTransform<RectTransform>();

    public static TournamentPlaceItemView Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = kSize;
        var view = root.AddComponent<TournamentPlaceItemView>();
        view.BackgroundSprites = [assets.Sprite(KitSprites.kCardWhite), assets.Sprite(KitSprites.kListRow)];
        view.Background = assets.Image(root, KitSprites.kListRow);
        view.Background.Type = ImageType.Sliced;
        view.MedalSprites = [assets.Sprite(TournamentArt.kMedalGold), assets.Sprite(TournamentArt.kMedalSilver), assets.Sprite(TournamentArt.kMedalBronze)];
        view.PlaceIconTop = KitAssets.Fixed(root, "Medal", new Vector2(0f, 0.5f), new Vector2(80f, 80f), new Vector2(60f, 0f)).SceneObject;
        view.PrizePlaceIcon = assets.Image(view.PlaceIconTop, TournamentArt.kMedalGold);
        view.PrizePlaceIcon.PreserveAspect = true;
        // Takes the same spot as the medal, so the two must not be active together; Bind switches
        // between them.
        view.PlaceIconOther = KitAssets.Fixed(root, "Place", new Vector2(0f, 0.5f), new Vector2(100f, 80f), new Vector2(60f, 0f)).SceneObject;
        view.PlaceText = assets.DisplayText(view.PlaceIconOther, 40, KitColors.kTitle, 4f);
        var avatar = KitAssets.Fixed(root, "Avatar", new Vector2(0f, 0.5f), new Vector2(78f, 78f), new Vector2(160f, 0f)).SceneObject;
        view.DefaultAvatar = assets.Sprite("Sprites/Avatars/avatar0default");
        view.AvatarImage = assets.Image(avatar, "Sprites/Avatars/avatar0default");
        view.AvatarImage.PreserveAspect = true;
        view.NameText = assets.BodyText(KitAssets.Rect(root, "Name", new Vector2(0.24f, 0f), new Vector2(0.58f, 1f)).SceneObject, 38);
        view.NameText.Alignment = TextAnchor.MiddleLeft;
        view.RewardContainer = KitAssets.Rect(root, "Reward", new Vector2(0.56f, 0.1f), new Vector2(0.76f, 0.9f)).SceneObject;
        var coin = KitAssets.Fixed(view.RewardContainer, "Coin", new Vector2(0f, 0.5f), new Vector2(50f, 50f), new Vector2(26f, 0f)).SceneObject;
        assets.Image(coin, "Sprites/UI/Kit/Coin").PreserveAspect = true;
        view.CoinsRewardText = assets.DisplayText(KitAssets.Rect(view.RewardContainer, "Amount", new Vector2(0.3f, 0f), Vector2.One).SceneObject, 34, KitColors.kGold, 4f);
        view.CoinsRewardText.Alignment = TextAnchor.MiddleLeft;
        var cups = KitAssets.Rect(root, "Cups", new Vector2(0.78f, 0.1f), new Vector2(0.98f, 0.9f)).SceneObject;
        var cupIcon = KitAssets.Fixed(cups, "Cup", new Vector2(0f, 0.5f), new Vector2(58f, 58f), new Vector2(30f, 0f)).SceneObject;
        assets.Image(cupIcon, TournamentArt.kCup).PreserveAspect = true;
        view.CupsText = assets.DisplayText(KitAssets.Rect(cups, "Count", new Vector2(0.36f, 0f), Vector2.One).SceneObject, 40, KitColors.kTitle, 4f);
        view.CupsText.Alignment = TextAnchor.MiddleLeft;
        return view;
    }

    /// <summary>Binds a row (or none, which leaves the row as it is).</summary>
    public void Bind(TournamentPlaceItemModel? model)
    {
        _model = model;
        // Model already reads null here, while the texts, pictures and avatar subscription of the
        // last bound row stay.
        if (model == null) return;
        // Place 0, the value of a row not yet ranked, takes the number branch together with 4 and
        // above, which keeps Place - 1 within the three medals.
        bool top = model.Place is >= 1 and <= 3;
        PlaceIconTop?.SetActive(top);
        PlaceIconOther?.SetActive(!top);
        RewardContainer?.SetActive(top);
        if (top && PrizePlaceIcon != null) PrizePlaceIcon.Sprite = MedalSprites[model.Place - 1];
        if (!top && PlaceText != null) PlaceText.Value = model.Place.ToString(CultureInfo.InvariantCulture);
        ShowAvatar(model.Avatar);
        if (CoinsRewardText != null) CoinsRewardText.Value = model.Reward.ToString(CultureInfo.InvariantCulture);
        // The cast drops the fraction, so 7.9 cups show as 7.
        if (CupsText != null) CupsText.Value = ((int)model.Cups).ToString(CultureInfo.InvariantCulture);
        // The call on the left of && runs first and sets cut, which then chooses the format.
        // "Christopherson" has 14 letters and becomes "Christophers..."; a name of exactly 12
        // stays whole.
        if (NameText != null) NameText.Value = LimitLength(model.Name, kBotNameLength, out bool cut) is var name && cut
            ? string.Format(CultureInfo.InvariantCulture, kBotNameFormat, name)
            : name;
        if (Background != null)
        {
            Background.Sprite = BackgroundSprites[model.IsPlayer ? 0 : 1];
            // The player's own row stands out in gold, pinned or in the list.
            Background.Color = model.IsPlayer ? kPlayerTint : Velmora.Engine.Graphics.Color.White;
        }
    }

    /// <summary>The first <paramref name="limit"/> characters; <paramref name="updated"/> tells whether it was cut.</summary>
    public static string LimitLength(string? value, int limit, out bool updated)
    {
        // Null and empty both give an empty string and count as uncut, so callers never get null.
        // Length is in UTF-16 units, and limit has to be zero or more for the slice.
        updated = false;
        if (string.IsNullOrEmpty(value)) return "";
        if (value.Length <= limit) return value;
        updated = true;
        return value[..limit];
    }

    // A picture still loading shows the default avatar and is put in once it arrives.
    private void ShowAvatar(AsyncSprite? sprite)
    {
        // Leaving the old sprite comes first, or a picture requested for an earlier model could
        // still call back into this row. Removing a handler that was not added does nothing, so
        // loaded sprites need no check.
        if (_shownAvatar != null) _shownAvatar.Loaded -= OnAvatarLoaded;
        _shownAvatar = sprite;
        if (AvatarImage == null) return;
        AvatarImage.Sprite = sprite?.Sprite ?? DefaultAvatar;
        if (sprite is { IsLoaded: false }) sprite.Loaded += OnAvatarLoaded;
    }

    private void OnAvatarLoaded(AsyncSprite sprite)
    {
        // The handler serves once, then compares the sprite with the current one, so a picture
        // that no longer belongs to the row is ignored. A load that ends without a sprite falls
        // back to the default avatar.
        sprite.Loaded -= OnAvatarLoaded;
        if (!ReferenceEquals(sprite, _shownAvatar) || AvatarImage == null) return;
        AvatarImage.Sprite = sprite.Sprite ?? DefaultAvatar;
    }

    protected override void OnDestroy()
    {
        // The sprite is held by the model too and can outlive this row; a handler left on its
        // event would keep the destroyed view reachable.
        if (_shownAvatar != null) _shownAvatar.Loaded -= OnAvatarLoaded;
        _shownAvatar = null;
    }
}
