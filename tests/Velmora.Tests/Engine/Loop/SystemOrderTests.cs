/*
 * Checks the order in which an EngineRuntime calls BeginFrame on its systems. Each Probe writes
 * its name into a list shared by the test, so the list after a frame is the order of the calls.
 * Both tests run a frame before the last additions, so new systems must find their place in a set
 * that has already run.
 */
using Velmora.Engine;

namespace Velmora.Tests.Engine.Loop;

public class SystemOrderTests
{
    private sealed class Probe(string name, int order, List<string> calls) : IEngineSystem
    {
        public int Order => order;

        public void BeginFrame() => calls.Add(name);
    }

    /// <summary>
    /// Ties keep the order of adding: late and also share order 5, and late was added first, so it
    /// runs first.
    /// </summary>
    public static TheoryData<string, (string Name, int Order)[], string> Orders => new()
    {
        { "lower order first", [("b", 2), ("a", 1), ("c", 3)], "a b c" },
        { "equal orders as added", [("x", 0), ("y", 0), ("z", 0)], "x y z" },
        { "negative before zero, ties kept", [("late", 5), ("one", 0), ("first", -1), ("two", 0), ("also", 5)], "first one two late also" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Systems_run_by_order_and_in_the_order_added_within_one(string because, (string Name, int Order)[] systems, string expected)
    {
        var calls = new List<string>();
        var runtime = new EngineRuntime();
        runtime.RunFrame(0.016f); // the engine's own systems sorted first
        foreach (var (name, order) in systems) runtime.AddSystem(new Probe(name, order, calls));

        runtime.RunFrame(0.016f);

        Assert.True(expected == string.Join(' ', calls), because + ": " + string.Join(' ', calls));
    }

    [Fact]
    public void A_system_added_later_takes_its_place_among_the_sorted_ones_and_a_removed_one_stops()
    {
        var calls = new List<string>();
        var runtime = new EngineRuntime();
        runtime.AddSystem(new Probe("a", 1, calls));
        var c = runtime.AddSystem(new Probe("c", 3, calls));
        runtime.RunFrame(0.016f);
        runtime.AddSystem(new Probe("b", 2, calls));
        runtime.RemoveSystem(c);
        // The first frame left a and c in the list, which would otherwise stand before the names
        // of the second.
        calls.Clear();

        runtime.RunFrame(0.016f);

        Assert.Equal(["a", "b"], calls);
    }
}
