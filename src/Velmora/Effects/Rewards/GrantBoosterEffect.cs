/*
 * Animates one booster icon from a start point to a destination, with particles, sound and
 * vibration on the way. Init hides the graphics, StartAnimation shows them and builds the
 * sequence, FlyEnded handles the landing and OnFlyComplete the end. Without tweens the landing and
 * the end run at once inside StartAnimation, so listeners must be attached before it. Disabling
 * the object disposes it and stops the flight.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Settings;
using Velmora.Engine.Particles;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Rewards;

/// <summary>
/// A granted booster: it pops at its start point, winds up away from its target, shoots there
/// (<see cref="FlyEnded"/> at 1.05 s) and ends one second later (<see cref="OnEffectEnded"/>, then COMPLETE).
/// </summary>
public sealed class GrantBoosterEffect : BaseParticleEffectView
{
    /// <summary>Length of the wind-up away from the target, in world units.</summary>
    public const float kOpositMoveDistance = 5.0f;

    private Action? _onFlyEndedCallback;

    public event Action<GrantBoosterEffect>? OnEffectEnded;

    public ParticleEmitter? StartParticleSystem { get; set; }

    public ParticleEmitter? EndParticleSystem { get; set; }

    public SceneObject Graphics { get; set; } = null!;

    public Transform MovableElements { get; set; } = null!;

    public Transform StartParticleTransform { get; set; } = null!;

    public Image BoosterIcon { get; set; } = null!;

    /// <summary>Set by the owning action.</summary>
    public AudioManager? Audio { get; set; }

    public HapticManager? Haptics { get; set; }

    public override void Init()
    {
        // The owner creates its icons together but starts them one after another, so a waiting
        // icon must not be seen.
        Graphics.SetActive(false);
        base.Init();
    }

    public void SetBoosterIcon(Sprite? sprite) => BoosterIcon.Sprite = sprite;

    public void StartAnimation(Vector3 startPosition, Vector3 destination, Action? onFlyEndedCallback)
    {
        _onFlyEndedCallback = onFlyEndedCallback;
        Graphics.SetActive(true);
        var away = startPosition - destination;
        // Normalizing a zero vector gives NaN, so when start and destination coincide the
        // direction is zero and the wind-up stays at the start. With the destination straight
        // above, the direction is (0, -1, 0) and the icon first dips down.
        var direction = away.Length() > 0.00001f ? Vector3.Normalize(away) : Vector3.Zero;
        MovableElements.LocalScale = Vector3.Zero;
        MovableElements.Position = startPosition;
        StartParticleTransform.Position = startPosition;
        Audio?.PlaySound(SoundType.BoosterInitSound);
        if (Tweens is not { } tweens)
        {
            FlyEnded();
            OnFlyComplete();
            return;
        }
        var windUp = startPosition + direction * kOpositMoveDistance * EffectUnits.kScreenUnitsPerWorldUnit;
        // The pop takes 0.33 s with particles at 0.12 s, and the pause lasts until 0.53 s. The
        // wind-up ends at 0.73 s, a slight swell at 0.75 s and the flight at 1.05 s, where
        // FlyEnded runs. The last second leaves the landing particles time before OnFlyComplete at
        // 2.05 s. Changing a step shifts everything after it.
        tweens.Sequence()
            .Append(MovableElements.DOScale(1.2f, 0.12f).SetEase(Ease.OutSine))
            .AppendCallback(() => CreateParticleEffect(StartParticleSystem))
            .Append(MovableElements.DOScale(1f, 0.1f).SetEase(Ease.InOutSine))
            .Append(MovableElements.DOScale(1.05f, 0.08f).SetEase(Ease.OutSine))
            .Append(MovableElements.DOScale(1f, 0.03f).SetEase(Ease.InOutSine))
            .AppendInterval(0.2f)
            .Append(MovableElements.DOMove(windUp, 0.2f).SetEase(Ease.OutSine))
            .Append(MovableElements.DOScale(1.03f, 0.02f).SetEase(Ease.OutSine))
            .Append(MovableElements.DOMove(destination, 0.3f).SetEase(Ease.InOutSine))
            .Join(MovableElements.DOScale(1f, 0.3f).SetEase(Ease.InOutSine))
            .AppendCallback(FlyEnded)
            .AppendInterval(1f)
            .SetId(this)
            .OnComplete(OnFlyComplete);
    }

    public void FlyEnded()
    {
        Audio?.PlaySound(SoundType.CoinsWinningScreen);
        Haptics?.PerformCoinReceiveVibration();
        CreateParticleEffect(EndParticleSystem);
        // The field is cleared before the call, so one StartAnimation notifies its caller at most
        // once, even if the callback leads back here.
        var callback = _onFlyEndedCallback;
        _onFlyEndedCallback = null;
        callback?.Invoke();
        Graphics.SetActive(false);
    }

    /// <summary>
    /// Restarts an emitter and its children from empty: stopping and clearing first removes
    /// particles left from an earlier run. A missing emitter is skipped.
    /// </summary>
    public void CreateParticleEffect(ParticleEmitter? system)
    {
        if (system == null) return;
        foreach (var emitter in system.SceneObject.GetComponentsInChildren<ParticleEmitter>(true))
        {
            emitter.Stop();
            emitter.Clear();
        }
        system.SceneObject.SetActive(true);
        foreach (var emitter in system.SceneObject.GetComponentsInChildren<ParticleEmitter>(true)) emitter.Play();
    }

    public void OnFlyComplete()
    {
        // For the third icon, the owning action releases all three icons inside this call, so
        // OnComplete runs after that release.
        OnEffectEnded?.Invoke(this);
        OnComplete();
    }

    protected override void OnDisabled() => Dispose();

    public override void Dispose()
    {
        base.Dispose();
        // Dropping the callback and killing the sequence keep an icon disposed in flight from
        // bouncing the button later.
        _onFlyEndedCallback = null;
        Graphics.SetActive(false);
        MovableElements.Position = Vector3.Zero;
        MovableElements.LocalScale = Vector3.One;
        Tweens?.Kill(this);
    }
}
