using System.Numerics;
using Velmora.Engine.Animation;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Level.Popups;

/// <summary>
/// The two chefs over a duel level's start popup: the player's chef and the dark chef slide in from
/// either side and square up while the header pops, played once as the clip "duel" on the rig.
/// </summary>
public sealed class LevelStartDuelIntro : Component, IUpdatable
{
    public const string kClip = "duel";
    public const float kDuration = 1.1f;
    public const string kChef = "Chef";
    public const string kDarkChef = "DarkChef";

    private const float kSlide = 420f;
    public const float kSlideTime = 0.6f;

    private TaskCompletionSource? _pending;
    private bool _waiting;

    public RigAnimation? Skeleton { get; set; }
    public Image? Chef { get; set; }
    public Image? DarkChef { get; set; }

    /// <summary>Plays the clip once from its start; completes when it has played through (at once without a rig or a runtime).</summary>
    public Task Play()
    {
        if (Skeleton == null || SceneObject.Runtime == null || !Skeleton.HasClip(kClip)) return Task.CompletedTask;
        _pending?.TrySetResult();
        _pending = new TaskCompletionSource();
        _waiting = true;
        // The popup lays its parts out at the end of the frame it opens in; the rig moves them from
        // where that layout puts them, so the clip starts on the next frame and the chefs wait unseen.
        SetShown(false);
        return _pending.Task;
    }

    public void Update()
    {
        if (!_waiting || _pending is not { } done || Skeleton == null) return;
        _waiting = false;
        SetShown(true);
        // The chefs come in on their anchored places (the rig would move them from where a rect's
        // position stood before the layout settled); the rig pops the header over them.
        Slide(Chef, -kSlide);
        Slide(DarkChef, kSlide);
        var entry = Skeleton.Play(0, kClip, loop: false);
        entry.Completed += _ => done.TrySetResult();
        entry.Ended += _ => done.TrySetResult();
    }

    protected override void OnDisable()
    {
        _pending?.TrySetResult();
        _pending = null;
        _waiting = false;
        SetShown(true);
    }

    private static void Slide(Image? image, float from)
    {
        if (image?.Transform is not RectTransform rect) return;
        rect.Tweens().Kill(rect);
        var home = rect.AnchoredPosition;
        rect.AnchoredPosition = home + new Vector2(from, 0f);
        rect.DOAnchorPosX(home.X, kSlideTime).SetEase(Ease.OutBack).SetId(rect).SetUpdate(true);
    }

    private void SetShown(bool shown)
    {
        foreach (var image in new[] { Chef, DarkChef })
            if (image != null) image.Color = new Color(1f, 1f, 1f, shown ? 1f : 0f);
    }

    /// <summary>The rig and its parts in <paramref name="container"/>; the header it pops is named by its path under the container.</summary>
    public static LevelStartDuelIntro Build(SceneObject container, PopupKit kit, string headerPath)
    {
        var intro = container.AddComponent<LevelStartDuelIntro>();
        intro.Chef = kit.Icon(container, kChef, new Vector2(-0.08f, 0.835f), new Vector2(0.16f, 1.045f), "Sprites/Level/ChefPortrait");
        intro.DarkChef = kit.Icon(container, kDarkChef, new Vector2(0.84f, 0.835f), new Vector2(1.08f, 1.045f), "Sprites/Level/DarkChefPortrait");
        var rig = container.AddComponent<RigAnimation>();
        // The popup opens in the lobby and, as the restart variant, over a paused level.
        rig.UseUnscaledTime = true;
        rig.Loop = false;
        rig.AddClip(Clip(headerPath));
        intro.Skeleton = rig;
        return intro;
    }

    // The header pops once the chefs stand, and the two lean at each other.
    private static AnimationClip Clip(string headerPath) => new AnimationClip(kClip, kDuration)
        .Add(KeyframeTrack.Rotation(kChef, (0.6f, 0f), (0.75f, -8f), (0.9f, 0f)))
        .Add(KeyframeTrack.Rotation(kDarkChef, (0.6f, 0f), (0.75f, 8f), (0.9f, 0f)))
        .Add(KeyframeTrack.Scale(headerPath, (0f, Vector3.Zero), (0.55f, Vector3.Zero), (0.8f, new Vector3(1.2f)), (kDuration, Vector3.One)));
}
