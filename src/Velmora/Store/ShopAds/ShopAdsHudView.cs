/*
 * Builds the ad icon and redraws it from a model. Create assembles the button, bar and timer text
 * under the parent and leaves the icon hidden; Show then reveals, updates or hides it. The view
 * keeps no time of its own, so the countdown moves only when its owner calls Show again.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Store.ShopAds;

/// <summary>The kitchen-shop ad icon: a button with the coins on offer, its count-down and a bar that empties with it.</summary>
public sealed class ShopAdsHudView : Component
{
    public const string kPlus = "+";

    private KitButton? _button;
    private KitProgressBar? _bar;
    private Text? _timer;

    public event Action? ON_CLICKED;

    public KitButton? Button => _button;

    /// <summary>Puts the icon in the top-left corner of <paramref name="parent"/>.</summary>
    public static ShopAdsHudView Create(SceneObject parent)
    {
        var root = parent.AddChild("ShopAdsHud");
        var rect = root.UseTransform<RectTransform>();
        // Above the gift panel's label, level with the coin pill.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.14f, 0.815f);
        rect.SizeDelta = new Vector2(260, 200);
        var view = root.AddComponent<ShopAdsHudView>();
        var assets = UiKit.Assets(root);
        // The lambda reads ON_CLICKED at the moment of the click, so handlers added after Create
        // returns are still called.
        view._button = UiKit.Button(root, "AdButton", kPlus, ButtonColor.Green, () => view.ON_CLICKED?.Invoke(), ButtonSize.Small, StorePopupKit.ItemSprite(Velmora.Data.EntityType.CoinsUSA));
        view._button.SceneObject.UseTransform<RectTransform>().AnchorMin = view._button.SceneObject.UseTransform<RectTransform>().AnchorMax = new Vector2(0.5f, 0.7f);
        view._bar = UiKit.Bar(root, "Countdown", new Vector2(220, 34));
        view._bar.SceneObject.UseTransform<RectTransform>().AnchorMin = view._bar.SceneObject.UseTransform<RectTransform>().AnchorMax = new Vector2(0.5f, 0.36f);
        view._timer = assets.DisplayText(KitAssets.Rect(root, "Timer", new(0f, 0.24f), new(1f, 0.48f)).SceneObject, 30);
        root.SetActive(false);
        return view;
    }

    public void Show(ShopAdsHudModel? model)
    {
        // A null model hides the whole icon and leaves the old texts untouched.
        SceneObject.SetActive(model != null);
        if (model == null) return;
        double left = Math.Max(0, model.ElapsedTime.TotalSeconds);
        // Rounds up, so 12.2 seconds left reads 13s and 00s appears only when no time is left.
        if (_timer != null) _timer.Value = string.Format(CultureInfo.InvariantCulture, "{0:00}s", Math.Ceiling(left));
        // The share of time left: 15 of 60 seconds gives 0.25. A duration of zero gives an empty
        // bar instead of a division by zero.
        if (_bar != null) _bar.Value = model.DurationInSeconds > 0 ? (float)(left / model.DurationInSeconds) : 0;
        if (_button != null) _button.Text = kPlus + model.Prize.ToString(CultureInfo.InvariantCulture);
    }
}
