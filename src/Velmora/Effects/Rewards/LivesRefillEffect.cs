/*
 * Plays the heart's flight as one sequence tagged with this effect, built in Init from the target,
 * callback, audio and count it is given. Arrive swaps the heart for the burst, and OnFlyComplete
 * ends the effect. StartMove is a separate, simpler flight that shares the scale sequence and the
 * ending but has no burst and no sound. Disabling the object disposes the effect and kills
 * whichever sequence is running.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Engine.Particles;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Rewards;

/// <summary>
/// The heart of a lives refill: it shows the new count, gathers itself, flies to the lives counter
/// (burst at 1.445 s, the caller's callback at 1.45 s) and is done at 1.55 s, which completes the
/// effect so nothing waits on it until the next screen.
/// </summary>
public sealed class LivesRefillEffect : BaseParticleEffectView<LivesRefillArgs>
{
    public const float kDuration = 1.0f;
    public const float kScaleFactor = 1.6f;

    public ParticleEmitter? StartParticleSystem { get; set; }

    public SceneObject GraphicsObject { get; set; } = null!;

    public Transform MovableElements { get; set; } = null!;

    public Text CountText { get; set; } = null!;

    public override bool CompletesItself => true;

    public override void Init(LivesRefillArgs args)
    {
        var target = args.Target;
        var callback = args.Arrived;
        var audio = args.Audio;
        CountText.Value = args.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        GraphicsObject.SetActive(true);
        if (Tweens is not { } tweens)
        {
            // Without tweens the steps run at once in their animated order: burst, callback,
            // completion.
            Arrive(audio);
            callback?.Invoke();
            OnFlyComplete();
            return;
        }
        MovableElements.LocalScale = new Vector3(kScaleFactor * 1.2f);
        var sequence = tweens.Sequence().SetId(this).AppendInterval(0.05f);
        // The heart shrinks from 1.92 to 1.44 by 0.35 s, and the joined steps all start there. The
        // move is the longest, ending at 0.35 + 1.1 = 1.45 s, so it sets when the appended
        // callback runs. The nested sequence puts Arrive at 0.35 + 1.095 = 1.445 s, just before
        // the heart stops. A joined step longer than 1.1 s would delay the callback.
        sequence.Append(MovableElements.DOScale(1.2f * 1.2f, 0.3f).SetEase(Ease.InBack))
            .AppendCallback(() => StartParticleSystem?.Play())
            .Append(MovableElements.DOScale(kScaleFactor * 1.1f, 0.28f).SetEase(Ease.OutSine))
            .Join(MovableElements.DOMove(target, 1.1f).SetEase(Ease.InSine))
            .Join(tweens.Sequence().AppendInterval(1.095f).AppendCallback(() => Arrive(audio)))
            .Join(CreateScaleSequence(kDuration))
            .AppendCallback(() => callback?.Invoke())
            .OnComplete(OnFlyComplete);
        // Still part of the same sequence, so OnFlyComplete waits for it and runs at 1.55 s
        // although it was registered earlier.
        sequence.AppendInterval(0.1f);
    }

    public Sequence CreateScaleSequence(float duration)
    {
        // Needs tweens to be present; both callers check this first. For a duration of 1 the heart
        // takes 0.68 s to reach 1.2 and 0.32 s to reach 0.8.
        var tweens = Tweens!;
        return tweens.Sequence()
            .Append(MovableElements.DOScale(1.2f, duration * 0.68f).SetEase(Ease.InOutQuad))
            .Append(MovableElements.DOScale(0.8f, duration * 0.32f).SetEase(Ease.OutSine));
    }

    /// <summary>A plain flight of the heart to a point; kept for callers that move it themselves.</summary>
    public void StartMove(Vector3 endPosition)
    {
        if (Tweens is not { } tweens) return;
        // The delay, the pause and the move add up to 0.1 + 0.5 + 1.0 = 1.6 s before
        // OnFlyComplete.
        tweens.Sequence()
            .AppendInterval(0.5f)
            .Append(MovableElements.DOMove(endPosition, kDuration).SetEase(Ease.InOutBack))
            .Join(CreateScaleSequence(1f))
            .SetDelay(0.1f)
            .SetId(this)
            .OnComplete(OnFlyComplete);
    }

    private void Arrive(AudioManager? audio)
    {
        GraphicsObject.SetActive(false);
        // The sound belongs to the burst, so without a particle system the heart just disappears
        // silently.
        if (ParticleSystem == null) return;
        foreach (var emitter in ParticleSystem.SceneObject.GetComponentsInChildren<ParticleEmitter>(true))
        {
            emitter.Stop();
            emitter.Clear();
        }
        ParticleSystem.SceneObject.SetActive(true);
        audio?.PlaySound(SoundType.SparklesSound);
        PlayWithChildren();
    }

    public void OnFlyComplete()
    {
        GraphicsObject.SetActive(false);
        OnComplete();
    }

    protected override void OnDisabled() => Dispose();

    public override void Dispose()
    {
        if (StartParticleSystem != null && ParticleSystem != null)
            StartParticleSystem.Transform.Position = ParticleSystem.Transform.Position;
        base.Dispose();
        // Ends the sequence by its id, so a heart disabled in flight does not call back or
        // complete later.
        Tweens?.Kill(this);
    }
}
