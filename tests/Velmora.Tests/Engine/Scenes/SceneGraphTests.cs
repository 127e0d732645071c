/*
 * Tests the scene hierarchy: finding objects by path, switching branches on and off, the order of
 * component hooks, and fixed time steps. Lookup tests use a bare EngineRuntime, since no frame has
 * to run. The others take a HeadlessHost and step its frames by hand, so the number and length of
 * frames are exact. Probe components record the hooks they receive, and the tests compare those
 * records.
 */
using Velmora.Engine;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;

namespace Velmora.Tests.Engine.Scenes;

public class SceneGraphTests
{
    private sealed class Probe : Component, IUpdatable, IFixedUpdatable
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// Counted apart from Calls, so fixed steps do not appear in the hook order that a test
        /// compares as a whole.
        /// </summary>
        public int Fixed;
        protected internal override void Awake() => Calls.Add("Awake");
        protected internal override void OnEnable() => Calls.Add("OnEnable");
        protected internal override void Start() => Calls.Add("Start");
        protected internal override void OnDisable() => Calls.Add("OnDisable");
        protected internal override void OnDestroy() => Calls.Add("OnDestroy");
        public void Update() => Calls.Add("Update");
        public void FixedUpdate() => Fixed++;
    }

    [Fact]
    public void Path_lookup_follows_sibling_order_and_inactive_parents_hide_children()
    {
        var runtime = new EngineRuntime();
        var scene = runtime.Scenes.CreateScene("Main");
        var root = scene.CreateObject("Controller");
        var a = root.AddChild("A");
        var b1 = a.AddChild("B");
        var b2 = a.AddChild("B");
        b2.AddChild("C");

        Assert.Same(b1, scene.Find("Controller/A/B"));
        Assert.Null(scene.Find("Controller/A/B/C")); // first B has no C
        // The path is made of names alone, with no sibling index, so it does not tell apart two
        // siblings that are both called B.
        Assert.Equal("Controller/A/B", b1.Path);

        // Moving the second B to the front makes it the one the path meets first, and that one has
        // a C.
        b2.SiblingIndex = 0;
        Assert.NotNull(scene.Find("Controller/A/B/C"));

        // Switching off a parent changes only the child's state in the hierarchy. Its own flag
        // stays, so it can come back with the parent.
        a.SetActive(false);
        Assert.False(b1.ActiveInHierarchy);
        Assert.True(b1.ActiveSelf);
    }

    [Theory]
    [InlineData("", "A")]
    [InlineData("B", "B")]
    [InlineData("B/C", "C")]
    [InlineData("/B//C/", "C")]
    [InlineData("B/Cx", null)]
    [InlineData("Bc", "Bc")]
    [InlineData("Bx", null)]
    [InlineData("B/C/D", null)]
    public void A_path_below_an_object_names_a_child_per_segment_and_skips_empty_ones(string path, string? found)
    {
        var scene = new EngineRuntime().Scenes.CreateScene("Main");
        var a = scene.CreateObject("A");
        // Bc is added ahead of B on purpose: a lookup that matched only the start of a name would
        // take Bc for the segment "B". For "/B//C/" the empty segments drop out and leave B, then
        // C.
        a.AddChild("Bc");
        a.AddChild("B").AddChild("C");
        Assert.Equal(found, a.Find(path)?.Name);
    }

    // Turns the hierarchy around while it is being switched on: adds a component and a child, drops a sibling child.
    private sealed class Rearranger : Component
    {
        /// <summary>
        /// Static, so it outlives a test unless cleared. The test sets it once the doomed child
        /// exists and resets it in a finally block.
        /// </summary>
        public static SceneObject? Doomed;
        protected internal override void OnEnable()
        {
            SceneObject.AddComponent<Probe>();
            SceneObject.AddChild("Added").AddComponent<Probe>();
            // Doomed is not cleared between rounds, so the second switch calls Destroy on an
            // object that is already destroyed, and that must do no harm.
            Doomed?.Destroy();
        }
    }

    [Fact]
    public void Hooks_that_change_the_hierarchy_while_it_switches_on_leave_each_live_component_enabled_once()
    {
        var host = new HeadlessHost();
        var scene = host.Runtime.Scenes.CreateScene("Main");
        var parent = scene.CreateObject("Parent");
        // Switched off before anything is added, so no component is enabled during setup and the
        // counts below come from the two rounds alone.
        parent.SetActive(false);
        var before = parent.AddComponent<Probe>();
        parent.AddComponent<Rearranger>();
        // Doomed stands before Kept among the children, so its removal shifts the list that is
        // being walked. Kept must be neither skipped nor enabled twice.
        var doomed = parent.AddChild("Doomed");
        var doomedProbe = doomed.AddComponent<Probe>();
        var kept = parent.AddChild("Kept").AddComponent<Probe>();
        Rearranger.Doomed = doomed;
        try
        {
            // Twice: the second switch walks copies the first one handed back.
            for (int round = 0; round < 2; round++)
            {
                parent.SetActive(true);
                parent.SetActive(false);
            }
        }
        finally { Rearranger.Doomed = null; }

        Assert.Equal(2, before.Calls.Count(c => c == "OnEnable"));
        Assert.Equal(2, kept.Calls.Count(c => c == "OnEnable"));
        Assert.DoesNotContain("OnEnable", doomedProbe.Calls);
        // Each switch on added one probe to the parent, enabled as it came; the first one again with the second switch.
        var added = parent.GetComponents<Probe>().Where(p => p != before).Select(p => p.Calls.Count(c => c == "OnEnable"));
        // The probe from round one is enabled when added and again in round two, giving 2. The one
        // from round two is enabled just once.
        Assert.Equal(new[] { 2, 1 }, added);
        Assert.False(parent.FindChild("Kept")!.ActiveInHierarchy);
    }

    [Fact]
    public void Component_hooks_run_in_order_and_updates_stop_when_inactive()
    {
        var host = new HeadlessHost();
        var scene = host.Runtime.Scenes.CreateScene("Main");
        var obj = scene.CreateObject("Obj");
        var probe = obj.AddComponent<Probe>();
        host.Step(2);
        obj.SetActive(false);
        host.Step(1);
        obj.Destroy();

        // Start runs once, ahead of the first Update. The step after SetActive(false) adds no
        // Update, and destroying the already inactive object does not call OnDisable again.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "Update", "OnDisable", "OnDestroy" }, probe.Calls);
    }

    [Fact]
    public void Fixed_steps_accumulate_over_uneven_frames()
    {
        var host = new HeadlessHost();
        var probe = host.Runtime.Scenes.CreateScene("Main").CreateObject("Obj").AddComponent<Probe>();
        // Most of these frames are shorter than one step, so the remainder must carry over: the
        // running total is 0.005, 0.018, 0.020, 0.070, 0.071, 0.080.
        foreach (var delta in new[] { 0.005f, 0.013f, 0.002f, 0.05f, 0.001f, 0.009f }) host.StepOnce(delta);
        // 0.08 s in all = 4 steps of 0.02 s
        Assert.Equal(4, probe.Fixed);

        // At time scale zero, advancing the host adds no fixed steps, so the count stays at 4.
        host.Runtime.Time.TimeScale = 0f;
        host.Advance(1.0);
        Assert.Equal(4, probe.Fixed);
    }
}
