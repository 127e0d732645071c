using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Fly;

/// <summary>
/// Coins flying inside a running level along a given path, from where they were earned (a
/// served dish, the combo banner) to the level's goal counter. The counter's position is asked
/// for at the start, so a bar that moved meanwhile is still met. The first landing is reported
/// once through <see cref="FIRST_FLY_END"/>; the releases of the base tell when all are down.
/// </summary>
public sealed class CoinsFlyInsideRestaurantAction : CurrencyFlyToHudAction
{
    private readonly Vector3[] _path;
    private readonly Func<Vector3> _target;
    private readonly int _icons;
    private readonly bool _withText;
    private readonly float _startDelay;
    private bool _firstLanded;

    /// <param name="path">Start first; the last point is replaced by the target.</param>
    /// <param name="target">Where the goal counter stands now.</param>
    /// <param name="icons">Coin icons that fly, 0.1 s apart.</param>
    /// <param name="value">The amount the flight stands for, shown on the first icon when <paramref name="withText"/>.</param>
    public CoinsFlyInsideRestaurantAction(Vector3[] path, Func<Vector3> target, int icons, int value, bool withText, float startDelay = 0f)
        : base(new[] { new Entity(EntityType.CoinsUSA, Math.Max(1, icons)) }, isSimultaneously: false, value)
    {
        _path = path.Length > 0 ? path : new[] { Vector3.Zero };
        _target = target;
        _icons = Math.Max(1, icons);
        _withText = withText;
        _startDelay = startDelay;
    }

    /// <summary>The first icon reached the counter.</summary>
    public event Action<CoinsFlyInsideRestaurantAction>? FIRST_FLY_END;

    protected override Sequence? RunEntity(Entity entity)
    {
        var points = _path.ToArray();
        var end = _target();
        if (points.Length < 2) points = new[] { points[0], end };
        else points[^1] = end;
        var sequence = _gameView.Runtime?.Tweens.Sequence().SetId(this);
        var sprite = LoadSprite(EntityType.CoinsUSA);
        for (int i = 0; i < _icons; i++)
        {
            var view = CreateRectTransformEffect<CurrencyFlyToHudEffect>();
            view.END_ANIMATION += OnEndAnimation;
            _effects.Add(view);
            var move = view.StartMove(points, CurrencyFlyToHudEffect.kCoinsImageSize, sprite, EntityType.CoinsUSA,
                _startDelay + i * kDelay, withText: _withText && i == 0, Value);
            if (move != null) sequence?.Join(move);
        }
        return sequence;
    }

    protected override void OnEndAnimation(CurrencyFlyToHudEffect view, EntityType type)
    {
        base.OnEndAnimation(view, type);
        if (_firstLanded) return;
        _firstLanded = true;
        FIRST_FLY_END?.Invoke(this);
    }
}
