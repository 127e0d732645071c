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

    private readonly List<StepItem> _steps = new();
    private KitAssets? _assets;
    private SceneObject? _prizes;
    private SceneObject? _markers;

    public KitProgressBar? Slider { get; private set; }

    public string ProgressText => Slider?.Caption?.Value ?? "";

    public IReadOnlyList<StepItem> Steps => _steps;

    /// <summary>One step's prize and marker.</summary>
    public sealed record StepItem(SceneObject Prize, Image Icon, Text Count, Image Glow, Text Marker)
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
        }
        _steps.Clear();
        if (_assets == null || _prizes == null || _markers == null) return;
        int n = model.Rewards.Count;
        for (int i = 0; i < n; i++)
        {
            var reward = model.Rewards[i];
            float at = Math.Clamp((i + 1) / (float)n, 0f, 1f);
            var prize = KitAssets.Rect(_prizes, "Prize" + i, new Vector2(at, 0f), new Vector2(at, 1f), new Vector2(96f, 0f)).SceneObject;
            var glow = _assets.Image(KitAssets.Fixed(prize, "Glow", new Vector2(0.5f, 0.55f), new Vector2(150f, 150f)).SceneObject, KitSprites.kGlow);
            var icon = _assets.Image(KitAssets.Rect(prize, "Icon", new Vector2(0f, 0.3f), new Vector2(1f, 1f)).SceneObject, IconOf(model, i));
            icon.PreserveAspect = true;
            var count = _assets.DisplayText(KitAssets.Rect(prize, "Count", new Vector2(-0.3f, 0f), new Vector2(1.3f, 0.36f)).SceneObject, 30, outline: 4f);
            count.Value = CountText(reward);
            var marker = _assets.DisplayText(KitAssets.Rect(_markers, "Marker" + i, new Vector2(at, 0f), new Vector2(at, 1f), new Vector2(120f, 0f)).SceneObject, 30, outline: 4f);
            marker.Value = ((int)((i + 1) / (float)n * model.Goal)).ToString(CultureInfo.InvariantCulture);
            _steps.Add(new StepItem(prize, icon, count, glow, marker));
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
        view._prizes = KitAssets.Rect(root, "Prizes", new Vector2(0f, 0.5f), new Vector2(1f, 1f), new Vector2(-60f, 0f), new Vector2(-30f, 0f)).SceneObject;
        view.Slider = DailyTasksKit.Bar(root, assets, "Slider", new Vector2(size.X - 40f, 56f));
        view.Slider.SceneObject.UseTransform<RectTransform>().AnchoredPosition = new Vector2(0f, -size.Y * 0.12f);
        view._markers = KitAssets.Rect(root, "Markers", new Vector2(0f, 0f), new Vector2(1f, 0.22f), new Vector2(-60f, 0f), new Vector2(-30f, 0f)).SceneObject;
        return view;
    }
}
