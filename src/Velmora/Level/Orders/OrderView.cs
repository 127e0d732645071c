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

    private bool _isFreezed;

    public Image? TimerImage { get; set; }

    /// <summary>A world-space patience bar: a sprite that shrinks towards its left end as patience runs out.</summary>
    public Velmora.Engine.Rendering.SpriteRenderer? PatienceBar { get; set; }
    public Sprite? GreenSprite { get; set; }
    public Sprite? YellowSprite { get; set; }
    public Sprite? RedSprite { get; set; }
    public SceneObject? WarningFrame { get; set; }
    public SceneObject? EndingLabel { get; set; }
    public SceneObject? Likes { get; set; }
    public SceneObject? FreezeEffect { get; set; }
    public OrderDishesCompoundView? Dishes { get; set; }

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
        for (int i = 0; i < ExtraCoins.Count; i++) ExtraCoins[i].SetActive(model != null && i < model.ExtraCoinsStages);
    }

    protected override void OnModelChanged(OrderModel model)
    {
        UpdateTips(model);
        var state = OrderTimerState.For(model);
        TimerState = state;
        WarningFrame?.SetActive(state.IsWarning);
        EndingLabel?.SetActive(state.IsWarning);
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
        for (int i = 0; i < n; i++) ExtraCoins[i].Transform.LocalScale = i < n - standing ? System.Numerics.Vector3.Zero : System.Numerics.Vector3.One;
    }
}
