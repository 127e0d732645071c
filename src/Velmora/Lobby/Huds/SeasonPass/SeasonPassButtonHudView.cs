using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Huds.SeasonPass;

/// <summary>
/// The season pass button of the lobby: a star with the pass's name, the time left, a bar of the stars
/// toward the next step and a badge with the rewards ready to take. A new reached step turns the button
/// green and its bar full.
/// </summary>
public sealed class SeasonPassButtonHudView : BehaviourWithModel<SeasonPassHudModel>, Velmora.UI.Huds.IBaseLobbyHudView
{
    public const string kTemplatePath = "Huds/SeasonPassButton";
    public static readonly Vector2 kSize = new(280f, 160f);
    public const float kBadgeInset = 14f;
    // The badge reaches this far into the button from its right edge, plus a little air.
    public const float kBadgeRoom = KitBadge.kHeight / 2f + kBadgeInset + 8f;
    public static readonly Color kBarColor = new(1f, 0.82f, 0.25f, 1f);

    private bool _isAnimatingProgress;

    public Velmora.UI.GameViews.MoveableBehaviour[] MoveableObjects { get; set; } = [];

    public KitButton? OpenWindowBtn { get; private set; }
    public Text? TimerText { get; private set; }
    public Image? ProgressImage { get; private set; }
    public KitBadge? AvailableRewardsCount { get; private set; }
    public Image? HudIcon { get; private set; }

    /// <summary>The picture the key flies into.</summary>
    public SceneObject? HudIconObject => HudIcon?.SceneObject;

    public bool IsAnimatingProgress => _isAnimatingProgress;

    public event Action? CLICKED;

    public static void Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<SeasonPassButtonHudView>();
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var button = LobbyHudParts.Body(root, assets, ButtonColor.Purple);
        view.OpenWindowBtn = button;
        var body = button.SceneObject;
        view.HudIcon = assets.Image(KitAssets.Fixed(body, "Icon", new Vector2(0.17f, 0.58f), new Vector2(96f, 96f)).SceneObject, KitSprites.kStar);
        // The label ends where the badge on the top right corner begins, so a count never hides its end.
        var name = assets.DisplayText(KitAssets.Rect(body, "Name", new Vector2(0.3f, 0.55f), new Vector2(1f, 0.95f),
            new Vector2(-kBadgeRoom, 0f), new Vector2(-kBadgeRoom / 2f, 0f)).SceneObject, 34, outline: 4f);
        name.Value = assets.Text("season_pass_title");
        name.BestFit = true;
        name.MinSize = 20;
        name.MaxSize = 34;
        view.TimerText = assets.DisplayText(KitAssets.Rect(body, "Time", new Vector2(0.3f, 0.3f), new Vector2(1f, 0.6f)).SceneObject, 30, KitColors.kGold, 4f);
        var bar = KitAssets.Rect(body, "Bar", new Vector2(0.08f, 0.12f), new Vector2(0.92f, 0.28f)).SceneObject;
        assets.Image(bar, KitSprites.kCardWhite).Color = new Color(0.2f, 0.1f, 0.25f, 0.7f);
        var fill = assets.Image(KitAssets.Rect(bar, "Fill", Vector2.Zero, Vector2.One, new Vector2(-6f, -6f), Vector2.Zero).SceneObject, KitSprites.kCardWhite);
        fill.Color = kBarColor;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        view.ProgressImage = fill;
        view.AvailableRewardsCount = KitBadge.Build(KitAssets.Fixed(root, "Badge", Vector2.One, new Vector2(KitBadge.kHeight, KitBadge.kHeight), new Vector2(-kBadgeInset, -kBadgeInset)).SceneObject, assets);
        view.AvailableRewardsCount.SetCount(0);
        view.MoveableObjects = [LobbyHudParts.Slide(button.SceneObject, Velmora.UI.GameViews.MoveableDirection.Right)];
    }

    protected override void OnModelChanged(SeasonPassHudModel model)
    {
        if (TimerText != null) TimerText.Value = model.TimerText;
        AvailableRewardsCount?.SetCount(model.ShowNotification ? model.AvailableRewardsCount : 0);
        if (OpenWindowBtn != null) OpenWindowBtn.Color = model.IsNewStepAchieved ? ButtonColor.Green : ButtonColor.Purple;
        if (!_isAnimatingProgress && ProgressImage != null) ProgressImage.FillAmount = model.IsNewStepAchieved ? 1f : model.ProgressFill;
    }

    /// <summary>Fills the bar from <paramref name="fromFill"/> to <paramref name="toFill"/>, then calls <paramref name="onComplete"/>.</summary>
    public void AnimateProgressFill(float fromFill, float toFill, float duration, Action onComplete)
    {
        if (ProgressImage == null || SceneObject.Runtime is not { } runtime)
        {
            onComplete();
            return;
        }
        _isAnimatingProgress = true;
        runtime.Tweens.Kill(this);
        ProgressImage.FillAmount = fromFill;
        ProgressImage.DOFillAmount(toFill, duration).SetEase(Ease.OutQuad).SetId(this).OnComplete(() =>
        {
            _isAnimatingProgress = false;
            onComplete();
        });
    }

    protected override void OnEnabled() => OpenWindowBtn?.Button?.OnClick.AddListener(OnClick);

    protected override void OnDisabled()
    {
        SceneObject.Runtime?.Tweens.Kill(this);
        _isAnimatingProgress = false;
        OpenWindowBtn?.Button?.OnClick.RemoveListener(OnClick);
    }

    private void OnClick() => CLICKED?.Invoke();
}
