/*
 * Builds the new restaurant popup's scene tree in code and hands the created widgets to
 * NewRestaurantOpenedPopupView through its properties. Build lays out the frame, the picture, the
 * gift row, the button and the fireworks from top to bottom, with Lock and Gift making the two
 * composite pieces. Texts are created without their wording, which the view writes when a model
 * arrives. Gift also adds to the view's RewardPictures, so the order of its calls matters for the
 * animation.
 */
using System.Numerics;
using Velmora.Effects.Rewards;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Rewards;

/// <summary>
/// The new restaurant popup's template: a kit window with the restaurant's picture under a padlock,
/// fireworks around it, the three opening gifts in a row and the play button.
/// </summary>
public static class NewRestaurantOpenedPopupTemplate
{
    public const string kPath = "Popups/NewRestaurantOpened";

    /// <summary>
    /// Anchor is a position within the content area and Delay the seconds after the show, read by
    /// the mediator when it schedules the bursts. The tint's alpha is reset by the view at each
    /// burst.
    /// </summary>
    private static readonly (Vector2 Anchor, float Delay, Color Tint)[] kFireworks =
    [
        (new Vector2(0.18f, 0.86f), 0.6f, new Color(1f, 0.82f, 0.25f)),
        (new Vector2(0.84f, 0.82f), 1.1f, new Color(1f, 0.45f, 0.55f)),
        (new Vector2(0.3f, 0.62f), 1.7f, new Color(0.55f, 0.85f, 1f)),
        (new Vector2(0.74f, 0.58f), 2.2f, new Color(0.7f, 1f, 0.55f)),
    ];

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<NewRestaurantOpenedPopupView>();
        view.Assets = assets;
        var frame = PopupLayout.Frame(root, assets, new Vector2(900, 1300));
        view.CloseButton = frame.Close!.Button;
        view.TitleText = frame.Title;
        var content = frame.Content!.SceneObject;

        view.NewRestaurantText = PopupLayout.Title(content, assets, "NewRestaurant", new Vector2(0.05f, 0.88f), new Vector2(0.95f, 0.97f), 52);
        var picture = KitAssets.Fixed(content, "Preview", new Vector2(0.5f, 0.66f), new Vector2(640, 440)).SceneObject;
        assets.Image(picture, KitSprites.kCardWhite);
        // The 610 by 410 picture sits centred in the 640 by 440 card, which leaves a white border
        // of 15 on each side. The logo is a starting sprite that the model's preview replaces.
        view.PreviewImage = PopupLayout.Picture(picture, assets, "Image", KitSprites.kLogo, new Vector2(0.5f, 0.5f), new Vector2(610, 410));
        view.UnlockView = Lock(picture, assets);
        view.RestaurantNameText = PopupLayout.Title(content, assets, "RestaurantName", new Vector2(0.05f, 0.39f), new Vector2(0.95f, 0.47f), 60);

        var gifts = KitAssets.Rect(content, "Gifts", new Vector2(0.05f, 0.19f), new Vector2(0.95f, 0.37f)).SceneObject;
        // The icons for lives and gems are fixed here, so their images are discarded; the view
        // changes just the entity's icon.
        view.LivesTimeText = Gift(view, gifts, assets, "Lives", RewardIcons.PathOf(Velmora.Data.EntityType.UnlimitedLives), 0.2f, out _);
        view.GemsText = Gift(view, gifts, assets, "Gems", RewardIcons.kGem, 0.5f, out _);
        // The star stays visible when the model has no entity icon, because the view then leaves
        // this sprite alone.
        var entityText = Gift(view, gifts, assets, "Entity", RewardIcons.kStar, 0.8f, out var entityIcon);
        view.EntityIcon = entityIcon;
        // The third gift's amount is set as a whole Entity, so a HintRewardEntityView sits on the
        // text's own object and uses that text as its label.
        view.EntityAmount = entityText.SceneObject.AddComponent<HintRewardEntityView>();
        view.EntityAmount.Label = entityText;

        view.PlayButton = PopupLayout.Button(content, assets, "PlayButton", ButtonColor.Green, new Vector2(0.5f, 0.08f), ButtonSize.Large, new Vector2(440, 150));
        view.PlayText = view.PlayButton.Label;

        foreach (var (anchor, delay, tint) in kFireworks)
        {
            var burst = PopupLayout.Picture(content, assets, "Firework", KitSprites.kStar, anchor, new Vector2(160, 160));
            burst.Color = tint;
            // Must be filled before the mediator's Show, which loops over this list to schedule
            // the bursts.
            view.Fireworks.Add((burst, delay));
        }
    }

    private static NewRestaurantOpenedUnlockView Lock(SceneObject picture, KitAssets assets)
    {
        var obj = KitAssets.Fixed(picture, "Lock", new Vector2(0.5f, 0.5f), new Vector2(220, 260)).SceneObject;
        var unlock = obj.AddComponent<NewRestaurantOpenedUnlockView>();
        var bottom = KitAssets.Fixed(obj, "Body", new Vector2(0.5f, 0.38f), new Vector2(200, 170)).SceneObject;
        // The group lies on the body alone, so the fade at the end of the unlock animation leaves
        // the shackle's opacity untouched.
        unlock.BottomGroup = bottom.AddComponent<CanvasGroup>();
        unlock.BottomImage = assets.Image(bottom, KitSprites.kLock);
        unlock.BottomImage.PreserveAspect = true;
        // The shackle is a sibling of the body and not its child, so the two can move and tilt
        // independently.
        var top = KitAssets.Fixed(obj, "Shackle", new Vector2(0.5f, 0.78f), new Vector2(110, 90)).SceneObject;
        unlock.TopImage = assets.Image(top, KitSprites.kBadge);
        unlock.TopImage.Color = new Color(0.55f, 0.55f, 0.62f);
        var effect = PopupLayout.Picture(obj, assets, "Sparkle", KitSprites.kGlow, new Vector2(0.5f, 0.5f), new Vector2(420, 420));
        // Starts hidden; the unlock view switches it on once the shackle has tipped over, and
        // ResetLock hides it again.
        effect.SceneObject.SetActive(false);
        unlock.Effect = effect.SceneObject;
        return unlock;
    }

    private static Text Gift(NewRestaurantOpenedPopupView view, SceneObject row, KitAssets assets, string name, string icon, float x, out Image picture)
    {
        var cell = KitAssets.Fixed(row, name, new Vector2(x, 0.5f), new Vector2(220, 220)).SceneObject;
        assets.Image(cell, KitSprites.kCard);
        // The group covers the whole cell, so card, icon and amount fade in together. Its place in
        // the list sets its delay: lives at 0 s, gems at 0.15 s, the entity at 0.3 s.
        view.RewardPictures.Add(cell.AddComponent<CanvasGroup>());
        picture = PopupLayout.Picture(cell, assets, "Icon", icon, new Vector2(0.5f, 0.6f), new Vector2(130, 130));
        var amount = assets.DisplayText(KitAssets.Rect(cell, "Amount", new Vector2(0f, 0f), new Vector2(1f, 0.32f)).SceneObject, 44);
        amount.Alignment = TextAnchor.MiddleCenter;
        return amount;
    }
}
