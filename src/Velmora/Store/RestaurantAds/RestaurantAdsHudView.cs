/*
 * Builds the in-level ad icon in code and redraws it from its model. Build lays out the button,
 * bubble and countdown bar under the root and leaves the root hidden. OnModelChanged then shows or
 * hides the whole icon by IsActive and refreshes its contents. Taps go from the button through
 * OnClick to ON_CLICKED, and only while the view is enabled.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Store.RestaurantAds;

/// <summary>
/// The in-level ad icon at the left edge of the level: the booster on an ad button with its amount,
/// a bubble with its bonus, and a bar counting down the time the offer stays up.
/// </summary>
public sealed class RestaurantAdsHudView : BehaviourWithModel<RestaurantAdsHudModel>
{
    public const string kTemplatePath = "Huds/RestaurantAds";
    public static readonly Vector2 kSize = new(230f, 260f);

    private KitAssets? _assets;

    /// <summary>
    /// The parts from here to BubbleText are null until Build sets them, hence the null checks in
    /// the methods below.
    /// </summary>
    public KitButton? Button { get; private set; }
    public Text? TimerText { get; private set; }
    public Text? ValueText { get; private set; }
    public KitProgressBar? Bar { get; private set; }
    public SceneObject? Bubble { get; private set; }
    public Text? BubbleText { get; private set; }

    /// <summary>Raised on a tap of the icon.</summary>
    public event Action? ON_CLICKED;

    public static void Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 0.56f);
        rect.SizeDelta = kSize;
        // Half the width plus a margin, 115 + 16 = 131: with a centred pivot the icon's left side
        // lies 16 units from the edge.
        rect.AnchoredPosition = new Vector2(kSize.X * 0.5f + 16f, 0f);
        var view = root.AddComponent<RestaurantAdsHudView>();
        view._assets = assets;
        var button = KitButton.Build(root.AddChild("AdButton"), assets, ButtonSize.Small);
        var buttonRect = button.SceneObject.UseTransform<RectTransform>();
        buttonRect.AnchorMin = buttonRect.AnchorMax = new Vector2(0.5f, 0.58f);
        buttonRect.SizeDelta = new Vector2(200f, 150f);
        button.Color = ButtonColor.Green;
        button.Text = "";
        view.Button = button;
        view.ValueText = assets.DisplayText(KitAssets.Rect(button.SceneObject, "Value", new Vector2(0.45f, 0.15f), new Vector2(1f, 0.6f)).SceneObject, 40, outline: 4f);
        var ad = assets.DisplayText(KitAssets.Rect(button.SceneObject, "Ad", new Vector2(0.45f, 0.55f), new Vector2(1f, 0.95f)).SceneObject, 28, KitColors.kGold, 3f);
        // Set once and not kept in the view, since no model change touches this badge.
        ad.Value = assets.Text("ad_badge");
        var bubble = KitAssets.Fixed(root, "Bubble", new Vector2(0.85f, 0.95f), new Vector2(110f, 80f)).SceneObject;
        assets.Image(bubble, KitSprites.kSpeechBubble);
        view.BubbleText = assets.BodyText(KitAssets.Rect(bubble, "Text", Vector2.Zero, Vector2.One, new Vector2(-16f, -16f), new Vector2(0f, 6f)).SceneObject, 32);
        view.Bubble = bubble;
        view.Bar = KitProgressBar.Build(root.AddChild("Countdown"), assets);
        view.Bar.SetSize(new Vector2(200f, 34f));
        // Equal anchors pin the bar to one point, so it keeps the size set above instead of
        // stretching with the root.
        view.Bar.SceneObject.UseTransform<RectTransform>().AnchorMin = view.Bar.SceneObject.UseTransform<RectTransform>().AnchorMax = new Vector2(0.5f, 0.12f);
        // The same text object as the bar's caption, so clearing TimerText for an inactive offer
        // empties the caption.
        view.TimerText = view.Bar.Caption;
        root.SetActive(false);
    }

    protected override void OnModelChanged(RestaurantAdsHudModel model)
    {
        // Only the countdown is reset here; the icon, amount and bubble keep their old contents,
        // unseen, until an active model overwrites them.
        if (!model.IsActive)
        {
            if (TimerText != null) TimerText.Value = "";
            if (Bar != null) Bar.Value = 0f;
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        // With the time already overrun, the last contents stay as they are, so no negative count
        // is shown; hiding the icon is left to IsActive.
        if (model.TimeRemains < TimeSpan.Zero) return;
        // Rounded down to whole seconds and padded to two digits: 9.7 seconds left reads "09s",
        // and 125 reads "125s".
        Bar?.SetCaption(string.Format(CultureInfo.InvariantCulture, "{0:00}s", Math.Floor(model.TimeRemains.TotalSeconds)));
        // The share of the duration still left: 5 of 10 seconds gives 0.5. The manager adds
        // kDelayInSeconds to the offer's end, so the share can start slightly above 1. A zero
        // duration gives an empty bar instead of a division by zero.
        if (Bar != null) Bar.Value = model.DurationInSeconds > 0 ? (float)(model.TimeRemains.TotalSeconds / model.DurationInSeconds) : 0f;
        if (ValueText != null) ValueText.Value = model.Value;
        Button?.SetIcon(model.Icon);
        Bubble?.SetActive(model.ShowBubbleText);
        if (BubbleText != null) BubbleText.Value = model.BubbleBoxText;
    }

    protected override void OnEnabled()
    {
        // A named method rather than a lambda, so that OnDisabled can remove the same listener;
        // without that removal, each new enabling would add another call per tap.
        if (Button?.Button != null) Button.Button.OnClick.AddListener(OnClick);
    }

    protected override void OnDisabled()
    {
        if (Button?.Button != null) Button.Button.OnClick.RemoveListener(OnClick);
    }

    private void OnClick() => ON_CLICKED?.Invoke();
}
