/*
 * Checks how drink machine views choose clip names and when they start a clip on their rig. Rig
 * makes a small animation rig with named clips, and Cycle drives a model through work and then to
 * a stop, recording what plays after each notice. Comparing those records by reference shows
 * whether a clip was left running or started again. Both DrinkMakerView, which builds its names
 * from the model's look, and the ingredient machine, which fills in a format string, must switch
 * once per change of work.
 */
using Velmora.Data;
using Velmora.Engine.Animation;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Tests.Level.Tools.Drinks;

public class MachineAnimationTests
{
    private const Ingredient Juice = Ingredient.SteakHouseJuice;

    /// <summary>
    /// The clips given here are the whole set the rig knows, so a test can leave one out to see
    /// what happens when it is missing.
    /// </summary>
    private static RigAnimation Rig(SceneObject parent, params string[] clips)
    {
        var rig = parent.AddChild("Rig").AddComponent<RigAnimation>();
        foreach (var name in clips) rig.AddClip(new AnimationClip(name, 1f));
        return rig;
    }

    /// <summary>Runs the machine through many steps of work and then stops it, noting the rig's entry after each change.</summary>
    private static List<ClipPlayback?> Cycle(DrinkMakerModel model, RigAnimation rig, int steps = 10)
    {
        var seen = new List<ClipPlayback?>();
        // Each pass notifies before it takes off 0.5, so with ten steps the view sees 5.0 down to
        // 0.5, all of them working. The last notice comes at exactly 0 and is the stop, so the
        // list has steps + 1 entries and the idle one is at index steps.
        model.Duration = steps * 0.5f;
        for (int i = 0; i < steps; i++)
        {
            model.SetChanged();
            seen.Add(rig.PlaybackOn(0));
            model.Duration -= 0.5f;
        }
        model.SetChanged();
        seen.Add(rig.PlaybackOn(0));
        return seen;
    }

    /// <summary>
    /// A name is the machine look, then Cup0 or Cup1 if there is a cup, then Loop while working or
    /// Idle otherwise. An upgraded machine with an upgraded cup that is working gives
    /// UpgradedCup1/Loop.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, true, "DefaultCup0/Loop")]
    [InlineData(true, false, false, false, "Upgraded/Idle")]
    [InlineData(false, false, true, true, "Default/Loop")]   // no cup: its upgrade is ignored
    [InlineData(true, false, true, false, "Upgraded/Idle")]
    [InlineData(true, true, true, true, "UpgradedCup1/Loop")]
    [InlineData(false, true, true, false, "DefaultCup1/Idle")]
    public void Machine_clip_names_join_the_machine_and_cup_looks(bool upgraded, bool withCup, bool cupUpgraded, bool working, string expected)
    {
        var model = new DrinkMakerModel(3f, Juice) { IsUpgraded = upgraded, WithCup = withCup, IsCupUpgraded = cupUpgraded };
        Assert.Equal(expected, DrinkMakerView.GetAnimationName(model, working));
    }

    [Fact]
    public void The_machine_rig_switches_clip_once_per_change_of_work_and_the_objects_follow_every_change()
    {
        var go = new SceneObject("Machine");
        var view = go.AddComponent<DrinkMakerView>();
        var rig = Rig(go, "Default/Loop", "Default/Idle", "Authored");
        // A clip name the view would not choose itself, so that any switch made while binding
        // would show.
        rig.AnimationName = "Authored";
        var busy = go.AddChild("Steam");
        var idle = go.AddChild("Lid");
        view.SrFillStage = rig;
        view.GoActiveItems = new[] { busy };
        view.GoInactiveItems = new[] { idle };
        var model = new DrinkMakerModel(3f, Juice) { Duration = 0f };

        view.Model = model;
        // Bound idle: the scene's clip stays.
        Assert.Equal(("Authored", false, true), (rig.AnimationName, busy.ActiveSelf, idle.ActiveSelf));

        var seen = Cycle(model, rig);

        Assert.Equal("Default/Loop", seen[0]!.Name);
        // The same playback object in all ten records means the loop was not restarted by later
        // notices, which would make the animation jump back to its start.
        Assert.All(seen.Take(10), p => Assert.Same(seen[0], p));
        // The idle clip is at time 0 because it began with this very notice.
        Assert.Equal(("Default/Idle", 0f), (seen[10]!.Name, seen[10]!.Time));
        Assert.Equal((false, true), (busy.ActiveSelf, idle.ActiveSelf));
        // Binding an idle model is not counted, so the two changes are the start and the stop of
        // work.
        Assert.Equal(2, view.AnimationChanges);
    }

    // The view keeps a look's two names between cycles: a look changed in play must still name the next clips.
    [Fact]
    public void A_machine_whose_look_changes_between_cycles_names_the_new_look()
    {
        var view = new SceneObject("Machine").AddComponent<DrinkMakerView>();
        var model = new DrinkMakerModel(3f, Juice) { Duration = 0f };
        view.Model = model;
        var names = new List<string>();
        // The second pass repeats the first look, so kept names are used again; the third changes
        // the machine and the fourth adds an upgraded cup, and each must replace them.
        foreach (var (upgraded, withCup, cupUpgraded) in new[] { (false, false, false), (false, false, false), (true, false, false), (true, true, true) })
        {
            (model.IsUpgraded, model.WithCup, model.IsCupUpgraded) = (upgraded, withCup, cupUpgraded);
            model.Duration = 1f;
            model.SetChanged();
            names.Add(view.AnimationName);
            model.Duration = 0f;
            model.SetChanged();
            names.Add(view.AnimationName);
        }

        Assert.Equal(new[] { "Default/Loop", "Default/Idle", "Default/Loop", "Default/Idle", "Upgraded/Loop", "Upgraded/Idle",
            "UpgradedCup1/Loop", "UpgradedCup1/Idle" }, names);
    }

    [Fact]
    public void A_machine_without_a_rig_or_without_the_clip_keeps_working_quietly()
    {
        var go = new SceneObject("Machine");
        var view = go.AddComponent<DrinkMakerView>();
        // The rig lacks Default/Loop, the clip a newly made model asks for. The view still reports
        // the name it wanted, while the rig stays on the clip it had.
        var rig = Rig(go, "Default/Idle");
        rig.AnimationName = "Default/Idle";
        view.SrFillStage = rig;
        var model = new DrinkMakerModel(3f, Juice);

        view.Model = model;

        Assert.Equal(("Default/Loop", "Default/Idle"), (view.AnimationName, rig.AnimationName));
        var bare = new SceneObject("Bare").AddComponent<DrinkMakerView>();
        bare.Model = new DrinkMakerModel(3f, Juice);
        Assert.Equal("Default/Loop", bare.AnimationName);
    }

    /// <summary>
    /// In the format, {0} is the machine level, {1} the ingredient level and {2} the name of the
    /// animation type; places may be left out or reordered. A format that cannot be filled in, such
    /// as one with {3} or an unclosed brace, gives null.
    /// </summary>
    [Theory]
    [InlineData("Item{0}Cup{1}/{2}", SpineMachineAnimationType.Cooking, 1, 0, "Item1Cup0/Cooking")]
    [InlineData("Item{0}Cup{1}/{2}", SpineMachineAnimationType.Idle, 0, 1, "Item0Cup1/Idle")]
    [InlineData("{2}_{0}", SpineMachineAnimationType.Cooked, 1, 1, "Cooked_1")]
    [InlineData("Machine/{2}", SpineMachineAnimationType.Burnt, 0, 0, "Machine/Burnt")]
    [InlineData("Broken/{3}", SpineMachineAnimationType.Idle, 0, 0, null)]
    [InlineData("Broken/{2", SpineMachineAnimationType.Idle, 0, 0, null)]
    public void Ingredient_machine_clip_names_follow_the_scene_format(string format, SpineMachineAnimationType type, int machine, int ingredient, string? expected)
    {
        var view = new SceneObject("Machine").AddComponent<SpineMachineWithIngredientView>();
        view.AnimationFormat = format;
        Assert.Equal(expected, view.GetAnimationName(type, machine, ingredient));
        // No skeleton is set here, and two of the formats are broken, so this call passes simply
        // by not throwing.
        view.PlayAnimation(type, machine, ingredient);
    }

    [Fact]
    public void The_ingredient_machine_plays_its_idle_and_cooking_clips_with_both_levels_once_per_change()
    {
        var go = new SceneObject("Machine");
        var view = go.AddComponent<DrinkMakerWithIngredientView>();
        var spine = go.AddChild("Spine").AddComponent<SpineMachineWithIngredientView>();
        var rig = Rig(go, "Item1Cup0/Cooking", "Item1Cup0/Cooked");
        spine.AnimationFormat = "Item{0}Cup{1}/{2}";
        spine.SkeletonAnimation = rig;
        view.SrFillStage = spine;
        // The idle clip can be configured: here the machine shows Cooked when it stops, while the
        // cooking type keeps its default.
        view.IdleType = SpineMachineAnimationType.Cooked;
        Assert.Equal(SpineMachineAnimationType.Cooking, view.CookingType);
        // IsUpgraded becomes level 1 and IsCupUpgraded level 0. The cup level is in the name even
        // though WithCup is false, unlike in DrinkMakerView.
        var model = new DrinkMakerModel(3f, Juice) { IsUpgraded = true, WithCup = false, IsCupUpgraded = false, Duration = 0f };
        view.Model = model;
        // Binding at a countdown of 0 starts nothing, so the first entry in the cycle comes from
        // work beginning.
        Assert.Null(rig.PlaybackOn(0));

        var seen = Cycle(model, rig);

        Assert.Equal("Item1Cup0/Cooking", seen[0]!.Name);
        Assert.All(seen.Take(10), p => Assert.Same(seen[0], p));
        Assert.Equal("Item1Cup0/Cooked", seen[10]!.Name);
    }
}
