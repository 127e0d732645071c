/*
 * Checks how a state manager switches between states: which object it enters, when it injects it,
 * and in what order the old state is disposed and the new one initialized. The nested states write
 * their Init and Dispose calls to one static trace, which the tests compare as a whole sequence.
 * Switching by type keeps one object per type for reuse, while a state passed in ready-made or
 * built from arguments is entered without being kept.
 */
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Core.States;

public sealed class StateMachineTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly StateManager<State> _machine = new();
    /// <summary>
    /// Static because the machine creates some of the states itself and could not hand them a list.
    /// The constructor clears it, as the test class is constructed anew for each test.
    /// </summary>
    private static readonly List<string> Trace = new();

    public StateMachineTests()
    {
        Trace.Clear();
        // Adds a Marker to the game's own graph so that the injected field of the recording states
        // can be resolved.
        var graph = Velmora.Boot.GameGraph.Compose(table => table.Extras.Add(new Velmora.Boot.InstallEntry(nameof(Marker), _ => new Marker())));
        _machine.UseInjector(graph.Get<Injector>());
    }

    public void Dispose() => _h.Dispose();

    private sealed class Marker { }

    private class Recording : State
    {
        [Inject] protected Marker? _marker;
        public int Injections;
        public string? Tag;

        public Recording() { }

        public Recording(string tag) => Tag = tag;

        public override void Initialize()
        {
            // The field is emptied after every count, so Injections rises only if the injector has
            // filled it again since the last Initialize. Entering the same object twice with two
            // injections gives 2; a single injection would leave it at 1.
            if (_marker != null) Injections++;
            _marker = null;
            Trace.Add(Name + ".Init");
        }

        public override void Dispose() => Trace.Add(Name + ".Dispose");

        protected virtual string Name => GetType().Name;
    }

    private sealed class First : Recording { }

    private sealed class Second : Recording
    {
        public Second() { }
        public Second(string tag) : base(tag) { }
    }

    /// <summary>
    /// Switches away from inside its own Initialize, after the base call has traced
    /// "Redirecting.Init", so the inner switch runs while the outer one is still unfinished.
    /// </summary>
    private sealed class Redirecting : Recording
    {
        public StateManager<State>? Machine;

        public override void Initialize()
        {
            base.Initialize();
            Machine!.SwitchToState(typeof(Second));
        }
    }

    [Fact]
    public void Switching_twice_to_one_type_reuses_the_object_injects_it_again_and_disposes_it_first()
    {
        _machine.SwitchToState<First>();
        var first = (First)_machine.Current!;
        _machine.SwitchToState<First>();

        Assert.Same(first, _machine.Current);
        Assert.Equal(2, first.Injections);
        // Even a switch to the type already current is a full one: the object is disposed before
        // it is initialized again.
        Assert.Equal(new[] { "First.Init", "First.Dispose", "First.Init" }, Trace);
    }

    [Fact]
    public void A_state_built_with_its_data_is_injected_and_entered_but_not_kept_for_its_type()
    {
        var built = new Second("built");
        _machine.SwitchToState(built);
        Assert.Same(built, _machine.Current);
        Assert.Equal(1, built.Injections);

        _machine.SwitchToState<Second>();
        var kept = (Second)_machine.Current!;
        Assert.NotSame(built, kept);
        // A null tag shows that the parameterless constructor made this object, so the ready-made
        // one was not stored under its type.
        Assert.Null(kept.Tag);
        Assert.Equal(new[] { "Second.Init", "Second.Dispose", "Second.Init" }, Trace);
    }

    [Fact]
    public void A_state_that_switches_during_its_initialize_is_never_announced_and_both_changes_are_logged()
    {
        var announced = new List<State>();
        _machine.CHANGE_STATE += announced.Add;
        var redirecting = new Redirecting { Machine = _machine };

        _machine.SwitchToState(redirecting);

        // The inner switch announces Second; when control returns to the outer switch, Redirecting
        // is no longer current and must not be announced after it.
        Assert.IsType<Second>(Assert.Single(announced));
        Assert.Equal(new[] { "Redirecting.Init", "Redirecting.Dispose", "Second.Init" }, Trace);
        var changes = _h.Lines.Where(l => l.Contains("Change state ")).ToList();
        Assert.Equal(2, changes.Count);
    }

    [Fact]
    public void A_switch_to_a_type_that_is_no_state_fails_before_the_old_state_is_disposed()
    {
        _machine.SwitchToState<First>();
        // The type is checked before the current state is touched, so a failed switch leaves First
        // undisposed.
        Assert.Throws<ArgumentException>(() => _machine.SwitchToState(typeof(string)));
        Assert.DoesNotContain("First.Dispose", Trace);
    }

    [Fact]
    public void A_switch_with_arguments_builds_a_fresh_state_with_them_and_leaves_the_kept_one_alone()
    {
        // Null arguments mean a switch by type, which creates the kept object that the last switch
        // must return to.
        _machine.SwitchToState(typeof(Second), null);
        var kept = (Second)_machine.Current!;

        _machine.SwitchToState(typeof(Second), ["from the map"]);
        var built = (Second)_machine.Current!;
        Assert.NotSame(kept, built);
        Assert.Equal("from the map", built.Tag);
        Assert.Equal(1, built.Injections);

        // No arguments, or an empty list, is the by-type switch back to the kept object.
        _machine.SwitchToState(typeof(Second), []);
        Assert.Same(kept, _machine.Current);
        Assert.Equal(new[] { "Second.Init", "Second.Dispose", "Second.Init", "Second.Dispose", "Second.Init" }, Trace);
    }

    [Fact]
    public void A_switch_with_arguments_to_a_type_that_is_no_state_fails_before_the_old_state_is_disposed()
    {
        _machine.SwitchToState<First>();
        Assert.Throws<ArgumentException>(() => _machine.SwitchToState(typeof(string), ["x"]));
        Assert.DoesNotContain("First.Dispose", Trace);
    }

    [Fact]
    public void Dispose_disposes_the_current_state_and_empties_the_cache()
    {
        _machine.SwitchToState<First>();
        var before = _machine.Current;
        // The manager remains usable afterwards and still has its injector; the different object
        // from the next switch shows that the cache was emptied.
        _machine.Dispose();
        Assert.Null(_machine.Current);
        Assert.Contains("First.Dispose", Trace);

        _machine.SwitchToState<First>();
        Assert.NotSame(before, _machine.Current);
    }
}
