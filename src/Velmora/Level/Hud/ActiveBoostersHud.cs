using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Boosters;
using Velmora.Engine.Tweens;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;

namespace Velmora.Level.Hud;

/// <summary>
/// Carries out the two one-shot in-level boosters the player applies from the bar: the freeze
/// fills every open order's patience past its maximum and frosts it for 10 s; the serve-all marks
/// every waiting dish as served and spirals an effect from the button to each. A booster whose
/// button is still animating, or that would do nothing, is refused and not spent. While one acts,
/// its icon takes a seat under the top bar.
/// </summary>
public sealed class ActiveBoostersHud : IDisposable
{
    public const int kFreezeEffectAdditionalSeconds = 10;
    public const float kServeDelayStep = 0.06f;
    public const float kServeFinishMargin = 0.2f;
    public const float kServePathOffset = 0.01f;
    public const int kSpiralPoints = 31;
    public const float kSpiralTwists = 2f;
    public const float kSpiralAmplitude = 1f;
    public const string kServeAllIcon = "Sprites/Icons/IngameServeAll";

    private readonly GameManager _gameManager;
    private readonly LevelHudMediator _levelHud;
    private readonly EffectManager _effects;
    private readonly BoosterManager _boosters;
    private readonly AudioManager _audio;
    private readonly Dictionary<int, EffectAction> _freezeingEffectMap = new();
    private readonly Dictionary<int, EffectAction> _serveEffectMap = new();
    private readonly object _serveId = new();

    public ActiveBoostersHud(GameManager gameManager, LevelHudMediator levelHud, EffectManager effects, BoosterManager boosters, AudioManager audio)
    {
        _gameManager = gameManager;
        _levelHud = levelHud;
        _effects = effects;
        _boosters = boosters;
        _audio = audio;
        _gameManager.ORDER_COMPLETE += OnOrderComplete;
    }

    /// <summary>Running frost effects by order place.</summary>
    public IReadOnlyDictionary<int, EffectAction> FreezeEffects => _freezeingEffectMap;

    /// <summary>The last serve-all flight sent to each order place.</summary>
    public IReadOnlyDictionary<int, EffectAction> ServeEffects => _serveEffectMap;

    private TweenManager? Tweens => _levelHud.HudView?.SceneObject.Runtime?.Tweens;

    /// <summary>Applies a freeze or a serve-all; false (and nothing spent) when it is refused.</summary>
    public bool Apply(BoosterType type)
    {
        if (type == BoosterType.IngameFreezeTime)
        {
            if (!TryActivate(type, ActiveBoostersRules.CanFreeze)) return false;
            Tweens?.Kill(this);
            FreezeEffect();
            return true;
        }
        if (type == BoosterType.IngameServeAll)
        {
            if (!TryActivate(type, ActiveBoostersRules.CanServeAll)) return false;
            _audio.PlaySound(SoundType.ServeAllBooster);
            ServeAllEffect();
            return true;
        }
        return false;
    }

    /// <summary>
    /// True while the booster's button still animates from its last use: a tap then is not a
    /// second use. Asked before the tap is handed on, since the tap itself starts a squash.
    /// </summary>
    public bool IsButtonBusy(BoosterType type)
    {
        if (type is not (BoosterType.IngameFreezeTime or BoosterType.IngameServeAll)) return false;
        var button = _levelHud.FindIngameBooster(type);
        // The use animation runs on the button's picture, so a squashing picture keeps the button busy.
        return button != null && (_effects.IsProcessing(button.Transform)
            || (button.BoosterImage != null && _effects.IsProcessing(button.BoosterImage.Transform)));
    }

    private bool TryActivate(BoosterType type, Func<GameManager, bool> isUseful)
    {
        if (!isUseful(_gameManager)) return false;
        _boosters.HandleBoosterUseIngame(type, true);
        _gameManager.FireSelectBooster(type);
        return true;
    }

    private void FreezeEffect()
    {
        FinishAll(_freezeingEffectMap);
        var button = ButtonPosition(BoosterType.IngameFreezeTime);
        foreach (var (place, order) in _gameManager.Orders.OrderBy(p => p.Value.Model.Duration).ToArray())
        {
            if (order.IsCompleted) continue;
            order.Model.Duration = order.Model.MaxDuration + kFreezeEffectAdditionalSeconds;
            order.Model.SetChanged();
            if (OrderPosition(order) is not { } at) continue;
            var effect = new ParticleRectTransformAction<TimeFreezeEffect, TimeFreezeArgs>(new[] { at, button },
                new TimeFreezeArgs(kFreezeEffectAdditionalSeconds, order.GetRemainingExtraCoinStages()));
            _freezeingEffectMap[place] = effect;
            _effects.FireEffectAdd(effect);
        }
        _levelHud.HudView?.SetActiveIcon(BoosterType.IngameFreezeTime, true);
        var tweens = Tweens;
        if (tweens != null) tweens.DelayedCall(kFreezeEffectAdditionalSeconds, EndFreeze, ignoreTimeScale: true).SetId(this);
        else EndFreeze();
        _audio.PlaySound(SoundType.FreezeBooster);
    }

    private void EndFreeze()
    {
        FinishAll(_freezeingEffectMap);
        _levelHud.HudView?.SetActiveIcon(BoosterType.IngameFreezeTime, false);
    }

    private void ServeAllEffect()
    {
        Tweens?.Kill(_serveId);
        var button = ButtonPosition(BoosterType.IngameServeAll);
        var open = _gameManager.Orders.Where(p => !p.Value.IsCompleted).ToArray();
        float delay = 0f, last = 0f;
        for (int k = 1; k <= open.Length; k++)
        {
            var (place, order) = open[k - 1];
            delay += kServeDelayStep * k;
            int dishes = order.Model.Info_Dishes.Length;
            float sign = 1f;
            for (int d = 0; d < dishes; d++)
            {
                if (_gameManager.CheckIsDishWaitingToBeServed(place, d)) continue;
                _gameManager.MarkDishAsWaitingToBeServed(place, d);
                var dishView = (order.View as OrderView)?.Dishes?.GetDish(d);
                if (dishView != null)
                {
                    var path = GenerateSpiralPath(button, ToHud(dishView.Transform.Position), kSpiralTwists, kSpiralAmplitude * SpiralUnit(), sign);
                    var effect = new ParticleRectTransformAction<ServeAllFlyEffect, ServeAllFlyArgs>(path, new ServeAllFlyArgs(path, kServePathOffset, delay));
                    _serveEffectMap[place] = effect;
                    _effects.FireEffectAdd(effect);
                    // The flight carries the booster's cloche to the dish.
                    if (effect.Effect is { } view && view.Image.Sprite == null) view.Image.Sprite = ServeAllIcon();
                }
                sign = -sign;
                last = Math.Max(last, delay);
            }
        }
        if (_serveEffectMap.Count > 0) _levelHud.HudView?.SetActiveIcon(BoosterType.IngameServeAll, true);
        float end = last + ServeAllFlyEffect.GetTotalAnimationDuration() + kServeFinishMargin;
        var tweens = Tweens;
        if (tweens != null) tweens.DelayedCall(end, EndServeAll, ignoreTimeScale: true).SetId(_serveId);
        else EndServeAll();
    }

    private void EndServeAll()
    {
        FinishAll(_serveEffectMap);
        _levelHud.HudView?.SetActiveIcon(BoosterType.IngameServeAll, false);
    }

    /// <summary>
    /// A path of <see cref="kSpiralPoints"/> points from <paramref name="start"/> to <paramref name="end"/>
    /// that swings <paramref name="twists"/> half-waves to the side, by <paramref name="amplitude"/> at most.
    /// </summary>
    public static Vector3[] GenerateSpiralPath(Vector3 start, Vector3 end, float twists, float amplitude, float sign)
    {
        var d = end - start;
        var direction = d.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(d);
        var cross = Vector3.Cross(direction, Vector3.UnitZ);
        var side = cross.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(cross);
        var points = new Vector3[kSpiralPoints];
        for (int i = 0; i < kSpiralPoints; i++)
        {
            float t = i / (float)(kSpiralPoints - 1);
            points[i] = start + d * t + side * MathF.Sin(t * MathF.PI * twists) * sign * amplitude;
        }
        return points;
    }

    private void OnOrderComplete(int place, OrderCompleteReason reason)
    {
        if (reason != OrderCompleteReason.FinishAllDishes || !_freezeingEffectMap.Remove(place, out var effect)) return;
        if (!effect.IsComplete) effect.OnAnimationCompleted();
    }

    private static void FinishAll(Dictionary<int, EffectAction> map)
    {
        foreach (var effect in map.Values.ToArray())
            if (!effect.IsComplete) effect.OnAnimationCompleted();
        map.Clear();
    }

    private Velmora.Engine.Resources.Sprite? ServeAllIcon()
    {
        Velmora.Engine.Resources.Sprite? icon = null;
        _levelHud.HudView?.SceneObject.Runtime?.Resources.TryLoadSprite(kServeAllIcon, out icon);
        return icon;
    }

    private Vector3 ButtonPosition(BoosterType type) =>
        _levelHud.HudView?.PositionOf(_levelHud.FindIngameBooster(type)?.Transform) ?? Vector3.Zero;

    private Vector3? OrderPosition(OrderController order) => order.View is OrderView view ? ToHud(view.Transform.Position) : null;

    private Vector3 ToHud(Vector3 world) => _levelHud.HudView?.KitchenToHud(world) ?? world;

    // One world unit of the kitchen, measured on the HUD, so the swing keeps its size on any screen.
    private float SpiralUnit() => (ToHud(Vector3.UnitX) - ToHud(Vector3.Zero)).Length();

    /// <summary>Stops listening; frost already on orders ends on its own, its icon with it.</summary>
    public void Dispose()
    {
        _gameManager.ORDER_COMPLETE -= OnOrderComplete;
        Tweens?.Kill(_serveId);
        _serveEffectMap.Clear();
    }
}
