using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Animation;
using Velmora.Engine.Resources;
using Velmora.Engine.UI;
using Velmora.UI.Behaviours;

namespace Velmora.Level.Hud;

/// <summary>
/// The chef on the level's top bar, a rig of named clips: each clip shows its mood picture and moves
/// him (a hop, a droop, a glance down, a slow breath). Clips play in turn through the bar's sequence
/// player, so a mood plays once and the idle loop follows it. The rig runs on game time, so it holds
/// while the level stands still.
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

    private RigAnimation? _rig;
    private UISequenceAnimationPlayer? _sequence;

    public Image? Picture { get; set; }

    /// <summary>The chef's rig: one clip per mood and the idle loop.</summary>
    public RigAnimation Rig => _rig ?? BuildRig();

    /// <summary>Plays the chef's clips one after another, the last one looping.</summary>
    public UISequenceAnimationPlayer Sequence => _sequence ?? BuildSequence();

    /// <summary>The clip playing now; null before the first.</summary>
    public string? CurrentClip => _rig?.PlaybackOn(0)?.Clip?.Name;

    /// <summary>Every clip started, in order, the idle loop included.</summary>
    public List<string> History { get; } = new();

    public void SetPicture(string clip, Sprite? sprite)
    {
        if (sprite != null) Rig.SetAttachment(clip, sprite);
    }

    /// <summary>Plays <paramref name="clips"/> in turn from a clean rig; the last loops.</summary>
    public void PlayInTurn(params string[] clips) => Sequence.SetAnimations(clips, Rig);

    private RigAnimation BuildRig()
    {
        _rig = SceneObject.AddComponent<RigAnimation>();
        _rig.AddClip(Idle()).AddClip(Happy()).AddClip(Sad()).AddClip(LookDown());
        _rig.AnimationStarted += playback =>
        {
            if (playback.Clip != null) History.Add(playback.Clip.Name);
        };
        _rig.SpriteChanged += (_, sprite) =>
        {
            if (Picture != null && sprite != null) Picture.Sprite = sprite;
        };
        return _rig;
    }

    private UISequenceAnimationPlayer BuildSequence()
    {
        _sequence = SceneObject.AddComponent<UISequenceAnimationPlayer>();
        // Shown again (a continue after the level's end), he goes back to his idle loop.
        _sequence.Animations.Add(kIdle);
        _sequence.SkeletonGraphic = Rig;
        return _sequence;
    }

    private static Vector3 S(float x, float y) => new(x, y, 1f);

    private static AnimationClip Idle() => new AnimationClip(kIdle, kIdleBreath)
        .Add(new SpriteSwapTrack("", (0f, kIdle)))
        .Add(KeyframeTrack.Scale("", (0f, Vector3.One), (kIdleBreath / 2f, S(1f, 1.03f)), (kIdleBreath, Vector3.One)));

    // Two glad hops.
    private static AnimationClip Happy() => new AnimationClip(kHappy, kClipLengths[kHappy])
        .Add(new SpriteSwapTrack("", (0f, kHappy)))
        .Add(KeyframeTrack.Scale("", (0f, Vector3.One), (0.12f, S(1.08f, 0.92f)), (0.3f, S(0.95f, 1.12f)), (0.5f, Vector3.One),
            (0.7f, S(0.96f, 1.08f)), (0.9f, Vector3.One)));

    // He sinks, shakes his head and straightens up (moves, not turns: the HUD's canvas turns an element about the canvas).
    private static AnimationClip Sad() => new AnimationClip(kSad, kClipLengths[kSad])
        .Add(new SpriteSwapTrack("", (0f, kSad)))
        .Add(KeyframeTrack.Scale("", (0f, Vector3.One), (0.3f, S(1.04f, 0.9f)), (0.9f, S(1.04f, 0.9f)), (1.2f, Vector3.One)))
        .Add(KeyframeTrack.Position("", (0.3f, Vector3.Zero), (0.42f, new Vector3(-kShake, 0f, 0f)), (0.54f, new Vector3(kShake, 0f, 0f)),
            (0.66f, new Vector3(-kShake, 0f, 0f)), (0.78f, new Vector3(kShake, 0f, 0f)), (0.9f, Vector3.Zero)));

    // A lean over the counter below the bar and back.
    private static AnimationClip LookDown() => new AnimationClip(kLookDown, kClipLengths[kLookDown])
        .Add(new SpriteSwapTrack("", (0f, kLookDown)))
        .Add(KeyframeTrack.Position("", (0f, Vector3.Zero), (0.5f, new Vector3(0f, -kLean, 0f)), (1.5f, new Vector3(0f, -kLean, 0f)), (2f, Vector3.Zero)))
        .Add(KeyframeTrack.Scale("", (0f, Vector3.One), (0.5f, S(1.04f, 0.96f)), (1.5f, S(1.04f, 0.96f)), (2f, Vector3.One)));
}
