using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Fly;

/// <summary>
/// The in-restaurant coin flight started after a fixed delay: a finished order's tip coins leave
/// their marks one after another this way, each on the shared flight of the served coins.
/// </summary>
public sealed class ExtraCoinsFlyInsideRestaurantAction : CoinsFlyInsideRestaurantAction
{
    private readonly float _baseDelay;

    public ExtraCoinsFlyInsideRestaurantAction(Vector3[] path, Vector2 targetSize, IEnumerable<Entity> entities, bool isSimultaneously, int value,
        bool isCombo, bool isHideText, float baseDelay, Action? onFirstFlyAction = null, int overrideSpritesCount = 0, bool isImmediate = false,
        Entity? aditionalEntity = null)
        : base(path, targetSize, entities, isSimultaneously, value, isCombo, isHideText, onFirstFlyAction, overrideSpritesCount, aditionalEntity,
            muteSound: false, isImmediate)
    {
        _baseDelay = baseDelay;
    }

    /// <summary>Seconds the flight waits before its first icon leaves.</summary>
    public float StartDelay => _baseDelay;

    protected override Sequence? RunEntity(Entity entity)
    {
        var flight = base.RunEntity(entity);
        if (flight == null || _gameView.Runtime?.Tweens is not { } tweens) return flight;
        return tweens.Sequence().AppendInterval(_baseDelay).Append(flight).SetId(this);
    }
}
