/*
 * Shows the season pass model, turns taps into SeasonPassInputs and plays the opening animation.
 * Model changes arrive in OnModelChanged, while row, bank and scroll events go out through
 * OnInputReceived. EnsureStepItemViews should have made the rows before PlayOpening, which runs as
 * a chain of callbacks: bar fill, star jump, lock opening, strip fill, then Finish. Two flags span
 * that chain: one keeps model changes off the progress bar, the other drops taps on rows and bank.
 * OnDisabled stops the window's tweens, clears both flags and puts the added rows aside for the
 * next opening.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>
/// The season pass window: the time left, the pass button or its badge, the stars gathered toward the
/// next step, and the rows of steps with the lock bar after the last reached one and the bonus bank at
/// the end. Each opening fills the rows already seen at once and plays the newest reached step: the
/// stars bar fills, a star jumps to the lock, the lock opens and the row's strip fills. Taps on the rows
/// wait until that is over.
/// </summary>
public sealed class SeasonPassWindowView : BaseWindowViewWithModel<SeasonPassWindowModel, SeasonPassInputs>
{
    public const float kSliderFillAnimTime = 1.5f;
    /// <summary>
    /// Divided by 100 where the jump starts, so 100 gives a jump power of 1.
    /// </summary>
    public const float kJumpPower = 100f;
    public const float kJumpAnimTime = 0.6f;
    public const float kScaleNextStepTime = 0.15f;
    public const float kClaimBounceTime = 0.35f;

    /// <summary>
    /// Rows added beyond the template's first one. Each is also in StepItemsList while shown; on
    /// disabling it moves to _spare, hidden, and is reused from there before a new row is built.
    /// </summary>
    private readonly List<SeasonPassStepItemView> _pooled = new();
    private readonly List<SeasonPassStepItemView> _spare = new();
    /// <summary>
    /// Set from the start of PlayOpening until Finish. Meanwhile OnModelChanged leaves the bar, the
    /// keys text and the step number to the animation.
    /// </summary>
    private bool _isAnimatingProgress;
    /// <summary>
    /// Checked in OnRowInput and OnBonusBankClaim only. The info and pass buttons are wired through
    /// AddListener, and scrolling passes as well, so a caller that must block those has to use
    /// INPUT_LOCK_CHANGED.
    /// </summary>
    private bool _isInputLocked;

    public KitWindowFrame? Frame { get; set; }
    public KitRoundButton? InfoButton { get; set; }
    public KitButton? ActivatePassButton { get; set; }
    public SceneObject? ActivatedPassiveButton { get; set; }
    public Text? TimerText { get; set; }
    public SceneObject? KeysView { get; set; }
    public Text? ActivateText { get; set; }
    public Text? ActivatedText { get; set; }
    public Text? FreeText { get; set; }
    public Text? VantorPassText { get; set; }
    public KitProgressBar? StepProgressSlider { get; set; }
    public RectTransform? SliderLeftPoint { get; set; }
    public RectTransform? SliderRightPoint { get; set; }
    public Text? StepProgressText { get; set; }
    public Text? NextStepText { get; set; }
    public SceneObject? NextStepFrame { get; set; }

    /// <summary>The rows shown; the template carries the first one, the others come from the list.</summary>
    public List<SeasonPassStepItemView> StepItemsList { get; } = new();

    public IReadOnlyList<SeasonPassStepItemView> StepItems => StepItemsList;

    public KitList? List { get; set; }
    public KitAssets? Assets { get; set; }
    public SeasonPassRewardIconMap IconMap { get; set; } = new();
    public SeasonPassBonusBank? BonusBank { get; set; }
    public SeasonPassLockFrame? LockFrame { get; set; }
    public ScrollRect? ScrollRect { get; set; }
    public RectTransform? JumpParticle { get; set; }
    public Button? FirstItemButton { get; set; }
    public Button? KeyViewButton { get; set; }
    public RectTransform? CurrenciesContainer { get; set; }
    public SceneObject? LivesContainer { get; set; }
    public KitCurrencyPill? CurrencyView { get; set; }
    /// <summary>
    /// Zero or less turns the fill off: the bar jumps to its target and the completion callback
    /// runs at once.
    /// </summary>
    public float SliderFillAnimTime { get; set; } = kSliderFillAnimTime;

    /// <summary>Plays the window's sounds; the mediator hands its audio in.</summary>
    public Action<SoundType>? PlaySound { get; set; }

    /// <summary>Reads a text by key; the mediator hands its localization in.</summary>
    public Func<string, string> Texts { get; set; } = key => key;

    public bool IsInputLocked => _isInputLocked;

    public bool IsAnimatingProgress => _isAnimatingProgress;

    public event Action<bool>? INPUT_LOCK_CHANGED;

    public void SetInputLock(bool isLocked)
    {
        _isInputLocked = isLocked;
        // Raised on every call, even when the value stays the same, so handlers must tolerate
        // repeats.
        INPUT_LOCK_CHANGED?.Invoke(isLocked);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _isInputLocked = false;
        INPUT_LOCK_CHANGED?.Invoke(false);
        if (InfoButton?.Button != null) AddListener(InfoButton.Button, SeasonPassInputs.About);
        if (ActivatePassButton?.Button != null) AddListener(ActivatePassButton.Button, SeasonPassInputs.ActivatePass);
        // Covers the rows present now; rows added later subscribe in EnsureStepItemViews.
        foreach (var row in StepItemsList) row.INPUT_RECEIVED += OnRowInput;
        if (BonusBank != null)
        {
            // The bank gets the text reader before WriteTexts is called, so Texts has to be set on
            // the window before it is enabled.
            BonusBank.Texts = Texts;
            BonusBank.WriteTexts();
            BonusBank.CLAIM_CLICKED += OnBonusBankClaim;
        }
        ScrollRect?.OnValueChanged.AddListener(OnScrolled);
        // A slide may have been cut short when the window was last disabled, so the strip is put
        // back to its start place.
        if (CurrenciesContainer != null) CurrenciesContainer.AnchoredPosition = SeasonPassWindowTemplate.kCurrencyStart;
    }

    protected override void OnDisabled()
    {
        _isInputLocked = false;
        INPUT_LOCK_CHANGED?.Invoke(false);
        if (InfoButton?.Button != null) RemoveListener(InfoButton.Button);
        if (ActivatePassButton?.Button != null) RemoveListener(ActivatePassButton.Button);
        // Must come before the pooled rows leave StepItemsList below. A row put aside while still
        // subscribed would be subscribed a second time on reuse, and one tap would then be
        // reported twice.
        foreach (var row in StepItemsList) row.INPUT_RECEIVED -= OnRowInput;
        if (BonusBank != null) BonusBank.CLAIM_CLICKED -= OnBonusBankClaim;
        ScrollRect?.OnValueChanged.RemoveListener(OnScrolled);
        KillTweens();
        // Rows taken from the list go back to it; the template's own first row stays.
        foreach (var row in _pooled)
        {
            row.Model = null;
            row.SceneObject.SetActive(false);
            _spare.Add(row);
            StepItemsList.Remove(row);
        }
        _pooled.Clear();
        // An opening stopped halfway does not get to Finish, so the flag is cleared here; left
        // set, it would keep later model changes from reaching the bar.
        _isAnimatingProgress = false;
        base.OnDisabled();
    }

    protected override void OnModelChanged(SeasonPassWindowModel model)
    {
        if (ActivateText != null) ActivateText.Value = model.ActivateText;
        if (ActivatedText != null) ActivatedText.Value = model.ActivatedText;
        if (FreeText != null) FreeText.Value = model.FreeText;
        if (VantorPassText != null) VantorPassText.Value = model.VantorPassText;
        if (Frame != null) Frame.TitleText = model.VantorPassText;
        // Skipped during the opening, which drives the bar itself; Finish calls ShowProgress to
        // catch up with whatever the model holds by then.
        if (!_isAnimatingProgress) ShowProgress(model);
        // Minutes are dropped from one day on, so 25 hours 59 minutes reads "1d 1h", while 7
        // minutes reads "0h 7m".
        if (TimerText != null) TimerText.Value = FormatTimeLeft(model.TimeToEventEnd);
        ActivatePassButton?.SceneObject.SetActive(!model.HasPremium);
        ActivatedPassiveButton?.SetActive(model.HasPremium);
        if (BonusBank != null)
        {
            BonusBank.SetClaimButtonVisible(model.IsBonusBankClaimAvailable);
            BonusBank.UpdateLockAndClaimedIcons(model.IsBonusBankClaimAvailable, model.IsBonusBankRewardClaimed);
            BonusBank.SetItemAsLasSibling();
        }
        KeysView?.SetActive(!model.IsAllStepsCompleted);
    }

    private void ShowProgress(SeasonPassWindowModel model)
    {
        int required = model.CurrentStepRequiredKeys;
        // With 3 of 10 keys the bar stands at 0.3. A requirement below 1 gives an empty bar and
        // avoids dividing by zero.
        if (StepProgressSlider != null) StepProgressSlider.Value = required >= 1 ? (float)model.CurrentStepAcquiredKeys / required : 0f;
        SetKeysText(model.CurrentStepAcquiredKeys, required);
        if (NextStepText != null) NextStepText.Value = model.NextStepNumber < 1 ? "" : model.NextStepNumber.ToString(CultureInfo.InvariantCulture);
    }

    private void SetKeysText(int acquired, int required)
    {
        if (StepProgressText != null) StepProgressText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", acquired, required);
    }

    /// <summary>"2d 3h" from a day on, "5h 7m" below.</summary>
    public static string FormatTimeLeft(TimeSpan left) => left.TotalDays >= 1
        ? string.Format(CultureInfo.InvariantCulture, "{0}d {1}h", (int)left.TotalDays, left.Hours)
        : string.Format(CultureInfo.InvariantCulture, "{0}h {1}m", left.Hours, left.Minutes);

    /// <summary>Adds rows from the list until there are <paramref name="requiredCount"/>; rows stand in order before the lock bar and the bank.</summary>
    public void EnsureStepItemViews(int requiredCount)
    {
        // Only adds, never removes: with 1 row and 5 required it makes Step2 to Step5, and a
        // smaller count changes nothing. StepItemsList must already hold a row, because the last
        // one is read for its place.
        while (StepItemsList.Count < requiredCount && List != null && Assets != null)
        {
            var row = TakeRow();
            // Rows are told apart by name: the tutorials, the bots and the tests find a step's row by it.
            row.SceneObject.Name = "Step" + (StepItemsList.Count + 1);
            int last = StepItemsList[^1].SceneObject.SiblingIndex;
            // The new row goes right behind the last row, ahead of the lock bar and the bank.
            row.SceneObject.SiblingIndex = last + 1;
            _pooled.Add(row);
            StepItemsList.Add(row);
            row.INPUT_RECEIVED += OnRowInput;
            // The order of these two calls matters: the lock goes to the end first, then the bank
            // behind it.
            LockFrame?.SetItemAsLasSibling();
            BonusBank?.SetItemAsLasSibling();
        }
    }

    private SeasonPassStepItemView TakeRow()
    {
        if (_spare.Count > 0)
        {
            var spare = _spare[^1];
            _spare.RemoveAt(_spare.Count - 1);
            spare.SceneObject.SetActive(true);
            return spare;
        }
        var row = SeasonPassStepItemView.Build(List!.AddRow("Step", SeasonPassStepItemView.kHeight), Assets!);
        // The sound action is copied when the row is built, so PlaySound must be set before rows
        // are first requested; a later assignment does not reach rows already built.
        row.PlaySound = PlaySound;
        return row;
    }

    public void SetLockFrameActive(bool active) => LockFrame?.SceneObject.SetActive(active);

    /// <summary>
    /// False as well when there is no lock bar, which is why code behind this check can use
    /// LockFrame without a null test.
    /// </summary>
    public bool IsLockFrameActive => LockFrame is { SceneObject.ActiveSelf: true };

    /// <summary>Brings the row at <paramref name="index"/> to the middle of the list, as far as its ends allow.</summary>
    public void SnapScrollToStep(int index)
    {
        if (ScrollRect == null || index < 0 || index >= StepItemsList.Count || StepItemsList[index].ObjRect is not { } rect) return;
        // Rows may have been added or reordered since the last layout, so the layout is rebuilt
        // before the scroll reads the row's place.
        Velmora.Engine.UI.LayoutRebuilder.Rebuild(List!.Rows!.SceneObject);
        ScrollRect.SnapTo(rect, animate: false);
    }

    /// <summary>Places the lock bar after the row at <paramref name="index"/> (the last row when out of range) and keeps the bank last.</summary>
    public void PositionLockFrameAtCurrentFrontier(int index)
    {
        if (IsLockFrameActive && StepItemsList.Count > 0)
            LockFrame!.SetPositionByStep(StepItemsList[index >= 0 && index < StepItemsList.Count ? index : StepItemsList.Count - 1]);
        // Placing the lock changes the order of the rows, so the bank is sent to the end again,
        // also when the lock is hidden.
        BonusBank?.SetItemAsLasSibling();
    }

    /// <summary>
    /// Looks the row up by the step number in its model, not by list index; a number without a row
    /// does nothing.
    /// </summary>
    public void PlayLockedShakeForStep(int stepNumber, bool isGoldenTrack) =>
        StepItemsList.FirstOrDefault(r => r.StepModel?.StepNumber == stepNumber)?.PlayLockedShakeAnimation(isGoldenTrack);

    /// <summary>
    /// The opening: every row seen before fills at once; the newest reached row, when its fill was never
    /// shown, plays the stars bar, the lock and its strip. Taps wait until <paramref name="onDone"/> runs
    /// with the index of the last reached row.
    /// </summary>
    public void PlayOpening(int activeStepIndex, int shown, IReadOnlyList<int> stepKeys, IReadOnlyList<int> stepNumbers, Action<int> onDone)
    {
        // The active step is the one still being earned, so the last reached row is the one before
        // it. Example: active 5 and shown 2 give 4; rows 0 to 2 fill at once, row 3 is caught up
        // silently and row 4 plays the full animation.
        int lastCompleted = Math.Max(0, activeStepIndex - 1);
        SnapScrollToStep(lastCompleted);
        if (StepItemsList.Count > 0) StepItemsList[0].PlayUnlockFillAnimationImmediately(() => { });
        for (int i = 1; i <= shown && i < StepItemsList.Count; i++) StepItemsList[i].PlayUnlockFillAnimationImmediately(() => { });
        _isAnimatingProgress = true;
        SetInputLock(true);
        // Never below 1, since row 0 is filled at once above and has no animation of its own.
        int firstUnseen = Math.Max(1, shown + 1);
        void Finish(int index)
        {
            // The flag drops first and the bar is brought in line with the model, then taps are
            // allowed, and only then is the caller told, so onDone finds the window in its normal
            // state.
            _isAnimatingProgress = false;
            if (Model != null) ShowProgress(Model);
            SetInputLock(false);
            onDone(index);
        }
        // Nothing new to unlock, or no key count for that row: the bar just fills from empty to
        // the current share, with the closed lock behind the last reached row.
        if (firstUnseen > lastCompleted || lastCompleted >= stepKeys.Count)
        {
            float target = Model is { CurrentStepRequiredKeys: >= 1 } m ? (float)m.CurrentStepAcquiredKeys / m.CurrentStepRequiredKeys : 0f;
            if (StepProgressSlider != null) StepProgressSlider.Value = 0f;
            if (IsLockFrameActive)
            {
                LockFrame!.PlayLockCloseAnimationImmediately();
                PositionLockFrameAtCurrentFrontier(lastCompleted);
            }
            PlaySliderFillAnimation(target, Model?.CurrentStepRequiredKeys ?? 0, false, () => Finish(lastCompleted));
            return;
        }
        for (int i = firstUnseen; i < lastCompleted && i < StepItemsList.Count; i++) StepItemsList[i].PlayUnlockFillAnimationImmediately(() => { });
        // Hidden until the strip has filled; PlaySingleStepUnlock brings the buttons back with a
        // bounce.
        if (lastCompleted < StepItemsList.Count) StepItemsList[lastCompleted].HideClaimButtonsForAnimation();
        int required = stepKeys[lastCompleted];
        if (StepProgressSlider != null) StepProgressSlider.Value = 0f;
        // The bar replays the step just completed, not the model's current one, so its key count
        // and number come from the lists passed in.
        SetKeysText(0, required);
        // Read at the index checked against stepKeys only, so both lists must run in parallel.
        if (NextStepText != null) NextStepText.Value = stepNumbers[lastCompleted].ToString(CultureInfo.InvariantCulture);
        if (IsLockFrameActive)
        {
            LockFrame!.PlayLockCloseAnimationImmediately();
            // The lock starts one row earlier, in front of the row about to open. With
            // lastCompleted 4 it stands behind row 3.
            PositionLockFrameAtCurrentFrontier(Math.Max(0, lastCompleted - 1));
        }
        // Start and end are the same index, so the sequence opens just this one row.
        PlaySliderFillAnimation(1f, required, true, () => PlayStepUnlockSequence(lastCompleted, lastCompleted, index =>
        {
            if (IsLockFrameActive) PositionLockFrameAtCurrentFrontier(lastCompleted);
            Finish(index);
        }));
    }

    /// <summary>Fills the stars bar to <paramref name="targetValue"/>; a completing fill bounces the step's frame and jumps a star to the lock.</summary>
    public void PlaySliderFillAnimation(float targetValue, int requiredKeys, bool playCompletionEffects, Action onComplete)
    {
        var slider = StepProgressSlider;
        // Taken before the tween moves the value, as both sounds depend on it; a bar already at
        // its target makes no sound.
        bool hasFill = slider != null && slider.Value < targetValue;
        // Without a bar, a duration, a key count or a runtime the end state is set at once, with
        // no sound, bounce or star. The callback still runs, so the opening carries on and the
        // input lock is released.
        if (slider == null || SliderFillAnimTime <= 0f || requiredKeys <= 0 || SceneObject.Runtime is not { } runtime)
        {
            if (slider != null) slider.Value = targetValue;
            SetKeysText((int)Math.Round(targetValue * requiredKeys, MidpointRounding.ToEven), requiredKeys);
            onComplete();
            return;
        }
        if (hasFill) PlaySound?.Invoke(SoundType.SeasonPassBarLoading);
        runtime.Tweens.To(() => slider.Value, v =>
        {
            slider.Value = v;
            // Halves round to the even number: at 0.5 of 5 keys, 2.5 shows as 2.
            SetKeysText((int)Math.Round(v * requiredKeys, MidpointRounding.ToEven), requiredKeys);
        }, targetValue, SliderFillAnimTime).SetId(this).OnComplete(() =>
        {
            if (hasFill) PlaySound?.Invoke(SoundType.SeasonPassBarLoaded);
            if (!playCompletionEffects)
            {
                onComplete();
                return;
            }
            // The bounce runs beside the star jump and is not waited for. After 0.3 seconds its
            // callback shows the model's current step, while the star, which needs 0.6, is still
            // in the air.
            if (NextStepFrame != null)
                runtime.Tweens.Sequence()
                    .Append(NextStepFrame.Transform.DOScale(1.3f, kScaleNextStepTime))
                    .Append(NextStepFrame.Transform.DOScale(1f, kScaleNextStepTime))
                    .AppendCallback(() => { if (Model != null) ShowProgress(Model); })
                    .SetTarget(this);
            PlayJumpParticleToLockFrame(onComplete);
        });
    }

    private void PlayJumpParticleToLockFrame(Action onComplete)
    {
        // Without a star or a visible lock there is nothing to fly to, so the chain goes on at
        // once.
        if (JumpParticle == null || !IsLockFrameActive)
        {
            onComplete();
            return;
        }
        var particle = JumpParticle;
        particle.SceneObject.SetActive(true);
        particle.SceneObject.SetAsLastSibling();
        // Starts at the right end of the bar, or at the bar itself when that marker is missing, or
        // else where the star already is.
        particle.Position = (SliderRightPoint ?? StepProgressSlider?.SceneObject.Transform ?? particle).Position;
        // The lock's position is read once here, so the star does not follow later scrolling. The
        // id lets KillTweens stop the flight.
        particle.DOJump(LockFrame!.CircleFrameIconTransform.Position, kJumpPower / 100f, 1, kJumpAnimTime).SetId(this).OnComplete(() =>
        {
            particle.SceneObject.SetActive(false);
            onComplete();
        });
    }

    /// <summary>Opens the lock over each row from <paramref name="fromIndex"/> to <paramref name="toIndex"/> and fills its strip.</summary>
    public void PlayStepUnlockSequence(int fromIndex, int toIndex, Action<int> onAllComplete)
    {
        // An empty range only closes the lock and reports back.
        if (toIndex < fromIndex)
        {
            if (IsLockFrameActive) LockFrame!.PlayLockCloseAnimationImmediately();
            onAllComplete(toIndex);
            return;
        }
        // Each row starts when the one before has finished: from 2 to 4 plays rows 2, 3 and 4,
        // then reports 4 once. A missing row ends the run early, still reporting toIndex.
        PlaySingleStepUnlock(fromIndex, () =>
        {
            if (fromIndex >= toIndex) onAllComplete(toIndex);
            else PlayStepUnlockSequence(fromIndex + 1, toIndex, onAllComplete);
        }, () => onAllComplete(toIndex));
    }

    private void PlaySingleStepUnlock(int index, Action next, Action missing)
    {
        if (index < 0 || index >= StepItemsList.Count)
        {
            missing();
            return;
        }
        var row = StepItemsList[index];
        // Read once, so that the opening and closing of the lock around this row follow the same
        // decision even if the bar is toggled meanwhile.
        bool lockActive = IsLockFrameActive;
        bool lastRow = index >= StepItemsList.Count - 1;
        void AfterFill()
        {
            row.ShowClaimButtonsWithBounce(kClaimBounceTime);
            // The open lock moves behind the row just filled before it closes there. After the
            // last row it stays open, as no further step is left to guard.
            if (lockActive) LockFrame!.SetPositionByStep(row);
            if (lastRow || !lockActive) next();
            else LockFrame!.PlayLockCloseAnimation(next);
        }
        if (lockActive) LockFrame!.PlayLockOpenAnimation(() => row.PlayUnlockFillAnimation(AfterFill));
        else row.PlayUnlockFillAnimation(AfterFill);
    }

    public void ShowCurrencyView(Action onShown) => SlideCurrencies(SeasonPassWindowTemplate.kCurrencyTarget, onShown);

    public void HideCurrencyView(Action? onHidden) => SlideCurrencies(SeasonPassWindowTemplate.kCurrencyStart, onHidden);

    private void SlideCurrencies(Vector2 to, Action? done)
    {
        // When no slide is possible the callback runs right away, so a caller waiting to fly
        // rewards is not held up.
        if (CurrenciesContainer == null || SceneObject.Runtime is not { } runtime)
        {
            done?.Invoke();
            return;
        }
        // Stops a slide still under way, so that showing and hiding do not pull the strip in two
        // directions.
        runtime.Tweens.Kill(CurrenciesContainer);
        CurrenciesContainer.DOAnchorPos(to, 1f).SetEase(Ease.OutBounce).OnComplete(() => done?.Invoke());
    }

    private void KillTweens()
    {
        if (SceneObject.Runtime is not { } runtime) return;
        // Three kills, because the tweens are registered under different owners: the window's id,
        // the currency strip and the scaled step frame.
        runtime.Tweens.Kill(this);
        if (CurrenciesContainer != null) runtime.Tweens.Kill(CurrenciesContainer);
        if (NextStepFrame != null) runtime.Tweens.Kill(NextStepFrame.Transform);
    }

    private void OnRowInput(SeasonPassStepItemInputs input, int stepNumber)
    {
        if (_isInputLocked) return;
        switch (input)
        {
            case SeasonPassStepItemInputs.ClaimFree: OnInputReceived(SeasonPassInputs.ClaimFree, stepNumber); break;
            case SeasonPassStepItemInputs.ClaimGolden: OnInputReceived(SeasonPassInputs.ClaimGolden, stepNumber); break;
            case SeasonPassStepItemInputs.HintFree: RaiseHint(stepNumber, false); break;
            case SeasonPassStepItemInputs.HintGolden: RaiseHint(stepNumber, true); break;
        }
    }

    private void RaiseHint(int stepNumber, bool golden)
    {
        var row = StepItemsList.FirstOrDefault(r => r.StepModel?.StepNumber == stepNumber);
        var button = golden ? row?.GoldenHintButtonTransform : row?.FreeHintButtonTransform;
        // The hint is placed at the button's position, so without a matching row or button nothing
        // is sent.
        if (button == null) return;
        OnInputReceived(golden ? SeasonPassInputs.HintGolden : SeasonPassInputs.HintFree, new SeasonPassHintData(stepNumber, button.Position, golden));
    }

    private void OnBonusBankClaim()
    {
        if (!_isInputLocked) OnInputReceived(SeasonPassInputs.ClaimBonusBank, null);
    }

    /// <summary>
    /// Not held back by the input lock. A hint carries the button position from the moment of the
    /// tap, which no longer fits once the rows move.
    /// </summary>
    private void OnScrolled(Vector2 _) => OnInputReceived(SeasonPassInputs.DismissHint, null);
}
