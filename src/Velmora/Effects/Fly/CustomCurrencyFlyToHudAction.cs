using System.Numerics;
using Velmora.Data;
using Velmora.Effects.Rewards;
using Velmora.Engine.Resources;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Fly;

/// <summary>
/// The currency icons flying between two given points instead of to the counter registered for
/// their type: the level flies bought seconds and customers onto its goal counter with it, the
/// lobby a chest's reward star along the map. Each icon shows "+value"; <see cref="CurrencyFlyToHudAction.END_MOVE"/>
/// tells the buyer an icon landed, carrying the value it stands for. A point given in the world is
/// first seen through the camera on the effects layer; one given on the layer is used as it is.
/// </summary>
public class CustomCurrencyFlyToHudAction : CurrencyFlyToHudAction
{
    public const string kCustomers = "Sprites/Icons/ThreeCustomer";
    public const string kTimer = "Sprites/Goals/Timer";

    /// <summary>Lift of the middle point, in world units, when the start is a world point.</summary>
    public const float kMaxUp = 3.0f;

    // Added customers swing below the straight line before they rise onto the counter.
    private readonly Vector3 _kOffset = new(1.5f, -5f, 0f);

    private readonly Vector3 _startPosition;
    private readonly Vector3 _endPosition;
    private readonly Vector3 _scale;
    private readonly bool _isEffectCameraEnableAfterEnd;
    private readonly bool _isConvertStartPosition;
    private readonly bool _isConvertEndPosition;

    /// <summary>From <paramref name="startPosition"/> onto a HUD rectangle: the icons land on its place at its size, both points used as they are.</summary>
    public CustomCurrencyFlyToHudAction(IEnumerable<Entity> entities, Vector3 startPosition, RectTransform endPositionRectTransform,
        bool isEffectCameraEnableAfterEnd, bool isSimultaneously, int value)
        : this(entities, startPosition, endPositionRectTransform.Position, new Vector3(endPositionRectTransform.Size, 0f),
            isEffectCameraEnableAfterEnd, isSimultaneously, isConvertStartPosition: true, isConvertEndPosition: true, value)
    {
    }

    /// <param name="scale">x and y are the icon's size on landing.</param>
    /// <param name="isConvertStartPosition">Set: the start is a point of the effects layer, used as it is; clear: a world point, seen through the camera first.</param>
    /// <param name="isConvertEndPosition">The same for the end.</param>
    public CustomCurrencyFlyToHudAction(IEnumerable<Entity> entities, Vector3 startPosition, Vector3 endPosition, Vector3 scale,
        bool isEffectCameraEnableAfterEnd, bool isSimultaneously, bool isConvertStartPosition, bool isConvertEndPosition, int value)
        : base(entities, isSimultaneously, value)
    {
        _startPosition = startPosition;
        _endPosition = endPosition;
        _scale = scale;
        _isEffectCameraEnableAfterEnd = isEffectCameraEnableAfterEnd;
        _isConvertStartPosition = isConvertStartPosition;
        _isConvertEndPosition = isConvertEndPosition;
    }

    /// <summary>The first entity's type: what this flight stands for.</summary>
    public EntityType Type => _entities.Count > 0 ? _entities[0].Id : EntityType.None;

    public Vector3 StartPosition => _startPosition;

    public Vector3 EndPosition => _endPosition;

    public Vector2 Scale => new(_scale.X, _scale.Y);

    public bool IsEffectCameraEnableAfterEnd => _isEffectCameraEnableAfterEnd;

    /// <summary>The three points an icon flies through, on the effects layer; <paramref name="toLayer"/> sees a world point there.</summary>
    public Vector3[] PathFor(EntityType type, Func<Vector3, Vector3> toLayer)
    {
        var e = _isConvertEndPosition ? _endPosition : toLayer(_endPosition);
        var s = _isConvertStartPosition ? _startPosition : toLayer(_startPosition);
        float unit = EffectUnits.kScreenUnitsPerWorldUnit;
        var middle = new Vector3(e.X, s.Y + (_isConvertStartPosition ? 0f : kMaxUp * unit), e.Z);
        if (type == EntityType.ThreeCustomers) middle = (s + e) * 0.5f + _kOffset * unit;
        return new[] { new Vector3(s.X, s.Y, e.Z), middle, e };
    }

    /// <summary>The flying picture: the duration objective's own for seconds and customers, else the entity's.</summary>
    public static string SpritePathOf(EntityType type) => type switch
    {
        EntityType.ThirtySeconds => kTimer,
        EntityType.ThreeCustomers => kCustomers,
        _ => RewardIcons.PathOf(type),
    };

    protected override Sequence? RunEntity(Entity entity)
    {
        _gameView.EffectCameraIsActive = true;
        var sequence = _gameView.Runtime?.Tweens.Sequence().SetId(this);
        int count = GetCountEntity(entity.Id, entity.Count);
        var sprite = LoadSprite(entity.Id);
        var path = PathFor(entity.Id, EffectsView.WorldToLayer);
        for (int i = 0; i < count; i++)
        {
            var view = CreateRectTransformEffect<CurrencyFlyToHudEffect>();
            if (entity.Id == EntityType.Rewards) view.SetActiveTail(false);
            view.Init(Value, showShine: true, showTrail: false);
            view.FlightImageSize = Scale;
            view.END_ANIMATION += OnEndAnimation;
            _effects.Add(view);
            var move = view.StartMove(path, Scale, sprite, entity.Id, i * kDelay, withText: false, 0);
            if (move != null) sequence?.Join(move);
        }
        PlaySound(entity.Id);
        return sequence;
    }

    private new Sprite? LoadSprite(EntityType type)
    {
        var resources = _gameView.Runtime?.Resources;
        if (resources != null && resources.TryLoadSprite(SpritePathOf(type), out var sprite)) return sprite;
        return base.LoadSprite(type);
    }

    // The buyer counts what landed itself; no landing note to the counters' owners.
    protected override void OnEndAnimation(CurrencyFlyToHudEffect view, EntityType type) => Land(view, type, withFlyEnd: false);

    public override void Dispose()
    {
        base.Dispose();
        _gameView.EffectCameraIsActive = _isEffectCameraEnableAfterEnd;
    }
}
