using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Resources;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Level.Hud;

/// <summary>
/// The chef on the level's top bar, played as named clips: each clip shows its mood picture and
/// moves it (a hop, a droop, a glance down, a slow breath). A one-shot clip goes back to the idle
/// loop when it ends. The motions are tweens, so they hold while the level is paused.
/// </summary>
public sealed class ChiefView : BehaviourComponent
{
    public const string kIdle = "Idle";
    public const string kHappy = "Happy";
    public const string kSad = "Sad";
    public const string kLookDown = "Watching down";

    /// <summary>Length of each one-shot clip, in seconds.</summary>
    public static readonly IReadOnlyDictionary<string, float> kClipLengths = new Dictionary<string, float>
    {
        [kHappy] = 1.0f,
        [kSad] = 1.2f,
        [kLookDown] = 2.0f,
    };

    public const float kIdleBreath = 1.6f;

    /// <summary>How far the head shake and the lean move the chef, in canvas units.</summary>
    public const float kShake = 6f;
    public const float kLean = 10f;

    private RectTransform Rect => SceneObject.UseTransform<RectTransform>();

    private readonly Dictionary<string, Sprite?> _pictures = new();
    private string? _queued;

    public Image? Picture { get; set; }

    /// <summary>The clip playing now; null before the first.</summary>
    public string? CurrentClip { get; private set; }

    /// <summary>Every clip started, in order, the idle loop included.</summary>
    public List<string> History { get; } = new();

    public void SetPicture(string clip, Sprite? sprite) => _pictures[clip] = sprite;

    /// <summary>Stops whatever plays and eases the chef back to rest over <paramref name="mix"/> seconds.</summary>
    public void SetEmptyAnimations(float mix)
    {
        _queued = null;
        var tweens = SceneObject.Runtime?.Tweens;
        tweens?.Kill(this);
        if (tweens == null || mix <= 0f)
        {
            Rest();
            return;
        }
        Transform.DOScale(Vector3.One, mix).SetId(this);
        Rect.DOAnchorPos(Vector2.Zero, mix).SetId(this);
    }

    /// <summary>Plays <paramref name="clip"/> once; the queued loop (if any) follows it.</summary>
    public void PlayOnce(string clip, float mix)
    {
        Start(clip);
        var tweens = SceneObject.Runtime?.Tweens;
        if (tweens == null) return;
        float length = kClipLengths.TryGetValue(clip, out var l) ? l : 1f;
        var sequence = tweens.Sequence().AppendInterval(mix);
        switch (clip)
        {
            case kHappy:
                // Two glad hops.
                sequence.Append(Transform.DOScale(new Vector3(1.08f, 0.92f, 1f), 0.12f))
                    .Append(Transform.DOScale(new Vector3(0.95f, 1.12f, 1f), 0.18f).SetEase(Ease.OutQuad))
                    .Append(Transform.DOScale(Vector3.One, 0.2f).SetEase(Ease.OutBack))
                    .Append(Transform.DOScale(new Vector3(0.96f, 1.08f, 1f), 0.2f))
                    .Append(Transform.DOScale(Vector3.One, 0.2f).SetEase(Ease.OutBack));
                break;
            case kSad:
                // He sinks, shakes his head and straightens up. (Moves, not turns: the HUD's
                // canvas turns an element about the canvas, not about the element.)
                sequence.Append(Transform.DOScale(new Vector3(1.04f, 0.9f, 1f), 0.3f).SetEase(Ease.OutSine));
                foreach (float x in new[] { -kShake, kShake, -kShake, kShake, 0f })
                    sequence.Append(Rect.DOAnchorPosX(x, 0.12f).SetEase(Ease.InOutSine));
                sequence.Append(Transform.DOScale(Vector3.One, 0.3f).SetEase(Ease.InOutSine));
                break;
            case kLookDown:
                // A lean over the counter below the bar and back.
                sequence.Append(Rect.DOAnchorPosY(-kLean, 0.5f).SetEase(Ease.InOutSine))
                    .Join(Transform.DOScale(new Vector3(1.04f, 0.96f, 1f), 0.5f).SetEase(Ease.InOutSine))
                    .AppendInterval(1.0f)
                    .Append(Rect.DOAnchorPosY(0f, 0.5f).SetEase(Ease.InOutSine))
                    .Join(Transform.DOScale(Vector3.One, 0.5f).SetEase(Ease.InOutSine));
                break;
        }
        float left = length - sequence.Duration;
        if (left > 0f) sequence.AppendInterval(left);
        sequence.AppendCallback(OnClipEnd).SetId(this);
    }

    /// <summary>Queues <paramref name="clip"/> to loop once the one-shot clip ends (at once when none plays).</summary>
    public void AddLooping(string clip)
    {
        _queued = clip;
        if (CurrentClip == null || !kClipLengths.ContainsKey(CurrentClip)) OnClipEnd();
    }

    private void OnClipEnd()
    {
        var next = _queued;
        _queued = null;
        if (next == null) return;
        Start(next);
        if (SceneObject.Runtime?.Tweens is not { } tweens) return;
        // The idle loop: a slow breath in and out.
        tweens.Sequence()
            .Append(Transform.DOScale(new Vector3(1f, 1.03f, 1f), kIdleBreath / 2f).SetEase(Ease.InOutSine))
            .Append(Transform.DOScale(Vector3.One, kIdleBreath / 2f).SetEase(Ease.InOutSine))
            .SetLoops(-1)
            .SetId(this);
    }

    private void Start(string clip)
    {
        CurrentClip = clip;
        History.Add(clip);
        if (Picture != null && _pictures.TryGetValue(clip, out var sprite) && sprite != null) Picture.Sprite = sprite;
    }

    private void Rest()
    {
        Transform.LocalScale = Vector3.One;
        Rect.AnchoredPosition = Vector2.Zero;
    }
}
