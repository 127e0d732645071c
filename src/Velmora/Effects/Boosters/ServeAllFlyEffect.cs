using System.Numerics;
using Velmora.Core;
using Velmora.Engine.Graphics;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Boosters;

/// <summary>
/// A dish served by the serve-all booster: it spirals from the booster button to its order, glows
/// yellow there and fades, all within <see cref="GetTotalAnimationDuration"/> after its start delay.
/// </summary>
public sealed class ServeAllFlyEffect : BaseParticleEffectView<ServeAllFlyArgs>
{
    public const float kDuration = 1.1f;
    public const float kScaleInTimeFraction = 0.2f;
    public const float kGlowDelayFraction = 0.3f;

    private static readonly Color kGlowYellow = new(1f, 235f / 255f, 4f / 255f, 1f);

    private bool _isAnimationStarted;

    public Image Image { get; set; } = null!;

    public Image Glow { get; set; } = null!;

    public CanvasGroup CanvasGroup { get; set; } = null!;

    /// <summary>The part of the path actually flown.</summary>
    public List<Vector3> PathList { get; private set; } = new();

    public override bool CompletesItself => true;

    public static float GetTotalAnimationDuration() => kDuration * (1f + kGlowDelayFraction + 2f * kScaleInTimeFraction);

    /// <summary>The tail of <paramref name="fullPath"/> from the point at the share <paramref name="tOffset"/>, never fewer than two points.</summary>
    public static List<Vector3> ApplyOffsetToPath(IReadOnlyList<Vector3> fullPath, float tOffset)
    {
        int n = fullPath.Count;
        int first = Math.Clamp((int)MathF.Floor(n * tOffset), 0, Math.Max(0, n - 2));
        var result = new List<Vector3>();
        for (int i = first; i < n; i++) result.Add(fullPath[i]);
        if (result.Count <= 1 && n > 0) result.Add(fullPath[^1]);
        return result;
    }

    public override void Init(ServeAllFlyArgs args)
    {
        float delay = args.Delay;
        TimeToEnd = LengthOf(ParticleSystem);
        _isAnimationStarted = false;
        CanvasGroup.Alpha = 1f;
        Glow.Color = new Color(0f, 0f, 0f, 1f);
        Image.Transform.LocalScale = Vector3.Zero;
        ParticleSystem?.SceneObject.SetActive(false);
        PathList = ApplyOffsetToPath(args.Path, args.PathOffset);
        Transform.Position = PathList[0];
        if (Tweens is not { } tweens)
        {
            OnFlyComplete();
            OnComplete();
            return;
        }
        var pop = tweens.Sequence()
            .Append(Image.Transform.DOScale(1.7f, kDuration * 0.18f).SetEase(Ease.InOutSine))
            .Append(Image.Transform.DOScale(1f, kDuration * 0.23f).SetEase(Ease.InOutSine));
        tweens.Sequence()
            .Append(Transform.DOPath(PathList, kDuration, PathType.CatmullRom).SetEase(Ease.InOutSine))
            .Join(pop)
            .AppendCallback(OnFlyComplete)
            .AppendInterval(kDuration * kGlowDelayFraction)
            .Append(Glow.DOColor(kGlowYellow, kDuration * kScaleInTimeFraction))
            .Append(CanvasGroup.DOFade(0f, kDuration * kScaleInTimeFraction))
            .AppendCallback(OnComplete)
            .SetDelay(delay)
            .SetId(this);
        tweens.DelayedCall(delay, () => _isAnimationStarted = true).SetId(this);
    }

    public void OnFlyComplete()
    {
        Log.Info(Channel.Log, "[ServeAllAnim] OnFlyComplete");
        if (ParticleSystem == null) return;
        ParticleSystem.SceneObject.SetActive(true);
        PlayWithChildren();
    }

    // A dish put away while it still waits or flies keeps its state; one that has finished resets.
    protected override void OnDisabled()
    {
        if (_isAnimationStarted && Tweens?.IsTweening(this) != true) Dispose();
    }

    public override void Dispose()
    {
        Log.Info(Channel.Log, "[ServeAllAnim] Dispose");
        base.Dispose();
        ParticleSystem?.Stop();
        ParticleSystem?.Clear();
        Tweens?.Kill(this);
    }
}
