using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.UI.GameViews;

namespace Velmora.Effects.Fly;

/// <summary>
/// One bought extra (seconds, customers) flying as its icon from a world point to a point of the
/// HUD; <see cref="END_MOVE"/> tells the buyer it has landed, carrying the value it stands for.
/// </summary>
public sealed class CustomCurrencyFlyToHudAction : EffectAction
{
    public const float kFlyDuration = EffectManager.kFlyDuration;

    private readonly Sprite? _sprite;
    private readonly Vector3 _from;
    private readonly Func<Vector3> _to;
    private SceneObject? _item;
    private bool _isLanded;

    public CustomCurrencyFlyToHudAction(EntityType type, int value, Sprite? sprite, Vector3 from, Func<Vector3> to)
    {
        Type = type;
        Value = value;
        _sprite = sprite;
        _from = from;
        _to = to;
    }

    public EntityType Type { get; }

    /// <summary>What the extra adds once it lands (seconds or customers).</summary>
    public int Value { get; }

    public event Action<CustomCurrencyFlyToHudAction>? END_MOVE;

    protected override bool Do()
    {
        _item = EffectsView.TransformFactory.AddChild("CurrencyFly_" + Type);
        var icon = _item.AddComponent<SpriteRenderer>();
        icon.Sprite = _sprite;
        GameView.ApplyEffect(icon);
        _item.Transform.Position = _from;
        _item.Transform.DOMove(_to(), kFlyDuration).SetEase(Ease.InOutSine).OnComplete(Land);
        return false;
    }

    private void Land()
    {
        if (_isLanded) return;
        _isLanded = true;
        RemoveItem();
        END_MOVE?.Invoke(this);
        OnAnimationCompleted();
    }

    private void RemoveItem()
    {
        if (_item == null) return;
        _item.Runtime?.Tweens.Kill(_item.Transform);
        _item.Destroy();
        _item = null;
    }

    public override void Dispose()
    {
        base.Dispose();
        RemoveItem();
    }
}
