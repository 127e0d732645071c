/*
 * Plays the reward flight of a customers booster: Init fills in the count and icon, then starts a
 * tween sequence that moves and shrinks MovableElements and ends in OnFlyComplete, followed by the
 * caller's Landed callback. OnFlyComplete swaps the flying graphics for a particle burst and
 * reports completion a second later. The sequence and the delayed calls carry this view as their
 * id, so Dispose can stop them together and restore the view for its next use.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Engine.Particles;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Boosters;

/// <summary>
/// Customers added by a booster: "+N" with the customers icon dips below its start, swings in to the
/// level's goal counter (arrival at 1.3 s, slow at first, fast at the end) and completes a second later.
/// </summary>
public sealed class AddCustomersEffect : BaseParticleEffectView<AddCustomersArgs>
{
    public const float kDuration = 1.3f;

    /// <summary>Slow at first, fast at the end: (0, 0), (0.3, 0.1), (0.6, 0.4), (1, 1) with smoothed tangents.</summary>
    public static readonly EaseCurve kFlyCurve = Smoothed((0f, 0f), (0.3f, 0.1f), (0.6f, 0.4f), (1f, 1f));

    public SceneObject GraphicsObject { get; set; } = null!;

    public Text TxtCustomersCount { get; set; } = null!;

    public ParticleEmitter? TrailParticleSystem { get; set; }

    public ParticleEmitter? StartParticleSystem { get; set; }

    public Transform MovableElements { get; set; } = null!;

    public Image Icon { get; set; } = null!;

    public AudioManager? Audio { get; set; }

    public override bool CompletesItself => true;

    public override void Init(AddCustomersArgs args)
    {
        var target = args.Target;
        var callback = args.Landed;
        // The template is built away from the runtime; the display face is the runtime's own.
        if (SceneObject.Runtime is { } runtime) TxtCustomersCount.Font = Velmora.UI.Kit.KitFonts.Display(runtime);
        TxtCustomersCount.Value = "+" + args.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Icon.Sprite = args.Icon;
        GraphicsObject.SetActive(true);
        // Without tweens nothing flies: the burst and completion run at once and the callback
        // comes after OnComplete, whereas after a real flight it comes a second before.
        if (Tweens is not { } tweens)
        {
            OnFlyComplete();
            callback?.Invoke();
            return;
        }
        var start = MovableElements.Position;
        float unit = EffectUnits.kScreenUnitsPerWorldUnit;
        // The middle point lies one unit right of the halfway x and two units below the start.
        // From (0, 0) to (4, 6) in world units it is (3, -2), which gives the dip.
        var middle = new Vector3((target.X + start.X) / 2f + unit, start.Y - 2f * unit, start.Z);
        tweens.DelayedCall(0.05f, () => StartParticleSystem?.Play()).SetId(this);
        // Shrinking starts at 0.585 s and lasts as long again, so half size is reached at 1.17 s,
        // just before the landing at 1.3 s.
        float shrinkAt = kDuration * 0.45f;
        tweens.Sequence()
            .Append(MovableElements.DOPath(new[] { start, middle, target }, kDuration, PathType.CatmullRom).SetEase(kFlyCurve))
            .Join(tweens.Sequence().AppendInterval(shrinkAt).Append(MovableElements.DOScale(0.5f, shrinkAt).SetEase(Ease.InSine)))
            .AppendCallback(OnFlyComplete)
            .AppendCallback(() => callback?.Invoke())
            .SetId(this);
    }

    public void OnFlyComplete()
    {
        Audio?.PlaySound(SoundType.SparklesSound);
        if (ParticleSystem != null)
        {
            ParticleSystem.SceneObject.SetActive(true);
            ParticleSystem.Stop();
            ParticleSystem.Clear();
            PlayWithChildren();
        }
        GraphicsObject.SetActive(false);
        // Sharing the view's id lets Dispose cancel this call, so a view put away early does not
        // complete later.
        if (Tweens is { } tweens) tweens.DelayedCall(1f, OnComplete).SetId(this);
        else OnComplete();
    }

    protected override void OnDisabled() => Dispose();

    public override void Dispose()
    {
        GraphicsObject.SetActive(true);
        MovableElements.LocalScale = Vector3.One;
        // The start particles mark the home position; without them the elements stay where the
        // flight left them.
        if (StartParticleSystem != null) MovableElements.Position = StartParticleSystem.Transform.Position;
        foreach (var system in new[] { StartParticleSystem, TrailParticleSystem, ParticleSystem })
        {
            if (system == null) continue;
            system.Stop();
            system.Clear();
        }
        Tweens?.Kill(this);
    }

    private static EaseCurve Smoothed(params (float Time, float Value)[] points)
    {
        var keys = new CurveKey[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var before = points[Math.Max(0, i - 1)];
            var after = points[Math.Min(points.Length - 1, i + 1)];
            // The slope runs between the two neighbours, or from the point itself at either end:
            // the second fly-curve key gets 0.4 / 0.6 = 0.67, the last 0.6 / 0.4 = 1.5. It takes
            // at least two points with different times, or this divides zero by zero.
            float tangent = (after.Value - before.Value) / (after.Time - before.Time);
            keys[i] = new CurveKey(points[i].Time, points[i].Value, tangent, tangent);
        }
        return new EaseCurve(keys);
    }
}
