/*
 * Plays the new restaurant popup as a chain of callbacks. OnEnabled puts the widgets in their
 * starting state and waits for the popup's scale-in; OnScaledIn then sets a flag and applies the
 * model again, which starts the padlock. When the lock reports completion, OnUnlockComplete writes
 * the amounts, pops in the gifts and grows the play button, and ALL_ANIMATION_FINISHED ends the
 * chain. The view's own tweens carry it as id, so disabling it stops the chain wherever it stands.
 * PlayFirework stands apart and is called from outside on a schedule.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core.Events;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Rewards;

/// <summary>
/// The newly opened restaurant: once the popup has scaled in, the padlock on its picture falls open;
/// then the gifts' amounts are written, the gift pictures pop in and the play button grows.
/// </summary>
public sealed class NewRestaurantOpenedPopupView : BaseWindowViewWithModel<NewRestaurantOpenedModel, NewRestaurantOpenedInput>
{
    /// <summary>
    /// At least two digits, then the unit with no space: 5 and "m" give "05m", 120 and "m" give
    /// "120m".
    /// </summary>
    public const string kTimeFormat = "{0:00}{1}";

    /// <summary>
    /// Gates the unlock part of OnModelChanged: false from OnEnabled until the popup has scaled in.
    /// </summary>
    private bool _isStartAnimationEnded;

    /// <summary>The fireworks bursts and the time after the show at which each goes off.</summary>
    public List<(Image Burst, float Delay)> Fireworks { get; } = new();
    public Text? TitleText { get; set; }
    public Text? RestaurantNameText { get; set; }
    public Text? NewRestaurantText { get; set; }
    public Text? LivesTimeText { get; set; }
    public Text? GemsText { get; set; }
    public HintRewardEntityView? EntityAmount { get; set; }
    public Image? EntityIcon { get; set; }
    public Text? PlayText { get; set; }
    public Image? PreviewImage { get; set; }
    public NewRestaurantOpenedUnlockView? UnlockView { get; set; }
    public KitButton? PlayButton { get; set; }
    public List<CanvasGroup> RewardPictures { get; } = new();
    public KitAssets? Assets { get; set; }

    public event Action? PLAY_UNLOCK_ANIMATION;
    public event Action? ALL_ANIMATION_FINISHED;

    public bool IsStartAnimationEnded => _isStartAnimationEnded;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var (burst, _) in Fireworks) burst.SceneObject.SetActive(false);
        foreach (var picture in RewardPictures)
        {
            // Invisible and slightly enlarged, so that ShowRewardPictures can fade the gifts in
            // while they shrink to normal size.
            picture.Alpha = 0f;
            picture.SceneObject.Transform.LocalScale = new Vector3(1.15f, 1.15f, 1f);
        }
        // Scaled to nothing until the gifts have appeared; OnUnlockComplete grows it back.
        if (PlayButton != null) PlayButton.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        _isStartAnimationEnded = false;
        if (PlayButton?.Button != null) AddListener(PlayButton.Button, NewRestaurantOpenedInput.Play);
        // Subscribed anew at each enabling, because OnUnlockComplete removes itself after its
        // first run.
        if (UnlockView != null) UnlockView.ANIMATION_COMPLETE += OnUnlockComplete;
        SCALE_ANIMATION_COMPLETED += OnScaledIn;
    }

    protected override void OnDisabled()
    {
        SceneObject.Runtime?.Tweens.Kill(this);
        if (PlayButton?.Button != null) RemoveListener(PlayButton.Button);
        // Harmless if OnUnlockComplete has already removed itself, since removing an absent
        // handler does nothing.
        if (UnlockView != null) UnlockView.ANIMATION_COMPLETE -= OnUnlockComplete;
        SCALE_ANIMATION_COMPLETED -= OnScaledIn;
        base.OnDisabled();
    }

    protected override void OnModelChanged(NewRestaurantOpenedModel model)
    {
        if (TitleText != null) TitleText.Value = model.LocalizedTitle;
        if (RestaurantNameText != null) RestaurantNameText.Value = model.LocalizedRestaurantName;
        if (NewRestaurantText != null) NewRestaurantText.Value = model.LocalizedNewRestaurant;
        if (PreviewImage != null && Assets != null) PreviewImage.Sprite = Assets.Sprite(model.NextRestaurantPreviewImage);
        // An empty path keeps the template's sprite in place.
        if (EntityIcon != null && Assets != null && model.EntityIcon.Length > 0) EntityIcon.Sprite = Assets.Sprite(model.EntityIcon);
        // A model set during the scale-in stops here with its texts written. OnScaledIn calls
        // again with the flag set, and any later model change also gets past this line and
        // restarts the lock.
        if (!_isStartAnimationEnded) return;
        PLAY_UNLOCK_ANIMATION.SafeInvoke();
        UnlockView?.PlayAnimationUnlock();
    }

    // The lock opens right after the popup has scaled in.
    private void OnScaledIn()
    {
        if (_isStartAnimationEnded) return;
        _isStartAnimationEnded = true;
        // The flag is set before this call, otherwise the early return in OnModelChanged would
        // keep the lock shut.
        if (Model != null) OnModelChanged(Model);
    }

    private void OnUnlockComplete()
    {
        // One run per enabling, so a replayed lock animation does not pop the gifts in again.
        if (UnlockView != null) UnlockView.ANIMATION_COMPLETE -= OnUnlockComplete;
        var model = Model;
        if (model != null)
        {
            if (PlayText != null) PlayText.Value = model.LocalizedPlay;
            if (PlayButton != null) PlayButton.Text = model.LocalizedPlay;
            if (LivesTimeText != null) LivesTimeText.Value = FormatMinutes(model.TimeMinutesReward, model.LocalizedMinutes);
            if (GemsText != null) GemsText.Value = model.CoinsCountReward.ToString(CultureInfo.InvariantCulture);
            if (EntityAmount != null && model.Entity != null) EntityAmount.Value = model.Entity;
        }
        ShowRewardPictures();
        // Without a button or a runtime there is no tween to wait for, so the end is reported at
        // once and listeners still hear it.
        if (PlayButton == null || SceneObject.Runtime == null)
        {
            ALL_ANIMATION_FINISHED.SafeInvoke();
            return;
        }
        // The 0.6 s delay fits three gifts: the last starts at 2 x 0.15 = 0.3 s and takes 0.3 s.
        // It is not derived from the count, so a fourth gift would still be moving when the button
        // starts.
        PlayButton.Transform.DOScale(Vector3.One, 0.3f).SetDelay(0.6f).SetEase(Ease.OutBack).SetId(this)
            .OnComplete(() => ALL_ANIMATION_FINISHED.SafeInvoke());
    }

    /// <summary>One burst: a star flashes out from a speck and fades.</summary>
    public void PlayFirework(Image burst)
    {
        var t = burst.SceneObject.Transform;
        burst.SceneObject.SetActive(true);
        t.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        var color = burst.Color;
        // An earlier burst leaves the alpha at 0, so it is restored here while the tint is kept.
        burst.Color = color with { A = 1f };
        if (SceneObject.Runtime == null) return;
        t.DOScale(new Vector3(1.4f, 1.4f, 1f), 0.7f).SetEase(Ease.OutCubic).SetId(this);
        // Fades from 0.3 s to 0.8 s, so the star is still fading just after its growth ends at 0.7
        // s.
        burst.DOFade(0f, 0.5f).SetDelay(0.3f).SetId(this);
    }

    public static string FormatMinutes(int minutes, string unit) => string.Format(CultureInfo.InvariantCulture, kTimeFormat, minutes, unit);

    /// <summary>The gift pictures appear one after another, 0.15 s apart.</summary>
    public void ShowRewardPictures()
    {
        for (int i = 0; i < RewardPictures.Count; i++)
        {
            var picture = RewardPictures[i];
            // Both tweens of a gift share one delay, so its fade and its scaling run together.
            picture.DOFade(1f, 0.3f).SetDelay(i * 0.15f).SetId(this);
            picture.SceneObject.Transform.DOScale(Vector3.One, 0.3f).SetDelay(i * 0.15f).SetEase(Ease.OutBack).SetId(this);
        }
    }
}
