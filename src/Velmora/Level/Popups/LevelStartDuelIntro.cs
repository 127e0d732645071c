using System.Numerics;
using Velmora.Engine.Animation;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Level.Popups;

/// <summary>
/// The two chefs over a duel level's start popup: the player's chef and the dark chef slide in from
/// either side and square up while the header pops, played once as the clip "duel" on the rig.
/// </summary>
public sealed class LevelStartDuelIntro : Component
{
    public const string kClip = "duel";
    public const float kDuration = 1.1f;
    public const string kChef = "Chef";
    public const string kDarkChef = "DarkChef";

    private const float kSlide = 420f;

    public RigAnimation? Skeleton { get; set; }

    /// <summary>Plays the clip once from its start; completes when it has played through (at once without a rig or a runtime).</summary>
    public Task Play()
    {
        if (Skeleton == null || SceneObject.Runtime == null || !Skeleton.HasClip(kClip)) return Task.CompletedTask;
        var done = new TaskCompletionSource();
        var entry = Skeleton.Play(0, kClip, loop: false);
        entry.Completed += _ => done.TrySetResult();
        entry.Ended += _ => done.TrySetResult();
        return done.Task;
    }

    /// <summary>The rig and its parts in <paramref name="container"/>; the header it pops is named by its path under the container.</summary>
    public static LevelStartDuelIntro Build(SceneObject container, PopupKit kit, string headerPath)
    {
        var intro = container.AddComponent<LevelStartDuelIntro>();
        kit.Icon(container, kChef, new Vector2(-0.04f, 0.74f), new Vector2(0.26f, 1.05f), "Sprites/Level/ChefPortrait");
        kit.Icon(container, kDarkChef, new Vector2(0.74f, 0.74f), new Vector2(1.04f, 1.05f), "Sprites/Level/DarkChefPortrait");
        var rig = container.AddComponent<RigAnimation>();
        // The popup opens in the lobby and, as the restart variant, over a paused level.
        rig.UseUnscaledTime = true;
        rig.Loop = false;
        rig.AddClip(Clip(headerPath));
        intro.Skeleton = rig;
        return intro;
    }

    private static AnimationClip Clip(string headerPath) => new AnimationClip(kClip, kDuration)
        .Add(KeyframeTrack.Position(kChef, (0f, new Vector3(-kSlide, 0f, 0f)), (0.45f, new Vector3(18f, 0f, 0f)), (0.6f, Vector3.Zero)))
        .Add(KeyframeTrack.Position(kDarkChef, (0f, new Vector3(kSlide, 0f, 0f)), (0.45f, new Vector3(-18f, 0f, 0f)), (0.6f, Vector3.Zero)))
        .Add(KeyframeTrack.Rotation(kChef, (0.6f, 0f), (0.75f, 8f), (0.9f, 0f)))
        .Add(KeyframeTrack.Rotation(kDarkChef, (0.6f, 0f), (0.75f, -8f), (0.9f, 0f)))
        .Add(KeyframeTrack.Scale(headerPath, (0f, Vector3.Zero), (0.55f, Vector3.Zero), (0.8f, new Vector3(1.2f)), (kDuration, Vector3.One)));
}
