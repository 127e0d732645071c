using System.Numerics;

namespace Velmora.Engine.Animation;

/// <summary>
/// Procedural clips for characters and props without authored keys. Every shape repeats a
/// whole number of times per clip, so looping clips join without a jump.
/// </summary>
public static class AnimationPresets
{
    public const string kIdle = "idle";
    public const string kWalk = "walk";
    public const string kHappy = "happy";
    public const string kAngry = "angry";
    public const string kCooking = "cooking";

    /// <summary>A gentle bob up and down.</summary>
    public static AnimationClip Idle(float duration = 2f, float height = 0.04f, string path = "") =>
        new AnimationClip(kIdle, duration).Add(Bob(path, duration, height, cycles: 1));

    /// <summary>Two steps per clip: a bob per step and a sway from side to side, with a "step" event each time a foot lands.</summary>
    public static AnimationClip Walk(float duration = 0.8f, float height = 0.06f, float swayDegrees = 4f, string path = "") =>
        new AnimationClip(kWalk, duration)
            .Add(Hop(path, duration, height, hops: 2))
            .Add(Sway(path, duration, swayDegrees, cycles: 1))
            .AddEvent(0f, "step")
            .AddEvent(duration / 2f, "step");

    /// <summary>Two hops, stretching in the air, with a "land" event at each landing.</summary>
    public static AnimationClip Happy(float duration = 0.8f, float height = 0.25f, string path = "") =>
        new AnimationClip(kHappy, duration)
            .Add(Hop(path, duration, height, hops: 2))
            .Add(Squash(path, duration, 0.08f, cycles: 2))
            .AddEvent(duration / 2f, "land")
            .AddEvent(duration, "land");

    /// <summary>A fast side-to-side shake.</summary>
    public static AnimationClip Angry(float duration = 0.6f, float distance = 0.05f, string path = "") =>
        new AnimationClip(kAngry, duration).Add(Shake(path, duration, distance, shakes: 6));

    /// <summary>A slow swelling pulse.</summary>
    public static AnimationClip Cooking(float duration = 1f, float amount = 0.06f, string path = "") =>
        new AnimationClip(kCooking, duration).Add(Pulse(path, duration, amount, cycles: 1));

    /// <summary>Adds the five presets (idle, walk, happy, angry, cooking) to a rig.</summary>
    public static RigAnimation AddPresets(this RigAnimation rig, string path = "") =>
        rig.AddClip(Idle(path: path)).AddClip(Walk(path: path)).AddClip(Happy(path: path))
           .AddClip(Angry(path: path)).AddClip(Cooking(path: path));

    public static ProceduralTrack Bob(string path, float duration, float height, int cycles) =>
        new(path, AnimationChannel.Position, t => new Vector4(0f, height * MathF.Sin(Phase(t, duration, cycles)), 0f, 0f));

    public static ProceduralTrack Sway(string path, float duration, float degrees, int cycles) =>
        new(path, AnimationChannel.Rotation, t => new Vector4(degrees * MathF.Sin(Phase(t, duration, cycles)), 0f, 0f, 0f));

    /// <summary>Arcs off the ground: |sin| so every hop starts and ends at rest.</summary>
    public static ProceduralTrack Hop(string path, float duration, float height, int hops) =>
        new(path, AnimationChannel.Position, t => new Vector4(0f, height * MathF.Abs(MathF.Sin(Phase(t, duration, hops) / 2f)), 0f, 0f));

    /// <summary>At rest at the start of each cycle, narrower and taller halfway (stretched in the air of a hop).</summary>
    public static ProceduralTrack Squash(string path, float duration, float amount, int cycles) =>
        new(path, AnimationChannel.Scale, t =>
        {
            float s = amount * 0.5f * (MathF.Cos(Phase(t, duration, cycles)) - 1f);
            return new Vector4(1f + s, 1f - s, 1f, 0f);
        });

    public static ProceduralTrack Shake(string path, float duration, float distance, int shakes) =>
        new(path, AnimationChannel.Position, t => new Vector4(distance * MathF.Sin(Phase(t, duration, shakes)), 0f, 0f, 0f));

    /// <summary>Uniform growth from rest to 1 + amount and back.</summary>
    public static ProceduralTrack Pulse(string path, float duration, float amount, int cycles) =>
        new(path, AnimationChannel.Scale, t =>
        {
            float s = 1f + amount * 0.5f * (1f - MathF.Cos(Phase(t, duration, cycles)));
            return new Vector4(s, s, 1f, 0f);
        });

    private static float Phase(float t, float duration, int cycles) =>
        duration <= 0f ? 0f : 2f * MathF.PI * cycles * t / duration;
}
