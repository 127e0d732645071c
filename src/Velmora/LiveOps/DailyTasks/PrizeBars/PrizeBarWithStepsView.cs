using System.Globalization;
using System.Numerics;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.DailyTasks.PrizeBars;

/// <summary>
/// A bar in equal steps: the fill with "{0}/{1}", under it a marker per step with the medals it needs, and
/// above it the step's prize. A paid prize is taken off; an earned one glows.
/// </summary>
public sealed class PrizeBarWithStepsView : Component
{
    public const string kProgressFormat = "{0}/{1}";

    // The bar's own fill is inset this far from its frame on each side.
    private const float kFillInset = 12f;
    private const float kBarMargin = 20f;

    private readonly List<StepItem> _steps = new();
    private KitAssets? _assets;
    private SceneObject? _prizes;
    private SceneObject? _markers;
    private SceneObject? _ticks;

    /// <summary>Where the step markers go: the ends of the fill's track, so a marker stands where the fill reaches its step.</summary>
    public StartEndPair? stepRange;
    /// <summary>Where the prizes go, over the same track.</summary>
    public StartEndPair? prizesRange;
    // The place of the last, biggest prize, at the bar's end.
    private RectTransform? _lastRewardTransform;

    public KitProgressBar? Slider { get; private set; }

    public string ProgressText => Slider?.Caption?.Value ?? "";

    public IReadOnlyList<StepItem> Steps => _steps;

    /// <summary>One step's prize and marker.</summary>
    public sealed record StepItem(SceneObject Prize, Image Icon, Text Count, Image Glow, Text Marker, Image? Tick)
    {
        public bool IsClaimedShown => !Prize.ActiveSelf;
        public bool IsGlowing => Glow.SceneObject.ActiveSelf;
    }

    public void Render(PrizeBarWithStepsModel model)
    {
        if (model.Goal <= 0) model.Goal = 1;
        Slider?.SetCaption(string.Format(CultureInfo.InvariantCulture, kProgressFormat, model.ShownProgress, model.Goal));
        if (Slider != null) Slider.Value = model.ShownProgress / (float)model.Goal;
    }

    /// <summary>The steps laid out again for the model's prizes.</summary>
    public void BuildSteps(PrizeBarWithStepsModel model)
    {
        foreach (var step in _steps)
        {
            step.Prize.Destroy();
            step.Marker.SceneObject.Destroy();
            step.Tick?.SceneObject.Destroy();
        }
        _steps.Clear();
        if (_assets == null || _prizes == null || _markers == null || stepRange == null || prizesRange == null) return;
        int n = model.Rewards.Count;
        for (int i = 0; i < n; i++)
        {
            var reward = model.Rewards[i];
            float at = Math.Clamp((i + 1) / (float)n, 0f, 1f);
            var prizeRect = KitAssets.Rect(_prizes, "Prize" + i, new Vector2(at, 0f), new Vector2(at, 1f), new Vector2(96f, 0f));
            if (i == n - 1 && _lastRewardTransform != null) PlaceAt(prizeRect, _lastRewardTransform);
            else prizesRange.Place(prizeRect, at);
            var prize = prizeRect.SceneObject;
            var glow = _assets.Image(KitAssets.Fixed(prize, "Glow", new Vector2(0.5f, 0.55f), new Vector2(150f, 150f)).SceneObject, KitSprites.kGlow);
            var icon = _assets.Image(KitAssets.Rect(prize, "Icon", new Vector2(0f, 0.3f), new Vector2(1f, 1f)).SceneObject, IconOf(model, i));
            icon.PreserveAspect = true;
            var count = _assets.DisplayText(KitAssets.Rect(prize, "Count", new Vector2(-0.3f, 0f), new Vector2(1.3f, 0.36f)).SceneObject, 30, outline: 4f);
            count.Value = CountText(reward);
            var markerRect = KitAssets.Rect(_markers, "Marker" + i, new Vector2(at, 0f), new Vector2(at, 1f), new Vector2(120f, 0f));
            stepRange.Place(markerRect, at);
            var marker = _assets.DisplayText(markerRect.SceneObject, 30, outline: 4f);
            marker.Value = ((int)((i + 1) / (float)n * model.Goal)).ToString(CultureInfo.InvariantCulture);
            // A notch on the bar over each label but the last, whose prize closes the bar.
            Image? tick = null;
            if (_ticks != null && i < n - 1)
            {
                var tickRect = KitAssets.Rect(_ticks, "Tick" + i, new Vector2(at, 0.15f), new Vector2(at, 0.85f), new Vector2(6f, 0f));
                tick = _assets.Image(tickRect.SceneObject, KitSprites.kDarkCard);
            }
            _steps.Add(new StepItem(prize, icon, count, glow, marker, tick));
        }
        ShowSteps(model, model.ShownClaimIndex);
    }

    /// <summary>Paid prizes hidden with their markers; earned ones glow; <paramref name="sparkUpTo"/> is the last step shown as reached.</summary>
    public void ShowSteps(PrizeBarWithStepsModel model, int sparkUpTo)
    {
        for (int i = 0; i < _steps.Count; i++)
        {
            bool claimed = model.EarnedIndex >= i && model.ClaimedIndex >= i;
            _steps[i].Prize.SetActive(!claimed);
            _steps[i].Marker.SceneObject.SetActive(!claimed && i < _steps.Count - 1);
            _steps[i].Tick?.SceneObject.SetActive(!claimed);
            _steps[i].Glow.SceneObject.SetActive(model.EarnedIndex >= i && sparkUpTo >= i);
        }
    }

    /// <summary>Lives as minutes, coins in groups of three, the rest as the plain number.</summary>
    public static string CountText(Entity reward) => reward.Id switch
    {
        EntityType.UnlimitedLives => string.Format(CultureInfo.InvariantCulture, "{0}m", reward.Count),
        EntityType.CoinsUSA or EntityType.CoinsFrance or EntityType.CoinsItaly or EntityType.CoinsGermany => reward.Count.ToCoinsFormat(),
        _ => reward.Count.ToString(CultureInfo.InvariantCulture),
    };

    // The last prize of coins is the big stack; the others are their item's picture.
    private static string IconOf(PrizeBarWithStepsModel model, int i)
    {
        var id = model.Rewards[i].Id;
        if (i == model.Rewards.Count - 1 && id == EntityType.CoinsUSA) return "Sprites/Icons/CoinsStack";
        return Velmora.Effects.Rewards.RewardIcons.PathOf(id);
    }

    public static PrizeBarWithStepsView Build(SceneObject root, KitAssets assets, Vector2 size)
    {
        var view = root.AddComponent<PrizeBarWithStepsView>();
        view._assets = assets;
        root.UseTransform<RectTransform>().SizeDelta = size;
        // Prizes, notches and labels all share the horizontal run of the fill inside the bar's frame.
        float track = -2f * (kBarMargin + kFillInset);
        view._prizes = KitAssets.Rect(root, "Prizes", new Vector2(0f, 0.5f), new Vector2(1f, 1f), new Vector2(track, 0f)).SceneObject;
        view.prizesRange = StartEndPair.Across(view._prizes);
        view._lastRewardTransform = KitAssets.Rect(view._prizes, "LastReward", new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(96f, 0f), new Vector2(-8f, 0f));
        view.Slider = DailyTasksKit.Bar(root, assets, "Slider", new Vector2(size.X - 2f * kBarMargin, 56f));
        view.Slider.SceneObject.UseTransform<RectTransform>().AnchoredPosition = new Vector2(0f, -size.Y * 0.12f);
        view._ticks = KitAssets.Rect(view.Slider.SceneObject, "Ticks", Vector2.Zero, Vector2.One, new Vector2(-2f * kFillInset, 0f)).SceneObject;
        // Under the caption, so the count stays readable over a notch.
        if (view.Slider.Caption != null) view.Slider.Caption.SceneObject.SetAsLastSibling();
        view._markers = KitAssets.Rect(root, "Markers", new Vector2(0f, 0f), new Vector2(1f, 0.22f), new Vector2(track, 0f)).SceneObject;
        view.stepRange = StartEndPair.Across(view._markers);
        return view;
    }

    private static void PlaceAt(RectTransform item, RectTransform place)
    {
        item.AnchorMin = place.AnchorMin;
        item.AnchorMax = place.AnchorMax;
        item.AnchoredPosition = place.AnchoredPosition;
    }
}
