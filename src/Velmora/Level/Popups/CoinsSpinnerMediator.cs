/*
 * Drives the win popup's multiplier wheel. The view's TICK swings the arrow, and SetAngle keeps
 * the drawn angle, the sector and its multiplier in step. A tap freezes them, lights the sector
 * and starts a short wait, after which Tick asks for the rewarded ad; OnAdAnswered then pays the
 * extra coins if it was watched. TryCreate builds the wheel from its template, and Release must be
 * called to detach the handlers and destroy it.
 */
using System.Globalization;
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Services.Analytics;

namespace Velmora.Level.Popups;

/// <summary>
/// The win popup's multiplier wheel: the arrow swings across the sectors; a tap stops it, and a
/// watched rewarded ad multiplies the level's coins by the sector's multiplier and pays the extra.
/// </summary>
public sealed class CoinsSpinnerMediator
{
    public const string kPlacement = "coins_win_spinner";
    public const float kRotationDuration = 1.25f;
    public const float kRewardAdDelay = 1.5f;
    /// <summary>
    /// Bounds on the sine of half the arrow's angle, not on degrees. The view's kEdgeAngles holds
    /// the same edges in degrees (52.2 gives about 0.44, 20.7 about 0.18), so change both together.
    /// </summary>
    public const float kX2MinAngle1 = -0.8f, kX2MaxAngle1 = -0.44f, kX2MinAngle2 = 0.44f, kX2MaxAngle2 = 0.8f;
    public const float kX3MinAngle1 = 0.18f, kX3MaxAngle1 = 0.45f, kX3MinAngle2 = -0.45f, kX3MaxAngle2 = -0.18f;

    private readonly GameManager _gameManager;
    private readonly ILevelRewardedAds? _ads;
    private readonly IViewTemplate _template;
    private readonly CoinsSpinnerView _view;
    private readonly int _initialCoinsAmount;
    private readonly AnalyticManager _analytics;
    private float _phase;
    private bool _swinging = true;
    /// <summary>
    /// Seconds left before the ad is requested; a negative value means that no wait is running.
    /// </summary>
    private float _adDelay = -1f;

    private CoinsSpinnerMediator(GameManager gameManager, ILevelRewardedAds? ads, IViewTemplate template, CoinsSpinnerView view,
        IReadOnlyList<WinSpinnerRange>? remoteRanges, IReadOnlyList<WinSpinnerRange>? configRanges, AnalyticManager analytics)
    {
        _gameManager = gameManager;
        _ads = ads;
        _template = template;
        _view = view;
        _analytics = analytics;
        // Fixed at creation, so the multiplier applies to the coins earned in the level and not to
        // a total already raised.
        _initialCoinsAmount = gameManager.Model.EarnedCoins;
        Log.Info(Channel.Ads, "[CoinsSpinner] Initial coins amount: " + _initialCoinsAmount);
        Multipliers = WinSpinnerRanges.Choose(_initialCoinsAmount, remoteRanges, configRanges);
        Log.Info(Channel.Ads, "[CoinsSpinner] Final multipliers: " + string.Join(", ", Multipliers.Select(m => m.ToString(CultureInfo.InvariantCulture))));
        view.SetMultipliers(Multipliers);
        view.ON_BUTTON_CLICKED += OnButtonClicked;
        view.TICK += Tick;
        // Matches phase 0, the left end of the swing. It comes after Multipliers is set because
        // SetAngle reads them.
        SetAngle(90f);
    }

    public float[] Multipliers { get; }

    public SpinnerState State { get; private set; }

    public float SelectedMultiplier { get; private set; }

    public float Angle { get; private set; }

    /// <summary>True until the ad has paid the extra coins.</summary>
    public bool IsActive { get; private set; } = true;

    public event Action? OnWathAdButtonClicked;
    /// <summary>
    /// Raised for a watched ad as well as for one left early; when watched, the coins have been
    /// paid by then.
    /// </summary>
    public event Action? OnRewardedAdsClosed;
    public event Action? OnRewardedAdNoInventory;

    /// <summary>The wheel in <paramref name="container"/>, or none without its template.</summary>
    internal static CoinsSpinnerMediator? TryCreate<TView>(LevelWinPopupMediator<TView> popup, GameManager hub, SceneObject container)
        where TView : LevelWinPopupView
    {
        var template = popup.SpinnerTemplate();
        var view = template?.Instantiate(container)?.GetComponent<CoinsSpinnerView>();
        // The template is kept with the view, as Release destroys the instance through it.
        return view == null ? null : new CoinsSpinnerMediator(hub, popup.Ads, template!, view, popup.RemoteSpinnerRanges(), popup.ConfigSpinnerRanges(), popup.Analytics);
    }

    /// <summary>The sector of an arrow turned by <paramref name="degrees"/> (left positive).</summary>
    public static SpinnerState SectorOf(float degrees)
    {
        // Half the angle goes into the sine: 60 degrees gives 0.5 and the lower left sector, 30
        // gives 0.26 and the higher left, 0 gives the top.
        float z = MathF.Sin(degrees * MathF.PI / 360f);
        // The lower sectors are tested first, so they win where the ranges overlap between 0.44
        // and 0.45. The swing's ends at 90 degrees give 0.71, inside the 0.8 limit; beyond that
        // the result would be Top.
        if (z >= kX2MinAngle1 && z <= kX2MaxAngle1) return SpinnerState.LowerRight;
        if (z >= kX2MinAngle2 && z <= kX2MaxAngle2) return SpinnerState.LowerLeft;
        if (z >= kX3MinAngle1 && z < kX3MaxAngle1) return SpinnerState.HigherLeft;
        if (z > kX3MinAngle2 && z <= kX3MaxAngle2) return SpinnerState.HigherRight;
        return SpinnerState.Top;
    }

    public float MultiplierOf(SpinnerState state) => state switch
    {
        SpinnerState.LowerLeft or SpinnerState.LowerRight => Multipliers[0],
        SpinnerState.HigherLeft or SpinnerState.HigherRight => Multipliers[1],
        _ => Multipliers[2],
    };

    /// <summary>Advances the swing or the wait before the ad by unscaled seconds.</summary>
    public void Tick(float dt)
    {
        if (_swinging)
        {
            // The phase runs from 0 to 2, there and back, so a full swing takes 2.5 seconds. After
            // 0.625 seconds it is 0.5 and the arrow points to 0 degrees; at 1 it stands at -90,
            // and from there u falls again.
            _phase = (_phase + dt / kRotationDuration) % 2f;
            float u = _phase <= 1f ? _phase : 2f - _phase;
            // Eased in and out like a pendulum between the two ends.
            SetAngle(90f - 180f * (1f - MathF.Cos(MathF.PI * u)) / 2f);
        }
        if (_adDelay < 0f) return;
        _adDelay -= dt;
        if (_adDelay > 0f) return;
        // Cleared before the request, or the next frame would ask for another ad.
        _adDelay = -1f;
        if (_ads == null)
        {
            Log.Warning(Channel.Ads, "[CoinsSpinner] No rewarded ads in this game; the wheel starts again");
            OnRewardedAdNoInventory?.Invoke();
            Resume();
            return;
        }
        _ads.ShowRewarded(kPlacement, OnAdAnswered);
    }

    /// <summary>Where the spinner stands: the win popup's coins fly from here.</summary>
    public System.Numerics.Vector3 Position => _view.Transform.Position;

    /// <summary>The wheel pops in as the win popup's title comes up.</summary>
    public void AnimateButton()
    {
        // Earlier tweens of the transform are killed first so that two do not fight over its
        // scale; SetTarget is what lets Kill find this one later.
        if (_view.SceneObject.Runtime is not { } runtime) return;
        var t = _view.Transform;
        runtime.Tweens.Kill(t);
        t.LocalScale = new System.Numerics.Vector3(0.3f);
        t.DOScale(1f, 0.4f).SetEase(Ease.OutBack).SetTarget(t);
    }

    public void Release()
    {
        _view.ON_BUTTON_CLICKED -= OnButtonClicked;
        _view.TICK -= Tick;
        _template.Destroy(_view.SceneObject);
    }

    private void SetAngle(float degrees)
    {
        Angle = degrees;
        _view.SetAngle(degrees);
        State = SectorOf(degrees);
        SelectedMultiplier = MultiplierOf(State);
    }

    private void OnButtonClicked()
    {
        OnWathAdButtonClicked?.Invoke();
        // From here Tick no longer calls SetAngle, so the sector lit now is the one that is paid
        // after the ad.
        _swinging = false;
        _view.Highlight(State);
        _adDelay = kRewardAdDelay;
    }

    private void OnAdAnswered(bool watched)
    {
        if (!watched)
        {
            // Closed early: the wheel stays stopped for the rest of the popup.
            OnRewardedAdsClosed?.Invoke();
            return;
        }
        // The cast drops the fraction: 2.5 times 45 coins is 112.5, so the total is 112 and the
        // extra 67. The hub gets both figures, the analytics only the extra.
        int total = (int)(SelectedMultiplier * _initialCoinsAmount);
        Log.Info(Channel.Ads, "[CoinsSpinner] Rewarded ad watched: x" + SelectedMultiplier.ToString(CultureInfo.InvariantCulture) + " = " + total);
        _gameManager.FireSpinnerCoins(total - _initialCoinsAmount);
        _gameManager.FireUpdateCoinsAmount(total, true, _view.Transform.Position);
        _analytics.EventCoinsEarned("level_win_multiplier", total - _initialCoinsAmount);
        IsActive = false;
        _view.SetButtonActive(false);
        OnRewardedAdsClosed?.Invoke();
    }

    /// <summary>
    /// The phase is kept, so the arrow moves on from where it stopped. The button must be enabled
    /// again because the view disables it on each tap.
    /// </summary>
    private void Resume()
    {
        _swinging = true;
        _view.SetButtonInteractable(true);
    }
}
