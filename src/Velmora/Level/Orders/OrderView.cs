using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.Level.Dishes;

namespace Velmora.Level.Orders;

/// <summary>
/// The speech bubble of an order: dish pictures, the patience bar in three colours, the warning
/// of the last seconds, the like icon, the tip coins and the freeze. Shown while it has an order.
/// </summary>
public sealed class OrderView : BehaviourWithModel<OrderModel>, IOrderView
{
    public const float kStartOrderScale = 1.05f;

    // The pop-in: overshoot, settle under, bounce back a little, rest; each step a share of the bubble's own scale.
    private static readonly (float Scale, float Duration, Ease Ease)[] kPopIn =
    {
        (1.15f, 0.15f, Ease.OutBack), (0.98f, 0.12f, Ease.InOutSine), (kStartOrderScale, 0.12f, Ease.OutSine), (1f, 0.12f, Ease.InOutSine),
    };

    public const float kRotateAngle = -20f;
    public const float kStartRotateTime = 0.25f;
    public const float kRotateTime = 1f;
    public const float kDelayTime = 0.5f;

    /// <summary>One like shake lasts this long; shakes start only near its multiples so every icon shakes in time.</summary>
    public const float kShakePeriod = kStartRotateTime + kRotateTime + kDelayTime;
    public const float kShakeStartWindow = 0.1f;

    private bool _isFreezed;
    private bool _animationStarted;
    private readonly List<ExtraCoinImage> _operationalImages = new();
    private int _standingCoins = -1;

    public Image? TimerImage { get; set; }

    /// <summary>A world-space patience bar: a sprite that shrinks towards its left end as patience runs out.</summary>
    public Velmora.Engine.Rendering.SpriteRenderer? PatienceBar { get; set; }

    /// <summary>The world position of the patience timer (the bubble's own without a bar), for pointing at it.</summary>
    public System.Numerics.Vector3 TimerPosition => PatienceBar?.Transform.Position ?? Transform.Position;
    public Sprite? GreenSprite { get; set; }
    public Sprite? YellowSprite { get; set; }
    public Sprite? RedSprite { get; set; }
    public SceneObject? WarningFrame { get; set; }
    public SceneObject? EndingLabel { get; set; }
    public SceneObject? Likes { get; set; }
    public SceneObject? FreezeEffect { get; set; }
    public OrderDishesCompoundView? Dishes { get; set; }

    /// <summary>The synchronizer the bubbles of a level share, so their warnings blink in step.</summary>
    public OrderSyncBehaviour? SyncBehaviour { get; set; }

    /// <summary>The clock the like shakes keep time by; the engine's scaled time when not set.</summary>
    public Func<double>? GameTime { get; set; }

    /// <summary>True while the last-seconds warning shows.</summary>
    public bool IsWarningShown => _animationStarted;

    /// <summary>The tip coins in play for the order, from the start of the row.</summary>
    public IReadOnlyList<ExtraCoinImage> OperationalCoins => _operationalImages;

    /// <summary>The tip coins of the row, from its start; only the first stages are used.</summary>
    public List<SceneObject> ExtraCoins { get; } = new();

    public bool IsFreezed => _isFreezed;

    /// <summary>The bubble's scale when it was taken from the pool: the size the pop-in grows it to.</summary>
    public Vector2 StartScale { get; private set; } = Vector2.One;

    /// <summary>Remembers the bubble's current scale as its size; a bubble still shrunk to nothing keeps the size it had.</summary>
    public void SetResolution()
    {
        var scale = Transform.LocalScale;
        if (scale.X != 0f && scale.Y != 0f) StartScale = new Vector2(scale.X, scale.Y);
    }

    /// <summary>Pops the bubble in from wherever its scale stands to its <see cref="StartScale"/>.</summary>
    public void ShowOrder()
    {
        var tweens = SceneObject.Runtime?.Tweens;
        if (tweens == null)
        {
            Transform.LocalScale = new Vector3(StartScale, Transform.LocalScale.Z);
            return;
        }
        tweens.Kill(Transform);
        tweens.Kill(this);
        var sequence = tweens.Sequence();
        foreach (var (scale, duration, ease) in kPopIn)
            sequence.Append(Transform.DOScale(new Vector3(StartScale * scale, Transform.LocalScale.Z), duration).SetEase(ease));
        sequence.SetId(this);
    }

    /// <summary>The last timer state drawn.</summary>
    public OrderTimerState TimerState { get; private set; }

    public void Bind(OrderModel? model)
    {
        if (model == null) DisableFreezeEffect();
        StopAnimations();
        Model = model;
        SceneObject.SetActive(model != null);
    }

    public void ShowFreeze(bool frozen)
    {
        if (frozen) ActivateFreezeEffect();
        else DisableFreezeEffect();
    }

    public void ActivateFreezeEffect()
    {
        _isFreezed = true;
        FreezeEffect?.SetActive(true);
    }

    public void DisableFreezeEffect()
    {
        _isFreezed = false;
        FreezeEffect?.SetActive(false);
    }

    protected override void OnApplyModel(OrderModel? model)
    {
        Dishes?.Setup(model);
        _operationalImages.Clear();
        _standingCoins = -1;
        for (int i = 0; i < ExtraCoins.Count; i++)
        {
            bool used = model != null && i < model.ExtraCoinsStages;
            ExtraCoins[i].SetActive(used);
            if (!used) continue;
            var coin = new ExtraCoinImage(ExtraCoins[i]);
            coin.SetActive(true);
            coin.ScaleUp();
            _operationalImages.Add(coin);
        }
        _standingCoins = _operationalImages.Count;
    }

    // The warning, the like shake and the tip coins stop with the order they showed.
    private void StopAnimations()
    {
        StopWarning();
        if (Likes != null && Likes.Runtime is { } runtime)
        {
            runtime.Tweens.Kill(Likes.Transform);
            Likes.Transform.LocalRotation = 0f;
        }
        foreach (var coin in _operationalImages) coin.SceneObject.Runtime?.Tweens.Kill(coin.SceneObject.Transform);
        _operationalImages.Clear();
    }

    private void StartWarning()
    {
        if (_animationStarted) return;
        _animationStarted = true;
        EndingLabel?.SetActive(true);
        WarningFrame?.SetActive(true);
        if (WarningFrame?.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>() is { } frame) SyncBehaviour?.SyncWarningFrame(frame);
    }

    private void StopWarning()
    {
        _animationStarted = false;
        EndingLabel?.SetActive(false);
        WarningFrame?.SetActive(false);
        if (WarningFrame?.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>() is { } frame) SyncBehaviour?.RemoveWarningFrame(frame);
    }

    // The like icon wobbles while the order is still worth a like: tilt, spring back, rest, over and over.
    private void ShakeLike(OrderTimerState state)
    {
        if (Likes == null || !state.MayShakeLike || Likes.Runtime is not { } runtime) return;
        if (runtime.Tweens.Count(Likes.Transform) > 0) return;
        double now = GameTime?.Invoke() ?? runtime.Time.Time;
        if (now % kShakePeriod > kShakeStartWindow) return;
        var icon = Likes.Transform;
        runtime.Tweens.Sequence()
            .Append(icon.DOLocalRotate(kRotateAngle, kStartRotateTime).SetEase(Ease.Linear))
            .Append(icon.DOLocalRotate(0f, kRotateTime).SetEase(Ease.OutElastic))
            .Append(icon.DOScaleY(1f, kDelayTime))
            .SetLoops(-1)
            .SetTarget(icon);
    }

    protected override void OnModelChanged(OrderModel model)
    {
        UpdateTips(model);
        var state = OrderTimerState.For(model);
        TimerState = state;
        if (state.IsWarning) StartWarning();
        else StopWarning();
        if (TimerImage != null)
        {
            TimerImage.FillAmount = state.Fill;
            TimerImage.Sprite = state.Color switch
            {
                OrderTimerColor.Green => GreenSprite,
                OrderTimerColor.Yellow => YellowSprite,
                _ => RedSprite,
            } ?? TimerImage.Sprite;
        }
        if (PatienceBar != null) DrawPatienceBar(PatienceBar, state);
        Likes?.SetActive(state.ShowLike);
        if (state.ShowLike) ShakeLike(state);
        Dishes?.UpdateDishes(model);
        for (int i = 0; i < model.CompletedDishes.Length; i++)
            if (model.CompletedDishes[i]) Dishes?.GetDishView(i)?.ShowCheckMark();
    }

    private void DrawPatienceBar(Velmora.Engine.Rendering.SpriteRenderer bar, OrderTimerState state)
    {
        bar.Sprite = state.Color switch
        {
            OrderTimerColor.Green => GreenSprite,
            OrderTimerColor.Yellow => YellowSprite,
            _ => RedSprite,
        } ?? bar.Sprite;
        float fill = Math.Clamp(state.Fill, 0f, 1f);
        float width = bar.Sprite?.Size.X ?? 0f;
        bar.Transform.LocalScale = new System.Numerics.Vector3(fill, 1f, 1f);
        bar.Transform.LocalPosition = new System.Numerics.Vector3(-(1f - fill) * width / 2f, 0f, 0f);
    }

    // Coins drop away from the start of the row as patience runs out.
    private void UpdateTips(OrderModel model)
    {
        int n = Math.Min(model.ExtraCoinsStages, ExtraCoins.Count);
        if (n <= 0 || model.MaxDuration <= 0f) return;
        int standing = Math.Clamp((int)MathF.Ceiling(n * (model.Duration / model.MaxDuration)), 0, n);
        // Only a change of the count moves coins, so a bounce runs to its end.
        if (standing == _standingCoins) return;
        _standingCoins = standing;
        for (int i = 0; i < n && i < _operationalImages.Count; i++)
        {
            if (i < n - standing) _operationalImages[i].ScaleDown();
            else _operationalImages[i].ScaleUp();
        }
    }
}
