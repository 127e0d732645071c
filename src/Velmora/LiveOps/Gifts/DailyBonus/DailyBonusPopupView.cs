using System.Numerics;
using Velmora.Effects.Popups;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>
/// Nine covered dishes on a kit window, three by three: a tap picks one. While the dishes open a dark
/// backdrop fades in over the window and the picked dish is lifted above it.
/// </summary>
public sealed class DailyBonusPopupView : BaseWindowViewWithModel<DailyBonusPopupModel, DailyBonusPopupInput>
{
    public const string kTemplatePath = "Popups/DailyBonus";
    // The shape's names are those the layout's designers give it, so they carry no constant prefix.
#pragma warning disable IDE1006
    /// <summary>The screen shape (width by height) the dish grid is drawn for; wider screens enlarge it.</summary>
    public const float ReferenceWidth = 922f;
    public const float ReferenceHeight = 2048f;
    /// <summary>Screens wider than this shape enlarge the grid no further.</summary>
    public const float MaxRatio = 0.625f;
#pragma warning restore IDE1006
    public const float kFirstFadeAlpha = 0.75f;
    public const float kFirstFadeDuration = 2.5f;
    public const float kSecondFadeAlpha = 0.9f;
    public const float kSecondFadeDuration = 1.5f;
    public static readonly Vector2 kSize = new(960f, 1360f);
    private const float kCell = 260f;

    /// <summary>The largest enlargement, reached at <see cref="MaxRatio"/> and on every wider screen.</summary>
    public const float kMaxScale = MaxRatio / (ReferenceWidth / ReferenceHeight);

    /// <summary>
    /// The dishes keep the size they are drawn at (one cell each) and sit in the grid at this scale, chosen so
    /// that the grid at its largest enlargement still fills no more than the width of the window's content.
    /// </summary>
    public const float kDishesScale = kContentWidth / (kCell * 3f * kMaxScale);

    // The kit frame's content is 100 units narrower than the window.
    private const float kContentWidth = 960f - 100f;

    private KitWindowFrame? _frame;
    private Text? _titleLabel;
    private Text? _descriptionLabel;
    private DailyBonusRewardLinks[] _dailyBonusRewardLinks = [];
    private Image? _blackBack;
    private Transform? _highlightTransform;
    private RectTransform? _flyTarget;
    private Transform? _rewardsTransform;

    public Transform? HighlightTransform => _highlightTransform;

    public RectTransform? FlyTarget => _flyTarget;

    public IReadOnlyList<DailyBonusRewardLinks> RewardLinks => _dailyBonusRewardLinks;

    public Image? BlackBack => _blackBack;

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        KitTemplates.Register(runtime);
        var assets = new KitAssets(runtime);
        var rect = root.UseTransform<RectTransform>();
        rect.Stretch();
        var view = root.AddComponent<DailyBonusPopupView>();
        var window = KitAssets.Fixed(root, "Window", new Vector2(0.5f, 0.5f), kSize, Vector2.Zero).SceneObject;
        view._frame = GiftKit.Block<KitWindowFrame>(runtime, KitPaths.kWindow, window, "Frame");
        view._frame.SetSize(kSize);
        view._frame.ShowClose(true);
        view.CloseButton = view._frame.Close!.Button;
        view._titleLabel = view._frame.Title;
        var body = view._frame.Content!.SceneObject;
        view._descriptionLabel = assets.BodyText(KitAssets.Rect(body, "Description", new Vector2(0.06f, 0.84f), new Vector2(0.94f, 0.98f)).SceneObject, 44);
        // The outer part is what the screen's shape enlarges; the inner one lays the dishes out at their fitting scale.
        float side = kCell * 3f * kDishesScale;
        view._rewardsTransform = KitAssets.Fixed(body, "Rewards", new Vector2(0.5f, 0.43f), new Vector2(side, side), Vector2.Zero);
        var grid = KitAssets.Fixed(view._rewardsTransform.SceneObject, "Dishes", new Vector2(0.5f, 0.5f), new Vector2(kCell * 3f, kCell * 3f), Vector2.Zero);
        grid.LocalScale = new Vector3(kDishesScale);
        var links = new DailyBonusRewardLinks[DailyBonusAnimationAction.kDishCount];
        for (int i = 0; i < links.Length; i++)
        {
            int row = i / 3, column = i % 3;
            var place = KitAssets.Fixed(grid.SceneObject, "Dish" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(kCell - 10f, kCell - 10f),
                new Vector2((column - 1) * kCell, (1 - row) * kCell));
            assets.Image(place.SceneObject, KitSprites.kCard, raycast: true);
            var button = place.SceneObject.AddComponent<Button>();
            var spot = KitAssets.Rect(place.SceneObject, "Placement", Vector2.Zero, Vector2.One);
            links[i] = new DailyBonusRewardLinks(button, spot);
        }
        view._dailyBonusRewardLinks = links;
        // Over the window, under the lifted dish: it darkens everything but the picked prize.
        var back = KitAssets.Rect(root, "BlackBack", Vector2.Zero, Vector2.One).SceneObject;
        view._blackBack = back.AddComponent<Image>();
        view._blackBack.Color = new Velmora.Engine.Graphics.Color(0f, 0f, 0f, 0f);
        view._blackBack.RaycastTarget = false;
        view._highlightTransform = KitAssets.Rect(root, "Highlight", Vector2.Zero, Vector2.One);
        // The picked prize flies up towards the coin counter of the screen under the popup.
        view._flyTarget = KitAssets.Fixed(root, "FlyTarget", new Vector2(0.5f, 1f), new Vector2(80f, 80f), new Vector2(0f, -90f));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ScaleRewards();
        for (int i = 0; i < _dailyBonusRewardLinks.Length; i++)
            AddListener(_dailyBonusRewardLinks[i].Button, DailyBonusPopupInput.RewardClicked, i);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        foreach (var link in _dailyBonusRewardLinks) RemoveListener(link.Button);
        Tweens?.Kill(this);
        if (_blackBack != null) _blackBack.Color = _blackBack.Color.WithAlpha(0f);
    }

    protected override void OnModelChanged(DailyBonusPopupModel model)
    {
        if (_titleLabel != null) _titleLabel.Value = model.LocalizationTitle;
        if (_descriptionLabel != null) _descriptionLabel.Value = model.LocalizationDescription;
    }

    /// <summary>Puts dish i on the place of link i; fails when the template's places are not one per dish.</summary>
    public void SetUpRewards(IReadOnlyList<CoveredDishEffect?> rewards)
    {
        if (rewards.Count != _dailyBonusRewardLinks.Length)
            throw new ArgumentException(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "Rewards count ({0}) does not match reward links count ({1}).", rewards.Count, _dailyBonusRewardLinks.Length), nameof(rewards));
        for (int i = 0; i < rewards.Count; i++) rewards[i]?.SetParent(_dailyBonusRewardLinks[i].RewardPlacement);
    }

    /// <summary>The dish grid, which <see cref="ScaleRewards"/> enlarges.</summary>
    public Transform? RewardsTransform => _rewardsTransform;

    /// <summary>The window's frame, whose content the grid stays inside.</summary>
    public KitWindowFrame? Frame => _frame;

    /// <summary>On screens wider than the reference shape the dishes grow with the width, up to about 1.39 times.</summary>
    public void ScaleRewards()
    {
        if (_rewardsTransform == null || SceneObject.Runtime is not { } runtime) return;
        var size = runtime.WindowSize;
        if (size.Y <= 0f) return;
        float ratio = size.X / size.Y;
        const float reference = ReferenceWidth / ReferenceHeight;
        if (ratio > reference) _rewardsTransform.LocalScale = new Vector3(Math.Min(ratio, MaxRatio) / reference);
    }

    public void StartFirstFadeInAnimation() => Fade(kFirstFadeAlpha, kFirstFadeDuration);

    public void StartSecondFadeInAnimation() => Fade(kSecondFadeAlpha, kSecondFadeDuration);

    private void Fade(float alpha, float duration)
    {
        if (_blackBack == null) return;
        if (Tweens is not { } tweens)
        {
            _blackBack.Color = _blackBack.Color.WithAlpha(alpha);
            return;
        }
        tweens.Kill(this);
        _blackBack.DOFade(alpha, duration).SetId(this);
    }

    private TweenManager? Tweens => SceneObject.Runtime?.Tweens;
}
