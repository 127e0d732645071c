using System.Numerics;
using Velmora.Core.Events;
using Velmora.Data.Economy;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.UI.Currency;

/// <summary>
/// The lives pill: the count, the time to the next life (or the "full" word), and the infinity heart while
/// lives are unlimited. Flying lives aim at its heart; a tap opens the more-lives popup.
/// </summary>
public sealed class LobbyButtonLivesHudView : BaseHudWithModel<LobbyButtonLivesModel>, IBaseLobbyHudView
{
    public const string kTemplatePath = "Huds/LobbyButtonLives";
    public const string kUnlimitedSprite = "Sprites/Icons/UnlimitedLives";
    public const float kPulseOut = 1.05f;
    public const float kPulseIn = 0.95f;
    public const float kPulseTime = 0.5f;

    public event Action? CLICKED;

    public Text? TxtLivesRespawnTime { get; set; }
    public Text? TxtLivesCount { get; set; }
    public Text? TxtLivesIsFull { get; set; }

    /// <summary>What pulses when a life lands.</summary>
    public RectTransform? LivesTabRect { get; set; }

    /// <summary>The heart of counted lives; the infinity heart takes its place while lives are unlimited.</summary>
    public Image? ImgHeart { get; set; }
    public Image? ImgInfiniteIcon { get; set; }
    public List<Button> Buttons { get; } = new();
    public MoveableBehaviour[] MoveableObjects { get; set; } = [];
    public List<Transform> CurrencyTransforms { get; } = new();

    public Transform? GetCurrencyTransform(int index) => index >= 0 && index < CurrencyTransforms.Count ? CurrencyTransforms[index] : null;

    /// <summary>Builds the pill at its parent's centre, with the timer under it.</summary>
    public static void Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = KitCurrencyPill.kSize;
        var view = root.AddComponent<LobbyButtonLivesHudView>();
        var pill = KitCurrencyPill.Build(root.AddChild("Lives"), assets);
        pill.Kind = CurrencyKind.Lives;
        pill.SceneObject.UseTransform<RectTransform>().AnchoredPosition = Vector2.Zero;
        view.LivesTabRect = pill.SceneObject.UseTransform<RectTransform>();
        view.TxtLivesCount = pill.Amount;
        view.ImgHeart = pill.Icon;
        // The display font has no infinity sign: the heart picture with the mark stands in for it.
        var infinite = KitAssets.Fixed(pill.SceneObject, "Infinite", new Vector2(0f, 0.5f), new Vector2(112, 112), new Vector2(22, 4));
        view.ImgInfiniteIcon = assets.Image(infinite.SceneObject, kUnlimitedSprite);
        view.ImgInfiniteIcon.PreserveAspect = true;
        infinite.SceneObject.SetActive(false);
        view.CurrencyTransforms.Add(infinite.SceneObject.Transform);
        var timerRect = KitAssets.Fixed(pill.SceneObject, "Timer", new Vector2(0.5f, 0f), new Vector2(200f, 46f), new Vector2(14f, -20f));
        view.TxtLivesRespawnTime = assets.DisplayText(timerRect.SceneObject, 32, outline: 4f);
        var fullRect = KitAssets.Fixed(pill.SceneObject, "Full", new Vector2(0.5f, 0f), new Vector2(200f, 46f), new Vector2(14f, -20f));
        view.TxtLivesIsFull = assets.DisplayText(fullRect.SceneObject, 32, outline: 4f);
        fullRect.SceneObject.SetActive(false);
        // The whole pill is the button; its plus too.
        if (pill.SceneObject.GetComponent<Image>() is { } face) face.RaycastTarget = true;
        view.Buttons.Add(pill.SceneObject.AddComponent<Button>());
        if (pill.Plus != null) view.Buttons.Add(pill.Plus);
        var moveable = pill.SceneObject.AddComponent<MoveableBehaviour>();
        moveable.SetOverrideDirection(MoveableDirection.Down);
        view.MoveableObjects = [moveable];
    }

    /// <summary>"mm:ss" below an hour, else "hh:mm" (whole days are not shown); a due respawn reads 00:00.</summary>
    public static string FormatRespawn(TimeSpan time)
    {
        if (time <= TimeSpan.Zero) return "00:00";
        return time.Hours < 1 && time.Days == 0
            ? string.Format("{0:00}:{1:00}", time.Minutes, time.Seconds)
            : string.Format("{0:00}:{1:00}", time.Hours, time.Minutes);
    }

    protected override void OnActivated()
    {
        foreach (var button in Buttons) button.OnClick.AddListener(OnClick);
    }

    protected override void OnDeactivated()
    {
        SceneObject.Runtime?.Tweens.Kill(Transform, complete: true);
        foreach (var button in Buttons) button.OnClick.RemoveListener(OnClick);
    }

    protected override void OnApplyModel(LobbyButtonLivesModel? model)
    {
        if (model == null) return;
        if (TxtLivesIsFull != null) TxtLivesIsFull.Value = model.LocalizationFull;
        SetupLivesTimerView(model.LivesFull);
    }

    /// <summary>The time to the next life while lives are missing; the "full" word when none is.</summary>
    public void SetupLivesTimerView(bool isLivesFull)
    {
        TxtLivesRespawnTime?.SceneObject.SetActive(!isLivesFull);
        TxtLivesIsFull?.SceneObject.SetActive(isLivesFull);
    }

    protected override void OnModelChanged(LobbyButtonLivesModel model)
    {
        if (TxtLivesRespawnTime != null) TxtLivesRespawnTime.Value = FormatRespawn(model.RespawnTime);
        if (TxtLivesCount != null) TxtLivesCount.Value = model.LivesCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bool unlimited = model.UnlimitedEnabled;
        ImgInfiniteIcon?.SceneObject.SetActive(unlimited);
        ImgHeart?.SceneObject.SetActive(!unlimited);
        TxtLivesCount?.SceneObject.SetActive(!unlimited);
        // While unlimited the timer counts their time down.
        SetupLivesTimerView(!unlimited && model.LivesFull);
    }

    /// <summary>A life landed: the tab squashes and springs back to its own size.</summary>
    public void DoTabScalingAnimation()
    {
        if (LivesTabRect == null || SceneObject.Runtime?.Tweens is not { } tweens) return;
        tweens.Kill(Transform, complete: true);
        LivesTabRect.DOJellyYoyo(kPulseOut, kPulseIn, kPulseTime).SetId(Transform);
    }

    private void OnClick() => CLICKED.SafeInvoke();
}
