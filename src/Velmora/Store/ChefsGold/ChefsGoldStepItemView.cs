/*
 * Builds and drives one step row, whose look may change only after its bar has filled. Build
 * creates the bar, the texts and four overlapping state holders. SetModel then writes the texts,
 * places the bar and either shows a state at once or stores it as pending and starts a fill; when
 * the fill ends, OnBarsFilled reveals the pending state, with a pop if the step has just left
 * Locked. The fill and the pop are tweens targeted at this component, which is how IsAnimating
 * finds them and OnDisabled kills them.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Views;
using Velmora.Core.Util;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Store.ChefsGold;

/// <summary>
/// One step of the chef's gold pass: its bar, its level texts, its coins and one of four state looks.
/// It can show an older bar and state than its model, so progress made while the player looked
/// elsewhere fills in front of them once the popup has opened.
/// </summary>
public sealed class ChefsGoldStepItemView : BehaviourComponent
{
    /// <summary>
    /// Each fill takes this long, however far the bar has to travel.
    /// </summary>
    public const float kAnimationDuration = 0.5f;
    /// <summary>
    /// Progress from here up counts as full, which absorbs float rounding. With fewer than 1000
    /// required levels only a finished step gets there: 998/999 is still below it.
    /// </summary>
    public const float kCompletionThreshold = 0.999f;
    public const float kPopScale = 1.02f;
    /// <summary>
    /// Length of each half of the pop, growing and settling, so a whole pop lasts 2.4.
    /// </summary>
    public const float kPopHalfDuration = 1.2f;
    public static readonly Vector2 kBarSize = new(470, 52);

    private readonly List<Text> _progressTexts = new();
    private readonly List<Text> _coinTexts = new();
    private readonly List<Text> _completionTexts = new();
    private readonly List<KitProgressBar> _progressBars = new();
    private readonly List<SceneObject> _fillTrails = new();
    /// <summary>
    /// Holds the coin text of a claim and is only switched on and off here: on when a claim pop
    /// starts, off when it ends or the row is disabled.
    /// </summary>
    private SceneObject? _rewardAnimator;
    private Text? _rewardAnimationCoinsText;
    private Text? _winLevelText;
    private Text? _claimText;
    private Image? _shineImageClaimState;
    private Image? _shineImageCompletedNotPurchasedState;
    private Image? _shineImageClaimedState;
    private SceneObject? _lockedState;
    private SceneObject? _readyState;
    private SceneObject? _claimedState;
    private SceneObject? _completedNotPurchasedState;
    /// <summary>
    /// Sits inside the ready holder, so it is on screen only while the ReadyToClaim look is.
    /// </summary>
    private KitButton? _claimButton;
    /// <summary>
    /// Local x of the spark at an empty bar, and below it at a full one: -235 and 235 for a bar 470
    /// wide.
    /// </summary>
    private float _trailLeft;
    private float _trailRight;
    /// <summary>
    /// True while OnClaimPressed is attached, so that repeated enabling cannot attach it twice.
    /// </summary>
    private bool _listening;

    private float _targetProgress;
    /// <summary>
    /// Takes the end value as soon as a fill starts, not when it finishes; the bar's own Value
    /// tells what is on screen in between.
    /// </summary>
    private float _shownProgress;
    private bool _playReadyOnProgressComplete;
    private bool _playLockedToReadyAfterProgress;
    private bool _playLockedToCompletedNotPurchasedAfterProgress;
    /// <summary>
    /// Set while a look waits for the bar; _stateAfterProgressAnimation has meaning only as long as
    /// this is true.
    /// </summary>
    private bool _applyStateAfterProgressAnimation;
    private ChefsGoldStepState _stateAfterProgressAnimation;

    /// <summary>Raised with <see cref="StepIndex"/> when the claim button is pressed.</summary>
    public event Action<int>? OnClaimClicked;

    /// <summary>Plays the item's sounds; the popup hands in the game's audio.</summary>
    public Action<SoundType>? PlaySound { get; set; }

    public int StepIndex { get; private set; }

    public ChefsGoldStepState CurrentState { get; private set; } = ChefsGoldStepState.Locked;

    public float ShownProgress => _shownProgress;

    /// <summary>The state whose look is on screen (it can lag behind <see cref="CurrentState"/> while a bar fills).</summary>
    public ChefsGoldStepState VisibleState { get; private set; } = ChefsGoldStepState.Locked;

    public IReadOnlyList<KitProgressBar> ProgressBars => _progressBars;

    public KitButton? ClaimButton => _claimButton;

    /// <summary>
    /// Covers both the fill and the pop, since both carry this component as their target; false
    /// when the row has no runtime.
    /// </summary>
    public bool IsAnimating => SceneObject.Runtime?.Tweens is { } tweens && tweens.IsTweening(this);

    public static ChefsGoldStepItemView Build(SceneObject row, KitAssets assets)
    {
        var view = row.AddComponent<ChefsGoldStepItemView>();
        view._winLevelText = assets.DisplayText(KitAssets.Rect(row, "WinLevels", new(0.03f, 0.55f), new(0.6f, 0.95f)).SceneObject, 34);
        var barHolder = KitAssets.Rect(row, "BarArea", new(0.03f, 0.12f), new(0.6f, 0.5f)).SceneObject;
        var bar = UiKit.Bar(barHolder, "Progress", kBarSize);
        view._progressBars.Add(bar);
        if (bar.Caption != null) view._progressTexts.Add(bar.Caption);
        // The trail is a spark riding the fill's front edge while the bar fills.
        view._trailLeft = -kBarSize.X * 0.5f;
        view._trailRight = kBarSize.X * 0.5f;
        var trail = KitAssets.Fixed(bar.SceneObject, "FillTrail", new(0.5f, 0.5f), new(74, 74)).SceneObject;
        assets.Image(trail, KitSprites.kGlow).Color = KitColors.kGold.WithAlpha(0.9f);
        trail.SetActive(false);
        view._fillTrails.Add(trail);

        assets.Image(KitAssets.Fixed(row, "Coin", new(0.66f, 0.75f), new(80, 80)).SceneObject, "Sprites/Icons/Coins");
        view._coinTexts.Add(assets.DisplayText(KitAssets.Rect(row, "Coins", new(0.7f, 0.55f), new(0.98f, 0.95f)).SceneObject, 40));

        view._lockedState = StateHolder(row, "Locked", assets, out var lockedShine);
        assets.Image(KitAssets.Fixed(view._lockedState, "Lock", new(0.2f, 0.5f), new(62, 62)).SceneObject, KitSprites.kLock);
        assets.BodyText(KitAssets.Rect(view._lockedState, "Text", new(0.38f, 0f), Vector2.One).SceneObject, 30).Value = assets.Text("chefs_gold_locked");

        view._completedNotPurchasedState = StateHolder(row, "CompletedNotPurchased", assets, out view._shineImageCompletedNotPurchasedState);
        lockedShine.SceneObject.SetActive(false);
        var notBought = assets.BodyText(KitAssets.Rect(view._completedNotPurchasedState, "Text", Vector2.Zero, Vector2.One).SceneObject, 30, KitColors.kGold);
        notBought.Value = assets.Text("chefs_gold_get_pass");
        view._completionTexts.Add(assets.BodyText(KitAssets.Rect(view._completedNotPurchasedState, "Completion", new(0f, -0.45f), new(1f, 0f)).SceneObject, 22));

        view._readyState = StateHolder(row, "Ready", assets, out view._shineImageClaimState);
        var claim = KitButton.Build(view._readyState.AddChild("Claim"), assets, ButtonSize.Small);
        claim.SceneObject.UseTransform<RectTransform>().SizeDelta = new Vector2(230, 96);
        claim.Color = ButtonColor.Green;
        view._claimButton = claim;
        // This is the button's own label, so SetModel changes the button's caption through it.
        view._claimText = claim.Label;

        view._claimedState = StateHolder(row, "Claimed", assets, out view._shineImageClaimedState);
        assets.Image(KitAssets.Fixed(view._claimedState, "Check", new(0.2f, 0.5f), new(70, 70)).SceneObject, KitSprites.kCheck);
        assets.BodyText(KitAssets.Rect(view._claimedState, "Text", new(0.38f, 0f), Vector2.One).SceneObject, 30).Value = assets.Text("chefs_gold_claimed");

        // The coins that rise from the item while a claim pops.
        var reward = KitAssets.Rect(row, "RewardAnimation", new(0.66f, 0.6f), new(0.98f, 1.1f)).SceneObject;
        view._rewardAnimationCoinsText = assets.DisplayText(reward, 44, KitColors.kGold);
        reward.SetActive(false);
        view._rewardAnimator = reward;
        // The four holders occupy the same rectangle, so one look has to be chosen before the row
        // is first seen.
        view.ShowStateVisual(ChefsGoldStepState.Locked);
        // The item was enabled before its button existed.
        view.Listen(true);
        return view;
    }

    /// <summary>
    /// Every state gets the same rectangle at the row's lower right. The shine reaches beyond it,
    /// and starts inactive and fully transparent until a pop fades it in.
    /// </summary>
    private static SceneObject StateHolder(SceneObject row, string name, KitAssets assets, out Image shine)
    {
        var holder = KitAssets.Rect(row, name, new(0.66f, 0.04f), new(0.98f, 0.52f)).SceneObject;
        shine = assets.Image(KitAssets.Rect(holder, "Shine", Vector2.Zero, Vector2.One, new Vector2(40, 40), Vector2.Zero).SceneObject, KitSprites.kGlow);
        shine.Color = KitColors.kGold.WithAlpha(0f);
        shine.SceneObject.SetActive(false);
        return holder;
    }

    /// <summary>Shows <paramref name="model"/>, starting the bar at <paramref name="fromProgress"/>; optionally
    /// keeps an older state's look (<paramref name="visualStateOverride"/>) or animates from <paramref name="previousStateForAnimation"/>.</summary>
    public void SetModel(ChefsGoldStepViewModel model, float fromProgress, bool shouldAnimate,
        ChefsGoldStepState? previousStateForAnimation = null, ChefsGoldStepState? visualStateOverride = null)
    {
        foreach (var text in _completionTexts) text.Value = model.CompleteLevelText;
        if (_winLevelText != null) _winLevelText.Value = model.WinLevelText;
        if (_claimText != null) _claimText.Value = model.ClaimText;
        StepIndex = model.StepIndex;
        // The goal comes from the model but the bar starts at fromProgress, so a caller can replay
        // progress the player has not seen yet.
        _targetProgress = TargetOf(model);
        _shownProgress = fromProgress;
        string progress = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", model.CurrentLevels, model.RequiredLevels);
        foreach (var text in _progressTexts) text.Value = progress;
        string coins = model.RewardCoins.ToString(CultureInfo.InvariantCulture);
        foreach (var text in _coinTexts) text.Value = model.RewardCoins.ToCoinsFormat();
        if (_rewardAnimationCoinsText != null) _rewardAnimationCoinsText.Value = "+" + coins;
        foreach (var bar in _progressBars) bar.Value = fromProgress;
        PlaceTrails();

        // Without an explicit previous state this is the last model's state, which is why
        // CurrentState is assigned only at the end. On a row reused from the pool, that last model
        // may have belonged to another step.
        var previous = previousStateForAnimation ?? CurrentState;
        // True only when this very fill completes the bar: 3/5 to 5/5 goes from 0.6 to 1 and
        // crosses, 1/5 to 3/5 does not, and a bar that starts full does not either.
        bool crosses = _shownProgress < kCompletionThreshold && _targetProgress >= kCompletionThreshold && !Approximately(_shownProgress, _targetProgress);
        _playReadyOnProgressComplete = shouldAnimate && model.State == ChefsGoldStepState.ReadyToClaim && crosses;
        _playLockedToReadyAfterProgress = _playReadyOnProgressComplete && previous == ChefsGoldStepState.Locked;
        _playLockedToCompletedNotPurchasedAfterProgress = shouldAnimate && previous == ChefsGoldStepState.Locked
            && model.State == ChefsGoldStepState.CompletedNotPurchased && crosses;
        // A changed state is enough to enter here even with the bar already at its goal;
        // UpdateViewState then shows the new look at once, without a pop.
        if (shouldAnimate && (!Approximately(_shownProgress, _targetProgress) || previous != model.State))
        {
            UpdateViewState(model.State, animate: true);
            CurrentState = model.State;
            return;
        }
        // The override changes the look alone. CurrentState still takes the model's state below,
        // so VisibleState differs from it until a later call catches up.
        if (visualStateOverride is { } shown) ShowStateVisual(shown);
        else
        {
            ShowStateVisual(model.State);
            _applyStateAfterProgressAnimation = false;
        }
        CurrentState = model.State;
    }

    /// <summary>The holder of <paramref name="state"/>'s look, or none for a value that has no look.</summary>
    public SceneObject? GetStateTransform(ChefsGoldStepState state) => state switch
    {
        ChefsGoldStepState.Locked => _lockedState,
        ChefsGoldStepState.ReadyToClaim => _readyState,
        ChefsGoldStepState.Claimed => _claimedState,
        ChefsGoldStepState.CompletedNotPurchased => _completedNotPurchasedState,
        _ => null,
    };

    /// <summary>Pops <paramref name="currentStateParent"/> with a shine into <paramref name="nextState"/>;
    /// <paramref name="onComplete"/> runs at once, as the pop starts, so the new look is what pops.</summary>
    public void PlayStateChangingAnimation(Action? onComplete, SceneObject? currentStateParent, ChefsGoldStepState nextState, bool isRewardClaim)
    {
        // Runs before the null check, so the caller's state change happens even when there is no
        // holder to pop.
        onComplete?.Invoke();
        if (currentStateParent == null) return;
        var holder = currentStateParent.Transform;
        var restPosition = holder.LocalPosition;
        // Starts from rest whatever scale or rotation an earlier, interrupted pop may have left
        // behind.
        holder.LocalScale = Vector3.One;
        holder.LocalRotation = 0f;
        var shine = nextState switch
        {
            ChefsGoldStepState.ReadyToClaim => _shineImageClaimState,
            ChefsGoldStepState.Claimed => _shineImageClaimedState,
            _ => _shineImageCompletedNotPurchasedState,
        };
        if (shine != null)
        {
            shine.SceneObject.SetActive(true);
            shine.Color = shine.Color.WithAlpha(0f);
        }
        // Without a runtime there are no tweens: the new look is already in place, and sound,
        // coins and motion are skipped.
        if (SceneObject.Runtime is not { } runtime) return;
        PlaySound?.Invoke(SoundType.SparklesSound);
        if (isRewardClaim) _rewardAnimator?.SetActive(true);
        var sequence = runtime.Tweens.Sequence();
        // Join runs a tween beside the last appended one. The holder grows to 1.02 while its shine
        // fades in to 0.8, then the second Append shrinks it back to 1 while the shine fades out.
        sequence.Append(holder.DOScale(kPopScale, kPopHalfDuration).SetEase(Ease.OutBack));
        if (shine != null)
        {
            sequence.Join(shine.Transform.DOScale(kPopScale, kPopHalfDuration * 0.5f));
            sequence.Join(shine.DOFade(0.8f, kPopHalfDuration));
        }
        sequence.Append(holder.DOScale(1f, kPopHalfDuration).SetEase(Ease.OutBack));
        if (shine != null)
        {
            sequence.Join(shine.Transform.DOScale(1f, kPopHalfDuration));
            sequence.Join(shine.DOFade(0f, kPopHalfDuration));
        }
        var reward = _rewardAnimator;
        // The target ties the whole sequence to this row, so OnDisabled can stop it. Completion
        // writes the exact rest values, leaving no easing remainder to build up over several pops.
        sequence.SetEase(Ease.OutBack).SetTarget(this).OnComplete(() =>
        {
            holder.LocalPosition = restPosition;
            holder.LocalScale = Vector3.One;
            holder.LocalRotation = 0f;
            if (isRewardClaim) reward?.SetActive(false);
        });
    }

    // Claimed shows at once; the other looks wait for the bar to finish filling.
    private void UpdateViewState(ChefsGoldStepState state, bool animate)
    {
        // Drops a look still pending from an earlier call, so an old state cannot replace the one
        // set now.
        _applyStateAfterProgressAnimation = false;
        if (!animate || state == ChefsGoldStepState.Claimed)
        {
            ShowStateVisual(state);
            return;
        }
        // Stored before the fill starts, because without a runtime TryAnimateSliderProgress calls
        // OnBarsFilled at once and that reads both fields.
        _stateAfterProgressAnimation = state;
        _applyStateAfterProgressAnimation = true;
        // False means the bar had nowhere to go, so no completion will come and the look has to be
        // applied here.
        if (!TryAnimateSliderProgress())
        {
            ShowStateVisual(state);
            _applyStateAfterProgressAnimation = false;
        }
    }

    /// <summary>
    /// Returns true when OnBarsFilled has taken or will take care of the pending look, and false,
    /// with nothing changed, when the bar is already at its goal.
    /// </summary>
    private bool TryAnimateSliderProgress()
    {
        if (Approximately(_shownProgress, _targetProgress)) return false;
        // With no tweens to run, the bar jumps to its goal and the completion step runs inside
        // this call.
        if (SceneObject.Runtime is not { } runtime)
        {
            _shownProgress = _targetProgress;
            foreach (var bar in _progressBars) bar.Value = _targetProgress;
            PlaceTrails();
            OnBarsFilled();
            return true;
        }
        foreach (var trail in _fillTrails) trail.SetActive(true);
        PlaySound?.Invoke(SoundType.LoadingBars);
        float from = _shownProgress, to = _targetProgress;
        _shownProgress = to;
        for (int i = 0; i < _progressBars.Count; i++)
        {
            var bar = _progressBars[i];
            // All bars take the same time, so the last one's tween alone reports the end and
            // OnBarsFilled runs once per fill. This relies on the list holding at least one bar,
            // which Build sees to.
            bool last = i == _progressBars.Count - 1;
            bar.Value = from;
            // The sparks are placed again after each change of value, which keeps them on the
            // moving edge of the fill.
            var tween = runtime.Tweens.To(() => bar.Value, v => { bar.Value = v; PlaceTrails(); }, to, kAnimationDuration).SetTarget(this);
            if (last) tween.OnComplete(OnBarsFilled);
        }
        return true;
    }

    /// <summary>
    /// Ends a fill: hides the sparks, then reveals the pending look. Only a step that was Locked
    /// and whose bar has just become full gets a pop; a fill from 0.2 to 0.6 that stays Locked
    /// simply shows Locked again.
    /// </summary>
    private void OnBarsFilled()
    {
        foreach (var trail in _fillTrails) trail.SetActive(false);
        if (_applyStateAfterProgressAnimation)
        {
            var pending = _stateAfterProgressAnimation;
            if (_playLockedToReadyAfterProgress && pending == ChefsGoldStepState.ReadyToClaim)
                PlayStateChangingAnimation(() => { ShowStateVisual(pending); _applyStateAfterProgressAnimation = false; }, _readyState, pending, false);
            else if (_playLockedToCompletedNotPurchasedAfterProgress && pending == ChefsGoldStepState.CompletedNotPurchased)
                PlayStateChangingAnimation(() => { ShowStateVisual(pending); _playLockedToCompletedNotPurchasedAfterProgress = false; }, _completedNotPurchasedState, pending, false);
            else
            {
                ShowStateVisual(pending);
                _applyStateAfterProgressAnimation = false;
            }
        }
        _playReadyOnProgressComplete = false;
    }

    /// <summary>
    /// The one place that switches looks and writes VisibleState, which keeps the two in step. A
    /// value without a look hides all four holders.
    /// </summary>
    private void ShowStateVisual(ChefsGoldStepState state)
    {
        _lockedState?.SetActive(state == ChefsGoldStepState.Locked);
        _readyState?.SetActive(state == ChefsGoldStepState.ReadyToClaim);
        _claimedState?.SetActive(state == ChefsGoldStepState.Claimed);
        _completedNotPurchasedState?.SetActive(state == ChefsGoldStepState.CompletedNotPurchased);
        VisibleState = state;
    }

    /// <summary>
    /// Pairs spark and bar by index; a spark without a bar rests at the left end. At 0.25 the x is
    /// -235 + 0.25 * 470 = -117.5, and y and z stay as they were.
    /// </summary>
    private void PlaceTrails()
    {
        for (int i = 0; i < _fillTrails.Count; i++)
        {
            float value = i < _progressBars.Count ? Math.Clamp(_progressBars[i].Value, 0f, 1f) : 0f;
            var position = _fillTrails[i].Transform.LocalPosition;
            _fillTrails[i].Transform.LocalPosition = new Vector3(_trailLeft + value * (_trailRight - _trailLeft), position.Y, position.Z);
        }
    }

    /// <summary>
    /// The divisor is at least 1, so a step requiring 0 levels cannot divide by zero: it gives 0
    /// with no levels won and 1 with any. Surplus wins such as 7/5 are cut to 1.
    /// </summary>
    public static float TargetOf(ChefsGoldStepViewModel model) =>
        Math.Clamp(model.CurrentLevels / (float)Math.Max(1, model.RequiredLevels), 0f, 1f);

    /// <summary>Equal within float noise: relative to the larger magnitude, never tighter than a few float steps.</summary>
    public static bool Approximately(float a, float b) =>
        Math.Abs(b - a) < Math.Max(0.000001f * Math.Max(Math.Abs(a), Math.Abs(b)), float.Epsilon * 8f);

    protected override void OnEnabled() => Listen(true);

    /// <summary>
    /// Hides the coins itself instead of counting on the pop to finish, then kills this row's
    /// tweens. Texts, StepIndex and states stay, so a reused row needs a new SetModel before it is
    /// right.
    /// </summary>
    protected override void OnDisabled()
    {
        Listen(false);
        _rewardAnimator?.SetActive(false);
        SceneObject.Runtime?.Tweens.Kill(this);
    }

    private void Listen(bool on)
    {
        // Leaves _listening untouched when there is no button yet, so the early enabling during
        // Build does not block the real subscription afterwards.
        if (_claimButton?.Button is not { } button || _listening == on) return;
        _listening = on;
        if (on) button.OnClick.AddListener(OnClaimPressed);
        else button.OnClick.RemoveListener(OnClaimPressed);
    }

    /// <summary>
    /// StepIndex is read at the press, so a reused row reports the step it shows now.
    /// </summary>
    private void OnClaimPressed() => OnClaimClicked?.Invoke(StepIndex);
}
