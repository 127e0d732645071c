using System.Numerics;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Effects.Rewards;
using Velmora.Engine.Resources;
using Velmora.Engine.Tweens;
using Velmora.Services.Performance;
using Velmora.UI.Links;

namespace Velmora.Effects.Fly;

/// <summary>
/// Currencies flying to their HUD counters: each entity becomes a few icons (by its amount) that
/// start 0.1 s apart and curve to the counter registered for its type. Coins, gems and keys go
/// first, 0.5 s apart; the rest follow them, or start alongside when the flight is simultaneous.
/// Completes 0.5 s after its last icon is released, or at once when nothing flies.
/// </summary>
public class CurrencyFlyToHudAction : EffectAction
{
    public const float kDelay = 0.1f;
    public const float kRandomOffset = 2.0f;
    public const float kEndDuration = 0.5f;
    public const float kDelayEntity = 0.5f;

    private static readonly EntityType[] kDefaultEntityDelay = { EntityType.CoinsUSA, EntityType.Gems, EntityType.Key };

    private static readonly EntityType[] kEntityMap =
    {
        EntityType.CoinsUSA, EntityType.CoinsFrance, EntityType.CoinsItaly, EntityType.CoinsGermany, EntityType.IngameServeAll,
        EntityType.IngameFreezeTime, EntityType.Gems, EntityType.FameBucks, EntityType.UnlimitedLives, EntityType.Life,
        EntityType.BurnProofer, EntityType.DoubleCoins, EntityType.EasyCombo, EntityType.HelpingHand, EntityType.InstantCook,
        EntityType.ThirtySeconds, EntityType.ThreeCustomers, EntityType.SecondChance, EntityType.NoAds, EntityType.MonopolyKey,
        EntityType.GemsBankGems, EntityType.Dice, EntityType.FoodRushCustomers, EntityType.FoodRushDishes, EntityType.Rewards,
        EntityType.TenSeconds, EntityType.OneCustomers, EntityType.LimitedBurnProofer, EntityType.LimitedEasyCombo,
        EntityType.LimitedHelpingHand, EntityType.LimitedInstantCook, EntityType.LimitedDoubleCoins,
        // The kitchen bin is a booster of this game's own; it is granted and counted like the other in-level boosters.
        EntityType.IngameTrash,
    };

    /// <summary>The entities that go first and start together, 0.5 s apart: coins, gems, keys.</summary>
    protected readonly IReadOnlyList<EntityType> _defaultEntityDelay = kDefaultEntityDelay;

    /// <summary>The entities that have a flying icon; any other (keys, cups, medals, the timed boosters) flies nothing.</summary>
    protected readonly IReadOnlyList<EntityType> _entityMap = kEntityMap;

    [Inject] protected EffectManager _effectManager = null!;
    [Inject] protected UILinkManager _uiLinkManager = null!;
    [Inject] protected AudioManager _audioManager = null!;
    [Inject] protected PerformanceManager _performanceManager = null!;

    protected readonly List<CurrencyFlyToHudEffect> _effects = new();
    private readonly bool _isSimultaneously;
    protected readonly List<Entity> _entities;

    public CurrencyFlyToHudAction(IEnumerable<Entity> entities, bool isSimultaneously, int value)
    {
        _entities = EntityLists.FilterEntityList(entities.Where(e => e != null).ToList());
        _isSimultaneously = isSimultaneously;
        Value = value;
    }

    /// <summary>Handed on with <see cref="END_MOVE"/>; the custom flight also shows it on each icon.</summary>
    public int Value { get; }

    public IReadOnlyList<Entity> Entities => _entities;

    /// <summary>The icons in the air (created and not yet released).</summary>
    public IReadOnlyList<CurrencyFlyToHudEffect> Icons => _effects;

    /// <summary>One icon was released; the count is the icons still alive.</summary>
    public event Action<CurrencyFlyToHudAction, EntityType, int>? RELEASE_EFFECT;

    /// <summary>One icon landed; the count is the action's value.</summary>
    public event Action<CurrencyFlyToHudAction, EntityType, int>? END_MOVE;

    /// <summary>Icons per entity: coins by the hundred (up to five, ten from 600), gems up to ten, one for the rest.</summary>
    public static int GetCountEntity(EntityType type, int count)
    {
        if (RewardIcons.IsCoins(type))
            return count switch { >= 0 and < 200 => 1, >= 200 and < 300 => 2, >= 300 and < 400 => 3, >= 400 and < 500 => 4, >= 500 and < 600 => 5, _ => 10 };
        return type switch
        {
            EntityType.FoodRushDishes or EntityType.FoodRushCustomers or EntityType.GemsBankGems or EntityType.Dice => count is >= 1 and <= 4 ? count : 5,
            EntityType.Gems => count switch { >= 1 and <= 5 => count, >= 6 and <= 9 => 6, _ => 10 },
            EntityType.IngameFreezeTime => count == 5 ? 5 : 1,
            _ => 1,
        };
    }

    /// <summary>Coins, gems and keys go first (a later entity of the same kind replaces an earlier one), then the rest in order.</summary>
    public static List<Entity> FilterEntities(IReadOnlyList<Entity> entities)
    {
        var slots = new Entity?[kDefaultEntityDelay.Length];
        foreach (var entity in entities)
        {
            int slot = RewardIcons.IsCoins(entity.Id) ? 0 : entity.Id == EntityType.Gems ? 1 : entity.Id == EntityType.Key ? 2 : -1;
            if (slot >= 0) slots[slot] = entity;
        }
        var result = slots.Where(e => e != null).Select(e => e!).ToList();
        result.AddRange(entities.Where(e => !result.Contains(e)));
        return result;
    }

    /// <summary>Keys, cups, medals and the timed boosters have no flying icon.</summary>
    public static bool HasIcon(EntityType type) => kEntityMap.Contains(type);

    protected override bool Do()
    {
        // The icons draw through the effect camera; a flight asks for it, whoever switched it off.
        _gameView.EffectCameraIsActive = true;
        RunEntities();
        if (_effects.Count == 0)
        {
            // Nothing to fly: done at once, so nobody waits for it.
            OnAnimationCompleted();
            return false;
        }
        foreach (var effect in _effects) _performanceManager.ProcessFlyEffect(effect);
        return false;
    }

    private void RunEntities()
    {
        var sequence = _gameView.Runtime?.Tweens.Sequence().SetId(this);
        int n = 0;
        foreach (var entity in FilterEntities(_entities))
        {
            if (entity.Count < 1 || !_entityMap.Contains(entity.Id)) continue;
            var tween = RunEntity(entity);
            if (tween == null || sequence == null) continue;
            if (_isSimultaneously || _defaultEntityDelay.Contains(entity.Id))
                sequence.Join(tween.SetDelay(n++ * kDelayEntity));
            else
                sequence.Append(tween);
        }
    }

    /// <summary>The icons of one entity, flying from the middle of the screen to its counter.</summary>
    protected virtual Sequence? RunEntity(Entity entity)
    {
        var bounds = FindPlace(entity.Id);
        var target = new Vector3(bounds.Center, 0f);
        var camera = EffectsView.RectTransformFactory.Transform.Position;
        var random = _gameView.Runtime?.Tweens.Random ?? new Random(0);
        var sequence = _gameView.Runtime?.Tweens.Sequence().SetId(this);
        int count = GetCountEntity(entity.Id, entity.Count);
        var sprite = LoadSprite(entity.Id);
        for (int i = 0; i < count; i++)
        {
            float r1 = Offset(random), r2 = Offset(random);
            var path = new[] { new Vector3(camera.X, camera.Y, target.Z), new Vector3(target.X + r1, camera.Y + r2, target.Z), target };
            var view = CreateRectTransformEffect<CurrencyFlyToHudEffect>();
            view.END_ANIMATION += OnEndAnimation;
            _effects.Add(view);
            var move = view.StartMove(path, bounds.Extents * 2f, sprite, entity.Id, i * kDelay, withText: false, 0);
            if (move != null) sequence?.Join(move);
        }
        PlaySound(entity.Id);
        return sequence;
    }

    protected Sprite? LoadSprite(EntityType type) => RewardIcons.Load(_gameView.Runtime?.Resources, type);

    protected static float Offset(Random random) =>
        (float)(random.NextDouble() * 2.0 - 1.0) * kRandomOffset * EffectUnits.kScreenUnitsPerWorldUnit;

    private Velmora.Engine.Rendering.Bounds2D FindPlace(EntityType type)
    {
        var (found, box) = _uiLinkManager.TryGetCurrencyRect(type);
        if (found && box.Extents != Vector2.Zero) return box;
        Log.Warning(Channel.UI, "Can`t find currency place for entity " + type);
        return _uiLinkManager.GetCurrencyRect(EntityType.None);
    }

    protected void PlaySound(EntityType type)
    {
        if (LandingSound(type) is { } sound) _audioManager.PlaySound(sound);
    }

    /// <summary>The sound of a flown entity arriving; coins and the three customers arrive silently.</summary>
    public static SoundType? LandingSound(EntityType type) =>
        RewardIcons.IsCoins(type) || type == EntityType.ThreeCustomers ? null : type switch
        {
            EntityType.FoodRushDishes or EntityType.FoodRushCustomers or EntityType.GemsBankGems or EntityType.Dice => SoundType.CollectLiveopsCurrency,
            EntityType.Gems => SoundType.CollectGems,
            _ => SoundType.CollectOtherCurrency,
        };

    /// <summary>An icon reached its counter: the counter bounces, the icon ends and is released after its burst.</summary>
    protected virtual void OnEndAnimation(CurrencyFlyToHudEffect view, EntityType type) => Land(view, type, withFlyEnd: true);

    /// <summary>An icon arrived: its counter bounces, it ends and is released after its burst; <paramref name="withFlyEnd"/> also tells the view's own listeners.</summary>
    protected void Land(CurrencyFlyToHudEffect view, EntityType type, bool withFlyEnd)
    {
        view.END_ANIMATION -= OnEndAnimation;
        if (type == EntityType.Rewards) _audioManager.PlaySound(SoundType.CollectRewards);
        _effectManager.FireFlyToHudEnded(type);
        if (withFlyEnd) view.FireFlyEnd();
        view.RELEASE_EFFECT += OnReleaseEffect;
        view.EndMove();
        END_MOVE?.Invoke(this, type, Value);
    }

    protected void OnReleaseEffect(CurrencyFlyToHudEffect view, EntityType type)
    {
        view.RELEASE_EFFECT -= OnReleaseEffect;
        _effects.Remove(view);
        _effectManager.FireFlyToHudEnded(type);
        Release(view);
        RELEASE_EFFECT?.Invoke(this, type, _effects.Count);
        if (_effects.Count > 0) return;
        if (_gameView.Runtime?.Tweens is { } tweens) tweens.DelayedCall(kEndDuration, OnAnimationCompleted).SetId(this);
        else OnAnimationCompleted();
    }

    public override void OnAnimationCompleted()
    {
        bool wasComplete = IsComplete;
        base.OnAnimationCompleted();
        if (!wasComplete && !_entities.Any(e => e.Id == EntityType.Rewards)) _effectManager.FireCompleteFlyCurrency();
    }

    public override void Dispose()
    {
        base.Dispose();
        _gameView.Runtime?.Tweens.Kill(this);
        foreach (var view in _effects.ToArray())
        {
            view.END_ANIMATION -= OnEndAnimation;
            view.RELEASE_EFFECT -= OnReleaseEffect;
            Release(view);
        }
        _effects.Clear();
    }
}
