using System.Numerics;
using Velmora.Engine.Particles;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.LiveOps.DailyTasks.PrizeBars;

/// <summary>
/// The spark riding the end of a bar's fill while it grows. It lives in a rectangle spanning exactly the
/// fill's track, so an anchor at x is the fill's edge at value x.
/// </summary>
public sealed class FillEdgeFollower : Component
{
    // Two fills this close are the same place: nothing to ride.
    private const float kTolerance = 1e-5f;

    private RectTransform? _rt;
    private Tween? _tween;
    private ParticleEmitter? _particles;

    /// <summary>Sparks thrown off while the marker moves; a marker may have none.</summary>
    public ParticleEmitter? Particles { get => _particles; set => _particles = value; }

    /// <summary>What is drawn of the marker; shown only while it rides, so a still bar has no spark on it.</summary>
    public SceneObject? Look { get; set; }

    /// <summary>Where along the track the marker stands, 0 (empty) to 1 (full).</summary>
    public float Edge => _rt?.AnchorMin.X ?? 0f;

    public bool IsPlaying => _tween is { IsPlaying: true };

    protected override void Awake() => _rt = SceneObject.UseTransform<RectTransform>();

    protected override void OnDisable()
    {
        _tween?.Kill();
        _tween = null;
        _particles?.Stop();
        Look?.SetActive(false);
    }

    /// <summary>Runs the marker from fill <paramref name="from"/> to <paramref name="to"/>; none when there is no way to go.</summary>
    public Tween? Play(float from, float to, float duration)
    {
        _tween?.Kill();
        _tween = null;
        from = Math.Clamp(from, 0f, 1f);
        to = Math.Clamp(to, 0f, 1f);
        if (MathF.Abs(from - to) <= kTolerance) return null;
        _rt ??= SceneObject.UseTransform<RectTransform>();
        Place(from);
        if (_particles != null)
        {
            _particles.Stop(ParticleStopBehavior.StopEmittingAndClear);
            _particles.Clear();
        }
        if (SceneObject.Runtime?.Tweens is not { } tweens)
        {
            Place(to);
            return null;
        }
        var rect = _rt;
        _tween = tweens.To(() => rect.AnchorMin.X, Place, to, duration)
            .OnStart(() =>
            {
                Look?.SetActive(true);
                _particles?.Play();
            })
            .OnComplete(() =>
            {
                _particles?.Stop();
                Look?.SetActive(false);
            })
            .SetId(this);
        return _tween;
    }

    private void Place(float x)
    {
        if (_rt == null) return;
        _rt.AnchorMin = new Vector2(x, 0.5f);
        _rt.AnchorMax = new Vector2(x, 0.5f);
        _rt.AnchoredPosition = Vector2.Zero;
    }
}
