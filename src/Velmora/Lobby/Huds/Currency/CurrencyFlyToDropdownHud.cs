/*
 * Splits gift entities into icons, schedules their flights and reports each landing. Do picks
 * targets and start times and creates the icons; a landing goes through OnIconLanded, which drops
 * the icon, raises RELEASE_EFFECT with the number left and, at zero, leads to
 * OnAnimationCompleted. _effects and _landings must hold the same icons, so Forget takes an icon
 * out of both. Delayed calls carry this action as their id, which lets Dispose cancel those still
 * pending.
 */
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Effects.Goals;
using Velmora.Effects.Rewards;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Engine.Tweens;
using Velmora.UI.Links;

namespace Velmora.Lobby.Huds.Currency;

/// <summary>
/// Gift currencies flying into the lobby's dropdown HUD, 0.1 s apart per icon. An entity whose
/// counter the HUD does not show flies to the counter registered for its type instead, or is left
/// out; the flight completes 0.5 s after its last icon, or at once when nothing flies.
/// </summary>
public sealed class CurrencyFlyToDropdownHud : EffectAction
{
    public const string kNameFreezeTime = "IngameFreezeTime";
    public const float kDelay = 0.1f;
    public const float kRandomOffset = 2.0f;
    public const float kEndDuration = 0.5f;
    public const float kFlyTime = 0.5f;
    public const float kDelayEntity = 0.5f;

    [Inject] private EffectManager _effectManager = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private readonly IDropdownHudPlaces _mediator;
    private readonly List<Entity> _entities;
    private readonly bool _isSimultaneously;
    private readonly List<EntityFlyEffect> _effects = new();
    /// <summary>
    /// Keeps the very delegate added to each icon's COMPLETE, since the lambda could not be
    /// unsubscribed without it.
    /// </summary>
    private readonly Dictionary<EntityFlyEffect, Action> _landings = new();

    public CurrencyFlyToDropdownHud(IDropdownHudPlaces mediator, IEnumerable<Entity> entities, bool isSimultaneously, int value)
    {
        _mediator = mediator;
        // Nulls are dropped here, so later code can read Id freely, and the list is the action's
        // own, apart from the caller's.
        _entities = entities.Where(e => e != null).ToList();
        _isSimultaneously = isSimultaneously;
        Value = value;
    }

    public int Value { get; }

    /// <summary>One icon was released; the count is the icons still in the air.</summary>
    public event Action<CurrencyFlyToDropdownHud, EntityType, int>? RELEASE_EFFECT;

    public IReadOnlyList<EntityFlyEffect> Icons => _effects;

    public static int GetCountEntity(EntityType type, int count) => CurrencyFlyToHudAction.GetCountEntity(type, count);

    public static List<Entity> FilterEntities(IReadOnlyList<Entity> entities) => CurrencyFlyToHudAction.FilterEntities(entities);

    public static bool HasIcon(EntityType type) => CurrencyFlyToHudAction.HasIcon(type);

    /// <summary>
    /// When entities fly in turn, these types still take the 0.5 s slots. With CoinsUSA, Gems and
    /// Life in that order, coins start at 0, gems at 0.5 and Life at the latest end reached by the
    /// two.
    /// </summary>
    private static bool GoesFirst(EntityType type) => type is EntityType.CoinsUSA or EntityType.Gems or EntityType.Key;

    protected override bool Do()
    {
        var tweens = _gameView.Runtime?.Tweens;
        // Without tweens the fixed seed gives the same offsets on each run.
        var random = tweens?.Random ?? new Random(0);
        var camera = EffectsView.RectTransformFactory.Transform.Position;
        float end = 0f;
        int together = 0;
        foreach (var entity in FilterEntities(_entities))
        {
            // The place is looked up last, so its warning is logged only for an entity that has a
            // count and an icon. A skipped entity takes no start slot.
            if (entity.Count < 1 || !HasIcon(entity.Id) || !TryFindPlace(entity.Id, out var target)) continue;
            int icons = GetCountEntity(entity.Id, entity.Count);
            // Entities that start together are 0.5 s apart; in turn, any other entity waits for everything before it.
            float start = _isSimultaneously || GoesFirst(entity.Id) ? together++ * kDelayEntity : end;
            // Five icons starting at 0 give 4 * 0.1 + 2 * kTime, as the last leaves at 0.4. The
            // maximum is kept because overlapping entities may end out of order.
            end = Math.Max(end, start + (icons - 1) * kDelay + 2f * BaseGoalEffect.kTime);
            for (int i = 0; i < icons; i++)
            {
                // Maps a draw from 0 to 1 onto -2 to 2 world units, then to screen units: 0.75
                // becomes 0.5, then 1 world unit.
                float r1 = (float)(random.NextDouble() * 2.0 - 1.0) * kRandomOffset * EffectUnits.kScreenUnitsPerWorldUnit;
                float r2 = (float)(random.NextDouble() * 2.0 - 1.0) * kRandomOffset * EffectUnits.kScreenUnitsPerWorldUnit;
                // From the camera's position, through a scattered point at the target's x and the
                // camera's height, to the exact target; z is the target's throughout.
                var path = new[] { new Vector3(camera.X, camera.Y, target.Z), new Vector3(target.X + r1, camera.Y + r2, target.Z), target };
                var icon = CreateRectTransformEffect<EntityFlyEffect>();
                icon.Path = path;
                icon.Init();
                icon.SetSprite(RewardIcons.Load(_gameView.Runtime?.Resources, entity.Id), isActiveEffects: true);
                var type = entity.Id;
                Action landed = () => OnIconLanded(icon, type);
                _landings[icon] = landed;
                icon.COMPLETE += landed;
                _effects.Add(icon);
                // Without tweens there is no stagger: the icons move off at once.
                if (tweens == null) icon.Move(path, kFlyTime, Ease.InQuad);
                else tweens.DelayedCall(start + i * kDelay, () => icon.Move(path, kFlyTime, Ease.InQuad)).SetId(this);
            }
            // Plays once per entity while its icons are being scheduled, not as they land.
            PlaySound(entity.Id);
        }
        // Nothing to fly: done at once, so nobody waits for it.
        if (_effects.Count == 0) OnAnimationCompleted();
        return false;
    }

    // An entity without a dropdown counter goes to its registered counter; with neither it is left out.
    private bool TryFindPlace(EntityType type, out Vector3 target)
    {
        if (_mediator.TryGetPlace(type, out target)) return true;
        Log.Warning(Channel.UI, "Can`t find currency place for entity " + type);
        if (_uiLinkManager.TryGetCurrencyRect(type) is { Found: true } rect)
        {
            target = new Vector3(rect.Box.Center, 0f);
            return true;
        }
        return false;
    }

    private void PlaySound(EntityType type)
    {
        if (CurrencyFlyToHudAction.LandingSound(type) is { } sound) _audioManager.PlaySound(sound);
    }

    private void OnIconLanded(EntityFlyEffect icon, EntityType type)
    {
        _effectManager.FireFlyToHudEnded(type);
        // Must come before the event, so the count leaves this icon out: of three icons the
        // landings report 2, 1 and 0, and the HUD mediator takes 0 as the end of the flight.
        Forget(icon);
        RELEASE_EFFECT?.Invoke(this, type, _effects.Count);
        if (_effects.Count > 0) return;
        if (_gameView.Runtime?.Tweens is { } tweens) tweens.DelayedCall(kEndDuration, OnAnimationCompleted).SetId(this);
        else OnAnimationCompleted();
    }

    public override void OnAnimationCompleted()
    {
        // Read before the base call, so completing an already complete action does not announce it
        // again. A flight whose list holds a Rewards entity makes no announcement.
        bool wasComplete = IsComplete;
        base.OnAnimationCompleted();
        if (!wasComplete && !_entities.Any(e => e.Id == EntityType.Rewards)) _effectManager.FireCompleteFlyCurrency();
    }

    public override void Dispose()
    {
        base.Dispose();
        _gameView.Runtime?.Tweens.Kill(this);
        // Walks a copy, because Forget removes from _effects. Icons dropped here raise no
        // RELEASE_EFFECT.
        foreach (var icon in _effects.ToArray()) Forget(icon);
    }

    private void Forget(EntityFlyEffect icon)
    {
        // Unsubscribed before the release, so a later COMPLETE from this icon cannot reach
        // OnIconLanded.
        if (_landings.Remove(icon, out var landed)) icon.COMPLETE -= landed;
        _effects.Remove(icon);
        Release(icon);
    }
}
