/*
 * Builds one row of the step list, draws its model and turns taps into events. Build creates the
 * scene objects and keeps references to them, OnModelChanged writes each new or changed model into
 * them, and taps leave through INPUT_RECEIVED, so nothing is claimed here. The strip has two
 * writers: OnModelChanged sets its fill at once, while PlayUnlockFillAnimation tweens it, and
 * IsFilling holds the first back while the second runs. The claim buttons' scale is likewise apart
 * from the model and belongs to the hide and bounce methods.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>
/// One step of the season pass: the free reward on the left, the step number in the middle over a strip
/// that fills once the step is reached, the golden reward on the right. Each track shows its locked,
/// ready or taken look; a tap on a reward's picture asks for its hint, a tap on its button claims it.
/// </summary>
public sealed class SeasonPassStepItemView : BehaviourWithModel<SeasonPassStepItemModel>
{
    public const float kHeight = 230f;
    public const float kFillAnimTime = 1f;
    public const float kGoldenBounceDelay = 0.08f;
    public static readonly Color kGoldenTint = new(1f, 0.86f, 0.42f, 1f);
    public static readonly Color kStripColor = new(0.55f, 0.86f, 0.45f, 0.75f);

    public Text? StepNumberText { get; private set; }
    public Text? FreeRewardText { get; private set; }
    public Text? GoldenRewardText { get; private set; }
    public Image? FreeRewardIcon { get; private set; }
    public Image? GoldenRewardIcon { get; private set; }
    public SceneObject? FreeLockedState { get; private set; }
    public SceneObject? FreeUnlockedState { get; private set; }
    public SceneObject? FreeClaimedState { get; private set; }
    public SceneObject? GoldenLockedState { get; private set; }
    public SceneObject? GoldenUnlockedState { get; private set; }
    public SceneObject? GoldenClaimedState { get; private set; }
    public KitButton? FreeClaimButton { get; private set; }
    public KitButton? GoldenClaimButton { get; private set; }
    public Button? FreeHintButton { get; private set; }
    public Button? GoldenHintButton { get; private set; }
    public SceneObject? FreeTimeRewardIcon { get; private set; }
    public SceneObject? GoldenTimeRewardIcon { get; private set; }

    /// <summary>The strip behind the step number, filled from the top once the step is reached.</summary>
    public Image? UnlockedBg { get; private set; }

    /// <summary>
    /// Seconds the fill takes, read when PlayUnlockFillAnimation starts; setting it later does not
    /// alter a fill already running.
    /// </summary>
    public float FillAnimTime { get; set; } = kFillAnimTime;

    /// <summary>Plays the row's sounds; the window hands its audio in.</summary>
    public Action<SoundType>? PlaySound { get; set; }

    public SeasonPassStepItemModel? StepModel => Model;

    public RectTransform? ObjRect => SceneObject.Transform as RectTransform;

    public Transform? FreeHintButtonTransform => FreeHintButton?.SceneObject.Transform;

    public Transform? GoldenHintButtonTransform => GoldenHintButton?.SceneObject.Transform;

    /// <summary>Raised with the row's step number.</summary>
    public event Action<SeasonPassStepItemInputs, int>? INPUT_RECEIVED;

    public static SeasonPassStepItemView Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<SeasonPassStepItemView>();
        // The anchors give the strip the middle 14 percent of the row's width, from 0.43 to 0.57.
        // The free track ends at 0.42 and the golden one starts at 0.58, so widening the strip by
        // more than 0.01 on a side would run into them.
        var strip = assets.Image(KitAssets.Rect(root, "UnlockedBg", new Vector2(0.43f, 0f), new Vector2(0.57f, 1f)).SceneObject, KitSprites.kCardWhite);
        strip.Color = kStripColor;
        strip.Type = ImageType.Filled;
        strip.FillMethod = FillMethod.Vertical;
        strip.FillOrigin = FillOrigin.kTop;
        strip.FillAmount = 0f;
        view.UnlockedBg = strip;
        var number = KitAssets.Fixed(root, "Step", new Vector2(0.5f, 0.5f), new Vector2(130f, 130f)).SceneObject;
        assets.Image(number, KitSprites.kStar);
        view.StepNumberText = assets.DisplayText(KitAssets.Rect(number, "Number", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0f, -4f)).SceneObject, 44);

        // The returned tuple is taken apart by position, so the targets must stand in the order of
        // Track's return. The locked, unlocked and claimed objects share one type: swapping two of
        // them would still compile and show the wrong look.
        var free = Track(root, assets, "Free", new Vector2(0.02f, 0.05f), new Vector2(0.42f, 0.95f), null);
        (view.FreeRewardIcon, view.FreeRewardText, view.FreeHintButton, view.FreeClaimButton,
            view.FreeLockedState, view.FreeUnlockedState, view.FreeClaimedState, view.FreeTimeRewardIcon) = free;
        var golden = Track(root, assets, "Golden", new Vector2(0.58f, 0.05f), new Vector2(0.98f, 0.95f), kGoldenTint);
        (view.GoldenRewardIcon, view.GoldenRewardText, view.GoldenHintButton, view.GoldenClaimButton,
            view.GoldenLockedState, view.GoldenUnlockedState, view.GoldenClaimedState, view.GoldenTimeRewardIcon) = golden;
        // A row added to a list that is on screen was enabled while it had no buttons yet: wire them now,
        // or its claims and hints would click into nothing.
        if (view.IsActiveAndEnabled) view.OnEnabled();
        return view;
    }

    /// <summary>
    /// Builds one side of the row between the given anchors and returns its parts for Build to
    /// store. The three looks cover the same area, the right 45 percent of the track, and rely on
    /// ApplyState to leave just one of them active.
    /// </summary>
    private static (Image Icon, Text Text, Button Hint, KitButton Claim, SceneObject Locked, SceneObject Unlocked, SceneObject Claimed, SceneObject Timed)
        Track(SceneObject root, KitAssets assets, string name, Vector2 min, Vector2 max, Color? tint)
    {
        var track = KitAssets.Rect(root, name, min, max).SceneObject;
        var card = assets.Image(track, KitSprites.kCard);
        // A null tint, as the free track passes, leaves the card in the colour the kit gave it.
        if (tint is { } t) card.Color = t;
        var hint = KitAssets.Fixed(track, "Reward", new Vector2(0.3f, 0.56f), new Vector2(140f, 140f)).SceneObject;
        // The picture takes raycasts because it is the surface the hint button is tapped on.
        var icon = assets.Image(hint, KitSprites.kStar, raycast: true);
        icon.PreserveAspect = true;
        var hintButton = hint.AddComponent<Button>();
        hintButton.TargetGraphic = icon;
        var text = assets.DisplayText(KitAssets.Rect(track, "Amount", new Vector2(0.02f, 0.02f), new Vector2(0.58f, 0.3f)).SceneObject, 38, outline: 4f);
        var timed = KitAssets.Fixed(hint, "Timed", new Vector2(1f, 1f), new Vector2(56f, 56f), new Vector2(-6f, -6f)).SceneObject;
        assets.Image(timed, KitSprites.kTimer);

        var unlocked = KitAssets.Rect(track, "Unlocked", new Vector2(0.55f, 0f), Vector2.One).SceneObject;
        // The claim button is a child of the unlocked look, so it comes and goes with that look.
        // Bounce therefore asks whether the button is active in the hierarchy and not only by
        // itself.
        var claim = KitButton.Build(unlocked.AddChild("Claim"), assets, ButtonSize.Small);
        var claimRect = claim.SceneObject.UseTransform<RectTransform>();
        // With both anchors on one point, SizeDelta is the button's own size, 170 by 96, and not a
        // difference from a stretched parent.
        claimRect.AnchorMin = claimRect.AnchorMax = new Vector2(0.5f, 0.5f);
        claimRect.SizeDelta = new Vector2(170f, 96f);
        claim.Color = ButtonColor.Green;
        var locked = KitAssets.Rect(track, "Locked", new Vector2(0.55f, 0f), Vector2.One).SceneObject;
        assets.Image(KitAssets.Fixed(locked, "Lock", new Vector2(0.5f, 0.5f), new Vector2(96f, 96f)).SceneObject, KitSprites.kLock);
        var claimed = KitAssets.Rect(track, "Claimed", new Vector2(0.55f, 0f), Vector2.One).SceneObject;
        assets.Image(KitAssets.Fixed(claimed, "Check", new Vector2(0.5f, 0.5f), new Vector2(110f, 110f)).SceneObject, KitSprites.kCheck);
        return (icon, text, hintButton, claim, locked, unlocked, claimed, timed);
    }

    /// <summary>
    /// Runs when the row is enabled, and once more from Build if the row was enabled before its
    /// buttons existed. In that earlier run the references were null and the conditional calls
    /// added nothing, so each handler is still added once.
    /// </summary>
    protected override void OnEnabled()
    {
        if (UnlockedBg != null) UnlockedBg.FillAmount = 0f;
        FreeClaimButton?.Button?.OnClick.AddListener(OnFreeClaim);
        GoldenClaimButton?.Button?.OnClick.AddListener(OnGoldenClaim);
        FreeHintButton?.OnClick.AddListener(OnFreeHint);
        GoldenHintButton?.OnClick.AddListener(OnGoldenHint);
        // A row switched off between HideClaimButtonsForAnimation and the bounce still has its
        // buttons at scale 0; this brings them back to full size.
        SetClaimButtonScale(FreeClaimButton, 1f);
        SetClaimButtonScale(GoldenClaimButton, 1f);
    }

    protected override void OnDisabled()
    {
        // Removes what OnEnabled added. Without this, a row switched off and on again would raise
        // every tap twice.
        FreeClaimButton?.Button?.OnClick.RemoveListener(OnFreeClaim);
        GoldenClaimButton?.Button?.OnClick.RemoveListener(OnGoldenClaim);
        FreeHintButton?.OnClick.RemoveListener(OnFreeHint);
        GoldenHintButton?.OnClick.RemoveListener(OnGoldenHint);
        if (SceneObject.Runtime is { } runtime && UnlockedBg != null) runtime.Tweens.Kill(UnlockedBg);
    }

    /// <summary>
    /// Rewrites the whole row from the model, so it may run any number of times. For the strip,
    /// take active index 4 and fills shown through index 2: row 2 is full, row 3 is completed but
    /// stays empty until its fill is played, row 4 is empty, and row 0 is full whatever the indexes
    /// say.
    /// </summary>
    protected override void OnModelChanged(SeasonPassStepItemModel model)
    {
        if (StepNumberText != null) StepNumberText.Value = model.StepNumber.ToString(CultureInfo.InvariantCulture);
        if (FreeRewardText != null) FreeRewardText.Value = model.FreeRewardText;
        if (GoldenRewardText != null) GoldenRewardText.Value = model.GoldenRewardText;
        if (FreeClaimButton != null) FreeClaimButton.Text = model.ClaimText;
        if (GoldenClaimButton != null) GoldenClaimButton.Text = model.ClaimText;
        SetIcon(FreeRewardIcon, model.FreeRewardIcon);
        SetIcon(GoldenRewardIcon, model.GoldenRewardIcon);
        // A completed row whose fill was already shown stays full; one still waiting keeps it empty for the window to animate.
        if (UnlockedBg != null && !IsFilling)
            // The introduction step is reached from the start: its strip is always full.
            UnlockedBg.FillAmount = model.ConfigStepIndex == 0 || (model.ConfigStepIndex < model.SeasonPassActiveStepIndex
                && model.StripFillAnimShownThroughLastCompletedIndex >= model.ConfigStepIndex) ? 1f : 0f;
        ApplyState(model.FreeState, FreeLockedState, FreeUnlockedState, FreeClaimedState);
        ApplyState(model.GoldenState, GoldenLockedState, GoldenUnlockedState, GoldenClaimedState);
        // The look and the button are set separately: a track can show its unlocked look while its
        // button is disabled, when the model says the reward can't be claimed now.
        if (FreeClaimButton != null) FreeClaimButton.Interactable = model.IsFreeClaimButtonEnabled;
        if (GoldenClaimButton != null) GoldenClaimButton.Interactable = model.IsGoldenClaimButtonEnabled;
        FreeTimeRewardIcon?.SetActive(model.IsFreeRewardTimeLimited);
        GoldenTimeRewardIcon?.SetActive(model.IsGoldenRewardTimeLimited);
    }

    /// <summary>
    /// Set when the fill tween starts and cleared by its completion callback. Without it, a model
    /// change in the middle of a fill would snap the strip to 0 or 1.
    /// </summary>
    private bool IsFilling { get; set; }

    /// <summary>
    /// A null sprite also disables the image, so a reward without an icon draws nothing in its
    /// place.
    /// </summary>
    private static void SetIcon(Image? image, Velmora.Engine.Resources.Sprite? sprite)
    {
        if (image == null) return;
        image.Sprite = sprite;
        image.Enabled = sprite != null;
    }

    /// <summary>
    /// Compares each look with its own state, so for each of the three enum values exactly one
    /// object is active. Null objects are skipped.
    /// </summary>
    private static void ApplyState(SeasonPassRewardVisualState state, SceneObject? locked, SceneObject? unlocked, SceneObject? claimed)
    {
        locked?.SetActive(state == SeasonPassRewardVisualState.Locked);
        unlocked?.SetActive(state == SeasonPassRewardVisualState.Unlocked);
        claimed?.SetActive(state == SeasonPassRewardVisualState.Claimed);
    }

    /// <summary>Fills the strip from the top with its sparkle sound, then calls <paramref name="onComplete"/>.</summary>
    public void PlayUnlockFillAnimation(Action onComplete)
    {
        if (UnlockedBg == null || SceneObject.Runtime is not { } runtime)
        {
            // Without a strip or a runtime there is nothing to tween. The callback still has to
            // run, or a caller waiting for the end of the fill would never go on.
            PlayUnlockFillAnimationImmediately(onComplete);
            return;
        }
        PlaySound?.Invoke(SoundType.SeasonPassSparklesAnimation);
        // Ends an earlier tween on the strip first, so that two tweens never write its fill amount
        // together.
        runtime.Tweens.Kill(UnlockedBg);
        IsFilling = true;
        UnlockedBg.DOFillAmount(1f, FillAnimTime).OnComplete(() =>
        {
            // Cleared before the callback, so a model change that the callback sets off can write
            // the strip again.
            IsFilling = false;
            onComplete();
        });
    }

    /// <summary>
    /// Shows the end state without sound and calls onComplete before returning, so the caller must
    /// be ready for it at once. The callback must not be null.
    /// </summary>
    public void PlayUnlockFillAnimationImmediately(Action onComplete)
    {
        if (UnlockedBg != null) UnlockedBg.FillAmount = 1f;
        onComplete();
    }

    public static void SetClaimButtonScale(KitButton? button, float scale)
    {
        if (button != null) button.SceneObject.Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// Hides the buttons by scale alone, leaving their active and interactable flags to the model.
    /// ShowClaimButtonsWithBounce brings them back, as does the next OnEnabled.
    /// </summary>
    public void HideClaimButtonsForAnimation()
    {
        SetClaimButtonScale(FreeClaimButton, 0f);
        SetClaimButtonScale(GoldenClaimButton, 0f);
    }

    /// <summary>Pops the claim buttons in, the golden one a moment after the free one; a hidden button keeps its scale.</summary>
    public void ShowClaimButtonsWithBounce(float duration)
    {
        // Both bounces last the given duration, but the golden one starts 0.08 seconds later: with
        // a duration of 0.3 the free button settles at 0.3 and the golden one at 0.38.
        Bounce(FreeClaimButton, duration, 0f);
        Bounce(GoldenClaimButton, duration, kGoldenBounceDelay);
    }

    private static void Bounce(KitButton? button, float duration, float delay)
    {
        // The pattern also fails for a null button, which SetClaimButtonScale then ignores.
        if (button is not { SceneObject.ActiveInHierarchy: true } || button.SceneObject.Runtime is not { } runtime)
        {
            // A button out of sight is shown at its size the next time its state brings it up.
            SetClaimButtonScale(button, 1f);
            return;
        }
        // An earlier tween on the same transform is ended first, since both would write its scale.
        // The scale is then set to zero by hand, so the button stays invisible through its delay
        // even if it was not hidden before; the OutBack ease carries it slightly past 1 before it
        // settles.
        runtime.Tweens.Kill(button.SceneObject.Transform);
        button.SceneObject.Transform.LocalScale = Vector3.Zero;
        button.SceneObject.Transform.DOScale(1f, duration).SetDelay(delay).SetEase(Ease.OutBack);
    }

    public void PlayLockedShakeAnimation(bool isGoldenTrack) => ShakeLockedState(isGoldenTrack ? GoldenLockedState : FreeLockedState);

    /// <summary>Shakes a locked look sideways; a second tap restarts the shake rather than adding to it.</summary>
    public static void ShakeLockedState(SceneObject? lockedState)
    {
        // A track that is unlocked or claimed has its locked look inactive, so asking for a shake
        // there does nothing.
        if (lockedState is not { ActiveInHierarchy: true } || lockedState.Transform is not RectTransform rect || lockedState.Runtime is not { } runtime) return;
        // Completing the earlier shake puts the look back at its resting place before the new one
        // takes its start position. Killing it midway would leave it shifted, and repeated taps
        // could make it drift.
        runtime.Tweens.Kill(rect, complete: true);
        rect.DOShakePosition(0.4f, new Vector3(6f, 0f, 0f), 20, 0f, fadeOut: true);
    }

    private void OnFreeClaim() => Raise(SeasonPassStepItemInputs.ClaimFree);

    private void OnGoldenClaim() => Raise(SeasonPassStepItemInputs.ClaimGolden);

    private void OnFreeHint() => Raise(SeasonPassStepItemInputs.HintFree);

    private void OnGoldenHint() => Raise(SeasonPassStepItemInputs.HintGolden);

    private void Raise(SeasonPassStepItemInputs input)
    {
        // Without a model there is no step number to send, so the tap is dropped. The number is
        // read at the tap and follows whatever model the row has then.
        if (Model is not { } model) return;
        INPUT_RECEIVED?.Invoke(input, model.StepNumber);
    }
}
