/*
 * Compares a rig that reuses its playback entries with one that makes a new entry for each play.
 * Both Figures hold the same clips and follow the same schedule frame by frame, and their pose and
 * entry state must match exactly. The other tests cover what reuse could break: an event at the
 * very start of a clip, and entries that outside code still holds. Entries read through CurrentOn
 * stay open to reuse, while those handed out by PlaybackOn, Play or a listener do not.
 */
using System.Numerics;
using Velmora.Engine.Animation;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;

namespace Velmora.Tests.Engine.Animation;

/// <summary>
/// A rig plays clips set by name with entries it kept from earlier plays: what it shows must be what fresh entries
/// show, and an entry someone was given must never come back as another play.
/// </summary>
public class ClipReplayTests
{
    private const float kFrame = 1f / 16f;

    /// <summary>
    /// One rig on its own host, so two figures can be stepped side by side without sharing time.
    /// The listened flag chooses between fresh entries and kept ones.
    /// </summary>
    private sealed class Figure
    {
        public readonly HeadlessHost Host = new() { FrameDelta = kFrame };
        public readonly SceneObject Object;
        public readonly RigAnimation Rig;

        public Figure(float blend, bool listened)
        {
            Object = Host.Runtime.Scenes.CreateScene("Main").CreateObject("Customer");
            Rig = Object.AddComponent<RigAnimation>();
            Rig.DefaultBlend = blend;
            Rig.AddClip(new AnimationClip("walk", 0.5f)
                .Add(KeyframeTrack.Position("", (0f, Vector3.Zero), (0.25f, new Vector3(0f, 1f, 0f)), (0.5f, Vector3.Zero))));
            // This clip turns only and the walk moves only, while the cheer does both and starts
            // away from rest. An offset left over from an earlier play would therefore show in the
            // pose.
            Rig.AddClip(new AnimationClip("wait", 1f).Add(KeyframeTrack.Rotation("", (0f, 0f), (1f, 30f))));
            Rig.AddClip(new AnimationClip("cheer", 0.75f)
                .Add(KeyframeTrack.Position("", (0f, new Vector3(1f, 0f, 0f)), (0.75f, new Vector3(0f, 2f, 0f))))
                .Add(KeyframeTrack.Rotation("", (0f, -20f), (0.75f, 10f))));
            // A listener of the whole rig may keep every entry it is given, so this rig never plays one again.
            if (listened) Rig.AnimationStarted += _ => { };
            // Makes three entries ahead, after the listener is in place, so both rigs go through
            // the same call.
            Rig.PrepareReplays(3);
        }
    }

    /// <summary>
    /// Frames last 1/16 s, so the walk loops every 8 frames, the wait every 16 and the cheer every
    /// 12. In the third schedule a blend takes 8 frames while changes come 1 to 3 frames apart, so
    /// new blends begin before earlier ones are done.
    /// </summary>
    public static TheoryData<string, float, string> Schedules => new()
    {
        // frame:what, where what is a clip name, "restart" or "loop-off"
        { "walk in, wait, cheer, walk out", 0f, "0:walk 9:wait 30:cheer 47:walk" },
        { "the same, each change blending from the last", 0.3f, "0:walk 9:wait 30:cheer 47:walk" },
        { "changes faster than the blend, back and forth", 0.5f, "0:walk 2:wait 3:walk 4:cheer 5:wait 6:walk 7:cheer 20:wait" },
        { "the same clip set again and a restart mid-loop", 0.25f, "0:wait 5:wait 11:restart 13:cheer 19:restart 30:walk" },
        { "a clip that stops looping, then plays again", 0f, "0:walk 3:loop-off 12:walk 20:cheer 21:loop-off 40:walk" },
    };

    [Theory]
    [MemberData(nameof(Schedules))]
    public void Kept_entries_play_exactly_as_fresh_ones(string what, float blend, string schedule)
    {
        var kept = new Figure(blend, listened: false);
        var fresh = new Figure(blend, listened: true);
        // The frame number is the key, so a schedule may hold only one step per frame; a second
        // one would throw here.
        var steps = schedule.Split(' ').Select(s => s.Split(':')).ToDictionary(p => int.Parse(p[0]), p => p[1]);
        // Compares by reference, because the question is how many objects were made and not how
        // many look alike.
        var keptEntries = new HashSet<ClipPlayback>(ReferenceEqualityComparer.Instance);
        var freshEntries = new HashSet<ClipPlayback>(ReferenceEqualityComparer.Instance);

        for (int frame = 0; frame < 64; frame++)
        {
            if (steps.TryGetValue(frame, out var step))
                foreach (var figure in new[] { kept, fresh }) Apply(figure.Rig, step);
            kept.Host.Step();
            fresh.Host.Step();

            // Must be CurrentOn: PlaybackOn counts as handing the entry out, which would stop the
            // kept rig from using it again.
            var a = kept.Rig.CurrentOn(0)!;
            var b = fresh.Rig.CurrentOn(0)!;
            keptEntries.Add(a);
            freshEntries.Add(b);
            string at = $"{what}, frame {frame}";
            // Compared exactly, with no tolerance. Both rigs do the same arithmetic, so even a
            // tiny difference means that an entry carried something over.
            Assert.True(kept.Object.Transform.LocalPosition == fresh.Object.Transform.LocalPosition, at + ": position");
            Assert.True(kept.Object.Transform.LocalRotation == fresh.Object.Transform.LocalRotation, at + ": rotation");
            Assert.Equal((b.Name, b.Loop, b.Time, b.CompletedCount, b.TimeScale, b.BlendTime, b.HasEnded, b.IsCurrent),
                (a.Name, a.Loop, a.Time, a.CompletedCount, a.TimeScale, a.BlendTime, a.HasEnded, a.IsCurrent));
        }
        // Every change but the first took a kept entry: at most the three made ahead and the first clip's.
        Assert.True(keptEntries.Count <= 4, $"{what}: {keptEntries.Count} entries made");
        // Each name set and each restart makes a new entry, even when the same name is set again:
        // the fourth schedule has 6 such steps and must give 6 entries. Turning the loop off makes
        // none.
        Assert.Equal(steps.Values.Count(s => s != "loop-off"), freshEntries.Count);
    }

    /// <summary>
    /// Setting the name starts a play, even of the clip already running. The loop is turned off on
    /// both the playing entry and the rig, as each has its own setting.
    /// </summary>
    private static void Apply(RigAnimation rig, string step)
    {
        switch (step)
        {
            case "restart": rig.Restart(); break;
            case "loop-off": rig.CurrentOn(0)!.Loop = false; rig.Loop = false; break;
            default: rig.AnimationName = step; break;
        }
    }

    [Fact]
    public void A_kept_entry_raises_its_clips_opening_event_again()
    {
        var figure = new Figure(0f, listened: false);
        var rig = figure.Rig;
        // An event at time 0 is the one a reused entry could lose, if it still remembered having
        // passed that point.
        rig.AddClip(new AnimationClip("wave", 0.5f).Add(KeyframeTrack.Rotation("", (0f, 0f), (0.5f, 5f))).AddEvent(0f, "hand up"));
        // Enough changes that every kept entry, the ones made ahead included, has been stepped before "wave" takes one.
        foreach (var name in new[] { "walk", "wait", "cheer", "walk", "wait", "cheer", "walk", "wait" })
        {
            rig.AnimationName = name;
            figure.Host.Step(2);
        }
        var raised = new List<string>();
        rig.EventRaised += (_, name) => raised.Add(name);
        rig.AnimationName = "wave";
        // Two steps cover 0.125 s of a 0.5 s clip, so the event can be due only once.
        figure.Host.Step(2);
        Assert.Equal(new[] { "hand up" }, raised);
    }

    [Fact]
    public void An_entry_someone_was_given_is_never_played_again()
    {
        var figure = new Figure(0.25f, listened: false);
        var rig = figure.Rig;
        // Collects one entry for each way that outside code can get hold of one, together with how
        // it got there for the failure message.
        var given = new List<(string How, ClipPlayback Entry)>();
        rig.AnimationName = "walk";
        figure.Host.Step();
        given.Add(("asked for the playing entry", rig.PlaybackOn(0)!));
        rig.AnimationName = "wait";
        figure.Host.Step(3);
        given.Add(("returned by a play", rig.Play(0, "cheer", loop: true)));
        figure.Host.Step(3);
        rig.AnimationName = "walk";
        ClipPlayback? ended = null;
        // Keeps only the first entry that ends. The handler is removed right after the next name
        // is set, so the end must be raised inside that assignment.
        Action<ClipPlayback> onEnd = e => ended ??= e;
        rig.AnimationEnded += onEnd;
        rig.AnimationName = "wait";
        rig.AnimationEnded -= onEnd;
        given.Add(("handed to a listener as it ended", ended!));

        // A snapshot of values and not of the entries, so that any later change to them shows up.
        var shown = given.Select(g => (g.How, g.Entry.Name, g.Entry.Time, g.Entry.CompletedCount)).ToList();
        foreach (var name in new[] { "cheer", "walk", "wait", "cheer", "walk", "wait", "cheer" })
        {
            rig.AnimationName = name;
            // Four steps are 0.25 s, as long as the blend, so entries faded out have had time to
            // be freed for reuse before the next change.
            figure.Host.Step(4);
            foreach (var (how, entry) in given) Assert.False(ReferenceEquals(entry, rig.CurrentOn(0)), how + ": played again as " + name);
        }
        Assert.Equal(shown, given.Select(g => (g.How, g.Entry.Name, g.Entry.Time, g.Entry.CompletedCount)).ToList());
        Assert.All(given, g => Assert.True(g.Entry.HasEnded, g.How));
    }
}
