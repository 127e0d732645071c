/*
 * Drives the tournament window from its model. OnApplyModel sets up the lock state, bar, scroll
 * position and player's index, then starts the table; LateUpdate lays the rows frame by frame and
 * afterwards keeps the pinned row's visibility current. OnModelChanged refreshes the timer, bar,
 * reward icons and claim button, and animates the bar when the cups have grown. The last known
 * cups and progress value link one change to the next, so the order in which they are read and
 * written matters. OnDisabled stops the row laying and the tweens, and returns the rows to a pool
 * for reuse.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Util;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.Tournament;

/// <summary>
/// The tournament window: the time left, the bar towards the next gift, and the table of fifty rows
/// with the player's row pinned in view while it is scrolled away. A finished day shows its result
/// frame and, while a reward waits, the claim frame; a locked tournament shows only its lock.
/// </summary>
public sealed partial class TournamentWindowView : BaseWindowViewWithModel<TournamentHudModel, TournamentPopupInputs>, ILateUpdatable
{
    public const string kTemplatePath = "Windows/Tournament";
    /// <summary>
    /// Row positions, the content's height and the pinned row's visibility are all computed from
    /// this, so the rows must really be this tall.
    /// </summary>
    public const float kPlayerPlaceItemHeight = 100f;
    public const string kProgressBarAnimId = "progressBarAnim";
    public const float kBarAnimDuration = 0.6f;

    private readonly List<TournamentPlaceItemView> _rows = new();
    /// <summary>
    /// Released rows waiting for reuse. They survive disabling, so reopening the window need not
    /// build them again.
    /// </summary>
    private readonly List<TournamentPlaceItemView> _pool = new();
    /// <summary>
    /// Index of the player's entry in the model's place list, or -1 when the player is not in it.
    /// </summary>
    private int _playerIndex = -1;
    /// <summary>
    /// While true, LateUpdate leaves the pinned row's visibility as StartRowList set it.
    /// </summary>
    private bool _updating;
    /// <summary>
    /// Index of the next row to lay, or -1 when no laying is in progress.
    /// </summary>
    private int _nextRow = -1;
    /// <summary>
    /// Cleared in OnEnabled and nowhere else, so the sound plays at most once per enabling, however
    /// many bar animations run.
    /// </summary>
    private bool _loadingBarsSoundPlayedForCurrentAnim;
    private float _lastKnownProgressValue;
    /// <summary>
    /// Zero means no cups have been recorded yet; OnModelChanged then does not treat the first
    /// value as a rise.
    /// </summary>
    private int _lastKnownCups;
    /// <summary>
    /// Set by OnApplyModel when cups were earned since the bar was last displayed, and used up by
    /// the next OnModelChanged.
    /// </summary>
    private bool _shouldAnimateOnNextChange;
    private bool _lastProgressGiftAvailable;
    private KitAssets? _assets;

    /// <summary>Raised with the bar's cups once its animation has finished.</summary>
    public event Action<int>? OnDisplayedCupsChanged;

    /// <summary>Plays a sound for the view (the mediator hands the game's audio in).</summary>
    public Action<SoundType>? PlaySound { get; set; }

    public KitWindowFrame? Frame { get; private set; }
    public Button? AboutButton { get; private set; }
    public Button? GiftButton { get; private set; }
    public Button? ClaimButton { get; private set; }
    public Button? SkipButton { get; private set; }
    public Text? TimerText { get; private set; }
    public Text? ProgressText { get; private set; }
    public KitProgressBar? Slider { get; private set; }
    public ScrollRect? ScrollRect { get; private set; }
    public RectTransform? Content { get; private set; }
    public RectTransform? Viewport { get; private set; }
    public SceneObject? ScrollContent { get; private set; }
    public SceneObject? PoolParent { get; private set; }
    public SceneObject? TimerContainer { get; private set; }
    public SceneObject? SliderContainer { get; private set; }
    public TournamentPlaceItemView? PinnedRow { get; private set; }
    public RectTransform? PinnedContainer { get; private set; }
    public SceneObject? NavbarContainer { get; private set; }
    public SceneObject? LockContainer { get; private set; }
    public Text? LockText { get; private set; }
    public Text? LevelText { get; private set; }
    public SceneObject? ClaimRewardFrame { get; private set; }
    public List<SceneObject> RewardTypeIcons { get; } = new();
    public SceneObject? ResultWithReward { get; private set; }
    public Text? ResultWithRewardText { get; private set; }
    public SceneObject? ResultWithoutReward { get; private set; }
    public Text? ResultWithoutRewardText { get; private set; }
    public KitCurrencyPill? CurrencyView { get; private set; }
    public SceneObject? ChestGlow { get; private set; }
    public SceneObject? ChestStars { get; private set; }

    public IReadOnlyList<TournamentPlaceItemView> Rows => _rows;
    public int PlayerIndex => _playerIndex;
    public bool IsUpdating => _updating;
    /// <summary>
    /// False when the object has no runtime, since no tween can be running then.
    /// </summary>
    public bool IsAnimatingBar => SceneObject.Runtime?.Tweens.IsTweening(kProgressBarAnimId) ?? false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _loadingBarsSoundPlayedForCurrentAnim = false;
        if (AboutButton != null) AddListener(AboutButton, TournamentPopupInputs.About);
        if (SkipButton != null) AddListener(SkipButton, TournamentPopupInputs.SkipNoRewards);
    }

    /// <summary>
    /// Stops the row laying before the rows are released, so LateUpdate cannot go on filling an
    /// emptied list.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        _nextRow = -1;
        _updating = false;
        // Covers the listeners added outside OnEnabled too: the claim button's from OnModelChanged
        // and the gift button's from LateUpdate.
        foreach (var button in new[] { AboutButton, GiftButton, ClaimButton, SkipButton })
            if (button != null) RemoveListener(button);
        foreach (var row in _rows) Release(row);
        _rows.Clear();
        if (SceneObject.Runtime is { } runtime)
        {
            runtime.Tweens.Kill(this);
            // The bar tween carries its own id and is killed by it, apart from the tweens tied to
            // this view.
            runtime.Tweens.Kill(kProgressBarAnimId);
        }
    }

    protected override void OnApplyModel(TournamentHudModel? model)
    {
        // Cancels a table still being laid for the previous model, even when the new model is null
        // or locked.
        _nextRow = -1;
        if (model == null) return;
        if (LockText != null) LockText.Value = model.LockTitle;
        if (LevelText != null) LevelText.Value = model.UnlockLevelTitle;
        if (Frame != null) Frame.TitleText = model.LeagueTitle;
        if (model.CurrencyModel != null) CurrencyView?.SetAmount(model.CurrencyModel.Coins);
        // Title, coins and lock texts are already set at this point, so a locked window still
        // shows them. The bar and table are skipped.
        if (!model.IsUnlocked)
        {
            ScrollContent?.SetActive(false);
            LockContainer?.SetActive(true);
            return;
        }
        if (_lastKnownCups == 0) _lastProgressGiftAvailable = model.HasProgressGiftsAvailable;
        int limit = model.ProgressBarLimit;
        // Cups were earned since the last display. With 5 displayed, 12 now and a limit of 20, the
        // bar is set to 0.25 and the animation is left to the next OnModelChanged. With nothing
        // new, it goes straight to 12 / 20 = 0.6 and the text reads 12/20. A limit below 1 gives
        // an empty bar and avoids dividing by zero.
        if (model.LastDisplayedProgressBarCups < model.PlayerProgressBarCups)
        {
            SetSlider(model.LastDisplayedProgressBarCups < 1 || limit < 1 ? 0f : model.LastDisplayedProgressBarCups / (float)limit);
            _shouldAnimateOnNextChange = true;
        }
        else
        {
            SetSlider(limit < 1 ? 0f : model.PlayerProgressBarCups / (float)limit);
            SetProgressText(Math.Min(model.PlayerProgressBarCups, limit), limit);
        }
        ScrollContent?.SetActive(true);
        LockContainer?.SetActive(false);
        // Must come before StartRowList, which uses the index to decide the pinned row's first
        // visibility.
        _playerIndex = model.PlaceItemsModel.FindIndex(r => r.IsPlayer);
        PinnedRow?.Bind(_playerIndex >= 0 ? model.PlaceItemsModel[_playerIndex] : null);
        PinnedRow?.SceneObject.SetActive(_playerIndex >= 0);
        int count = model.PlaceItemsModel.Count;
        // Each call moves its object to the front of the sibling order, so the later one wins: the
        // timer ends up first and the bar second.
        SliderContainer?.SetAsFirstSibling();
        TimerContainer?.SetAsFirstSibling();
        StartRowList(model);
        if (ScrollRect != null && Content != null)
        {
            // One row's height is added below the last row: 50 rows give 5100 units.
            Content.SizeDelta = new Vector2(Content.SizeDelta.X, (count + 1) * kPlayerPlaceItemHeight);
            // Scrolls towards the player's row, where 1 is the top of the list and 0 the bottom.
            // Index 12 of 50 gives 12 / 49, about 0.24, and so a position near 0.76. A missing
            // player has index -1, which makes the quotient negative and selects the top; a single
            // row also lands there.
            float quotient = count > 1 ? _playerIndex / (float)(count - 1) : 0f;
            float position = quotient < 0f ? 1f : Math.Clamp(1f - quotient, 0f, 1f);
            ScrollRect.NormalizedPosition = new Vector2(0f, position);
        }
    }

    protected override void OnModelChanged(TournamentHudModel model)
    {
        if (TimerText != null) TimerText.Value = string.Format(CultureInfo.InvariantCulture, model.TimerFormat, DateUtils.TimeToTotalDHM(model.TimeToEventEnd));
        int cups = model.PlayerProgressBarCups, limit = model.ProgressBarLimit;
        // The text stops at the limit while the bar's target does not: 30 cups against a limit of
        // 20 show 20/20 with a target of 1.5.
        int final = Math.Min(cups, limit);
        float target = limit < 1 ? 0f : cups / (float)limit;
        // Animates when the cups rose above a recorded non-zero count, or when OnApplyModel asked
        // for it. The requested animation sweeps from 0; a later rise starts from the previous
        // target.
        if ((_lastKnownCups > 0 && cups > _lastKnownCups) || _shouldAnimateOnNextChange)
        {
            AnimateBar(_shouldAnimateOnNextChange ? 0f : _lastKnownProgressValue, target, final, limit);
            _shouldAnimateOnNextChange = false;
        }
        else
        {
            SetProgressText(final, limit);
            // A running animation owns the slider, so an unrelated model change, such as the
            // timer's, must not make it jump to the end.
            if (!IsAnimatingBar) SetSlider(target);
        }
        // Written after the comparison above, which needs the previous values.
        _lastKnownProgressValue = target;
        _lastKnownCups = cups;
        bool any = model.HasPlacementRewardsAvailable || model.HasProgressGiftsAvailable;
        ClaimRewardFrame?.SetActive(any);
        // While a reward waits, the close button is hidden and the claim button takes its place as
        // the way on.
        CloseButton?.SceneObject.SetActive(!any);
        ShowRewardIcons(model);
        if (ClaimButton == null)
        {
            Velmora.Core.Log.Error(Velmora.Core.Channel.Tournament, "[TournamentWindowView] claimButton is null - cannot set up listener");
            return;
        }
        // The kind of reward can differ between changes, so the old listener goes first; otherwise
        // one press could send several inputs. With no reward waiting, the button is left without
        // a listener.
        RemoveListener(ClaimButton);
        if (model.HasPlacementRewardsAvailable && model.HasProgressGiftsAvailable) AddListener(ClaimButton, TournamentPopupInputs.BothGifts);
        else if (model.HasPlacementRewardsAvailable) AddListener(ClaimButton, TournamentPopupInputs.PlacementGift);
        else if (model.HasProgressGiftsAvailable) AddListener(ClaimButton, TournamentPopupInputs.ProgressGift);
    }

    /// <summary>
    /// Runs the bar from one share to another, with the counter following it. Killing the previous
    /// tween first keeps two of them from writing to the slider at once.
    /// </summary>
    private void AnimateBar(float from, float to, int final, int limit)
    {
        var runtime = SceneObject.Runtime;
        runtime?.Tweens.Kill(kProgressBarAnimId);
        // The tween reads its start through the slider's value, so the slider has to stand at the
        // start share beforehand.
        SetSlider(from);
        if (!_loadingBarsSoundPlayedForCurrentAnim)
        {
            _loadingBarsSoundPlayedForCurrentAnim = true;
            PlaySound?.Invoke(SoundType.LoadingBars);
        }
        // Sets the exact end values, whatever the last tween step left, before listeners are told.
        // The count passed on is the one capped at the limit.
        void Done()
        {
            SetSlider(to);
            SetProgressText(final, limit);
            _lastKnownProgressValue = to;
            _lastKnownCups = final;
            OnDisplayedCupsChanged?.Invoke(final);
        }
        // Without a runtime or slider nothing can be animated, so the end state is applied at once
        // and OnDisplayedCupsChanged is still raised.
        if (runtime == null || Slider == null)
        {
            Done();
            return;
        }
        runtime.Tweens.To(() => Slider.Value, SetSlider, to, kBarAnimDuration).SetEase(Ease.OutCubic).SetId(kProgressBarAnimId)
            .OnUpdate(() =>
            {
                // Turns the bar's share back into whole cups: 0.37 of 20 is 7.4 and shows as 7.
                // Exact halves go to the even number, so 2.5 shows as 2. The cap keeps the counter
                // from passing the limit.
                if (limit >= 1) SetProgressText(Math.Min((int)Math.Round(Slider.Value * limit, MidpointRounding.ToEven), limit), limit);
            })
            .OnComplete(Done);
    }

    // The gift icon shows which rewards wait: both (2), the place prize (1) or the gift (0); the chest glows on a full bar.
    private void ShowRewardIcons(TournamentHudModel model)
    {
        foreach (var icon in RewardTypeIcons) icon.SetActive(false);
        int index = model.HasPlacementRewardsAvailable && model.HasProgressGiftsAvailable ? 2 : model.HasPlacementRewardsAvailable ? 1 : model.HasProgressGiftsAvailable ? 0 : -1;
        if (index >= 0 && index < RewardTypeIcons.Count) RewardTypeIcons[index].SetActive(true);
        bool full = model.ProgressBarLimit >= 1 && model.PlayerProgressBarCups >= model.ProgressBarLimit;
        bool gift = model.HasProgressGiftsAvailable;
        // With a gift waiting, the effects follow whether the bar is full. When the gift has just
        // gone they are switched off, and with no gift before or now they are left as they are.
        if (gift && !_lastProgressGiftAvailable && full) SetChestParticles(true);
        else if (!gift && _lastProgressGiftAvailable) SetChestParticles(false);
        else if (gift && full) SetChestParticles(true);
        else if (gift) SetChestParticles(false);
        _lastProgressGiftAvailable = gift;
    }

    private void SetChestParticles(bool on)
    {
        ChestGlow?.SetActive(on);
        ChestStars?.SetActive(on);
    }

    /// <summary>Shows the finished day's result in the frame that fits it.</summary>
    public void ShowPreviousResult(bool withRewards, string text)
    {
        if (ResultWithRewardText != null) ResultWithRewardText.Value = text;
        if (ResultWithoutRewardText != null) ResultWithoutRewardText.Value = text;
        ResultWithReward?.SetActive(withRewards);
        ResultWithoutReward?.SetActive(!withRewards);
    }

    public void HideResultWithoutReward() => ResultWithoutReward?.SetActive(false);

    /// <summary>
    /// A null model matches neither pattern and gives false.
    /// </summary>
    public static bool CheckForAvailableRewards(TournamentHudModel? model) => model is { HasPlacementRewardsAvailable: true } or { HasProgressGiftsAvailable: true };

    /// <summary>
    /// Both ends are included, so 5 lies in the range 5 to 10. If the ends are swapped, nothing
    /// matches.
    /// </summary>
    public static bool IsInRange(float value, float from, float to) => from <= value && value <= to;

    private void SetSlider(float value)
    {
        if (Slider != null) Slider.Value = value;
    }

    private void SetProgressText(int cups, int limit)
    {
        if (ProgressText != null) ProgressText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", cups, limit);
    }

    // The rows are laid one per frame from the pool, so a fifty-row table never stalls a frame.
    private void StartRowList(TournamentHudModel model)
    {
        _updating = true;
        // A first decision from the player's index alone, which holds until the rows are laid and
        // UpdatePinnedRow can judge by the real scroll position.
        if (PinnedContainer != null && _playerIndex >= 0) PinnedRow?.SceneObject.SetActive(PinnedContainer.SizeDelta.Y <= _playerIndex * kPlayerPlaceItemHeight);
        // Rows go back to the pool before the new table starts, so a refresh reuses them instead
        // of building more.
        foreach (var row in _rows) Release(row);
        _rows.Clear();
        _nextRow = 0;
    }

    public void LateUpdate()
    {
        if (_nextRow >= 0 && Model is { } model)
        {
            // Lays one row and returns. A table of 50 takes 50 frames, and the frame after them
            // does the finishing work below.
            if (_nextRow < model.PlaceItemsModel.Count)
            {
                var row = Take();
                _rows.Add(row);
                row.Bind(model.PlaceItemsModel[_nextRow]);
                row.RectTransform.AnchoredPosition = new Vector2(0f, -kPlayerPlaceItemHeight * _nextRow);
                _nextRow++;
                return;
            }
            _nextRow = -1;
            // The gift button becomes active once the table is complete. The old listener is
            // removed first because this runs again for each newly applied table. The button's
            // transform goes along with the input.
            if (GiftButton != null)
            {
                RemoveListener(GiftButton);
                AddListener(GiftButton, TournamentPopupInputs.ProgressInfo, new ItemsHintDataHolder(GiftButton.Transform));
            }
            _updating = false;
        }
        if (!_updating) UpdatePinnedRow();
    }

    // The pinned copy shows while the player's own row is out of the list's view.
    private void UpdatePinnedRow()
    {
        // The index is also checked against the laid rows, since a row that does not exist yet has
        // no place to compare.
        if (PinnedRow == null || Content == null || Viewport == null || _playerIndex < 0 || _playerIndex >= _rows.Count) return;
        float viewHeight = Viewport.Rect.Height;
        // The row's edges relative to the viewport's top, negative downwards. For index 12 in a
        // 900-unit view, no scroll gives -1200 and -1300, so the pinned row shows. Scrolled by 400
        // they are -800 and -900, which fits, and it hides. The row must fit whole, with one unit
        // of slack at each end against rounding.
        float top = Content.AnchoredPosition.Y - _playerIndex * kPlayerPlaceItemHeight;
        float bottom = top - kPlayerPlaceItemHeight;
        bool inView = -top >= -1f && -bottom <= viewHeight + 1f;
        PinnedRow.SceneObject.SetActive(!inView);
    }

    /// <summary>
    /// Reuses the most recently released row, or builds a new one when the pool is empty. Content
    /// and the kit assets must have been set by Build. The caller binds and positions the row,
    /// which may still hold its previous entry.
    /// </summary>
    private TournamentPlaceItemView Take()
    {
        TournamentPlaceItemView row;
        if (_pool.Count > 0)
        {
            row = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
            row.SceneObject.SetParent(Content!.SceneObject, false);
        }
        else row = TournamentPlaceItemView.Build(Content!.SceneObject.AddChild("Row"), _assets!);
        row.SceneObject.SetActive(true);
        return row;
    }

    /// <summary>
    /// Does not remove the row from the laid list, so callers clear that list straight afterwards.
    /// A row released twice would sit in the pool twice and be handed out for two places.
    /// </summary>
    private void Release(TournamentPlaceItemView row)
    {
        if (PoolParent != null) row.SceneObject.SetParent(PoolParent, false);
        row.SceneObject.SetActive(false);
        _pool.Add(row);
    }
}
