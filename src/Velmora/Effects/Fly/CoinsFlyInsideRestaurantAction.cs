using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Resources;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Fly;

/// <summary>
/// Coins earned inside a level flying from where they were earned to a counter of the level HUD.
/// The icons of an entity leave 0.05 s apart from around the start and curve to the destination,
/// the flight taking the distance over 500, between 0.6 and 1.2 s; at most four of them carry a
/// picture. An extra marker icon (the double coins) may fly last. The rest is the currency flight's.
/// </summary>
public class CoinsFlyInsideRestaurantAction : CurrencyFlyToHudAction
{
    public const int kMaxVisibleSprites = 4;
    public const float kIconDelay = 0.05f;
    public const float kSpeed = 500f;
    public const float kMinMoveTime = 0.6f;
    public const float kMaxMoveTime = 1.2f;

    private static readonly Vector2 kAdditionalOffset = new(0.5f, -0.5f);

    private readonly Vector3[] _path;
    private readonly Vector2 _targetSize;
    private readonly bool _isCombo;
    private readonly bool _isHideText;
    private readonly Action? _onFirstFlyAction;
    private readonly int _overrideSpritesCount;
    private readonly Entity? _aditionalEntity;
    private readonly bool _muteSound;
    private readonly bool _isImmediate;
    private readonly HashSet<CurrencyFlyToHudEffect> _pictured = new();

    public CoinsFlyInsideRestaurantAction(Vector3[] path, Vector2 targetSize, IEnumerable<Entity> entities, bool isSimultaneously, int value,
        bool isCombo = false, bool isHideText = false, Action? onFirstFlyAction = null, int overrideSpritesCount = 0,
        Entity? aditionalEntity = null, bool muteSound = false, bool isImmediate = false)
        : base(entities, isSimultaneously, value)
    {
        _isImmediate = isImmediate;
        _path = path;
        _targetSize = targetSize;
        _isCombo = isCombo;
        _isHideText = isHideText;
        _onFirstFlyAction = onFirstFlyAction;
        _overrideSpritesCount = overrideSpritesCount;
        _aditionalEntity = aditionalEntity;
        _muteSound = muteSound;
    }

    /// <summary>The first icon has arrived.</summary>
    public event Action<CoinsFlyInsideRestaurantAction>? ON_FIRST_FLY_END;

    /// <summary>An icon has arrived; once per icon.</summary>
    public event Action<CoinsFlyInsideRestaurantAction>? ON_FLY_END;

    /// <summary>How many icons fly for one entity.</summary>
    public int IconCount => (_overrideSpritesCount >= 1 ? _overrideSpritesCount : Value) + (_aditionalEntity != null ? 1 : 0);

    /// <summary>The flight time for a distance, in seconds.</summary>
    public static float MoveTime(float distance) => Math.Clamp(distance / kSpeed, kMinMoveTime, kMaxMoveTime);

    protected override Sequence? RunEntity(Entity entity)
    {
        int n = IconCount;
        var sequence = _gameView.Runtime?.Tweens.Sequence().SetId(this);
        var destination = _path[^1];
        var start = _path[0];
        var random = _gameView.Runtime?.Tweens.Random ?? new Random(0);
        int sprites = 0;
        CurrencyFlyToHudEffect? first = null;
        for (int i = 0; i < n; i++)
        {
            bool additional = _aditionalEntity != null && i == n - 1;
            var type = additional ? _aditionalEntity!.Id : entity.Id;
            var view = CreateRectTransformEffect<CurrencyFlyToHudEffect>();
            view.END_ANIMATION += OnEndAnimation;
            view.SetActiveTail(false);
            view.SetActiveHit(false);
            // The count plate belongs to the lobby's flight; inside the restaurant each icon flies bare.
            view.Background?.SetActive(false);
            if (entity.Id == EntityType.CoinsUSA) view.SetCoinsSize(true);
            Sprite? sprite = null;
            if (sprites < kMaxVisibleSprites || additional)
            {
                sprite = LoadSprite(type);
                sprites++;
            }
            var from = i == 0 ? start : Offset(start, additional, random);
            if (i == 0 && _isCombo)
            {
                view.PlayStartHitEffect();
                // The combo's coin bursts on the counter, and stays until its burst has played out.
                view.SetActiveHit(true);
            }
            float time = MoveTime(Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(destination.X, destination.Y)));
            var path = new[] { from, destination };
            bool withText = i == 0 && !additional;
            bool hideText = _isHideText && !additional;
            var move = _isImmediate
                ? view.StartStraightMove(from, path, _targetSize, sprite, type, i * kIconDelay, withText, Value, time, hideText)
                : view.StartCurvedMove(from, path, _targetSize, sprite, type, i * kIconDelay, withText, Value, time, hideText);
            // Our renderer draws a picture-less image as a plain square, so those icons fly hidden.
            if (sprite == null) view.SetActive(false);
            else _pictured.Add(view);
            if (additional && move != null)
                _gameView.Runtime?.Tweens.DelayedCall(i * kIconDelay, () => view.SetActiveShine(true), ignoreTimeScale: true).SetId(this);
            else if (!additional) view.SetActiveShine(false);
            if (i == 0)
            {
                first = view;
                view.FLY_END += OnFirstFlyEnd;
            }
            if (i == n - 1) view.MOVE_UP_COMPLETE += OnLastMoveUp;
            view.FLY_END += OnFlyEnd;
            if (move != null) sequence?.Join(move);
            _effects.Add(view);
        }
        if (!_muteSound) PlaySound(entity.Id);
        first?.SceneObject.SetAsLastSibling();
        return sequence;
    }

    private static Vector3 Offset(Vector3 start, bool additional, Random random)
    {
        Vector2 offset;
        if (additional) offset = kAdditionalOffset;
        else
        {
            double angle = random.NextDouble() * Math.PI * 2.0, radius = Math.Sqrt(random.NextDouble());
            offset = new Vector2((float)(Math.Cos(angle) * radius), (float)(Math.Sin(angle) * radius)) * 0.5f;
        }
        offset *= EffectUnits.kScreenUnitsPerWorldUnit;
        return new Vector3(start.X + offset.X, start.Y + offset.Y, start.Z);
    }

    private void OnFirstFlyEnd(CurrencyFlyToHudEffect view)
    {
        view.FLY_END -= OnFirstFlyEnd;
        ON_FIRST_FLY_END?.Invoke(this);
    }

    private void OnFlyEnd(CurrencyFlyToHudEffect view)
    {
        view.FLY_END -= OnFlyEnd;
        _onFirstFlyAction?.Invoke();
        ON_FLY_END?.Invoke(this);
    }

    private void OnLastMoveUp(CurrencyFlyToHudEffect view)
    {
        view.MOVE_UP_COMPLETE -= OnLastMoveUp;
        foreach (var icon in _effects) if (_pictured.Contains(icon)) icon.SetActive(true);
    }
}
