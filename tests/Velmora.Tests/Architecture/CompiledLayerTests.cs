/*
 * CompiledReferences supplies a map from each type to the types it uses, and GameLayers says which
 * folder and layer a type belongs to. The first test compares layer numbers type by type; the next
 * two fold the same map into a FeatureGraph and look for cycles and for uses against the feature
 * order. The theories check the graph's own logic on small hand-written graphs, and the last test
 * checks that the map is not nearly empty.
 */
namespace Velmora.Tests.Architecture;

/// <summary>
/// The layer rule checked on what the compiler resolved rather than on the text: a name written
/// partly qualified, an alias or a type only inferred still counts. And the features of one layer
/// use each other one way only, down the feature order, so each can be read, tested and changed
/// without the ones above it.
/// </summary>
public sealed class CompiledLayerTests
{
    /// <summary>
    /// Lazy and static, so the assembly is read once, on first use, and shared by the tests.
    /// Core.Log only serves to locate the assembly.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, IReadOnlySet<string>>> References =
        new(() => CompiledReferences.Read(typeof(Velmora.Core.Log).Assembly.Location));

    [Fact]
    public void No_type_uses_a_type_of_a_higher_layer()
    {
        var offences = new List<string>();
        foreach (var (user, used) in References.Value.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            // Types whose folder or layer is not known are left out, both as users and, below, as
            // targets.
            if (GameLayers.FolderOfType(user) is not { } from || GameLayers.LayerOf(from) is not { } own) continue;
            foreach (var target in used.Order(StringComparer.Ordinal))
                if (GameLayers.FolderOfType(target) is { } to && GameLayers.LayerOf(to) is { } named && named > own)
                    offences.Add($"{user} ({from}, layer {own}) uses {target} ({to}, layer {named})");
        }
        // Offences are gathered first and reported together; the ordinal sorting above keeps the
        // list in the same order from run to run.
        if (offences.Count > 0)
            Assert.Fail($"{offences.Count} uses reach a higher layer:\n" + string.Join("\n", offences));
    }

    [Fact]
    public void The_features_use_each_other_one_way_only()
    {
        var features = GameLayers.All.Single(l => l.Layer == GameLayers.kFeatures).Folders;
        var graph = FeatureGraph.From(References.Value);
        var cycles = graph.Cycles(features);
        if (cycles.Count == 0) return;
        var lines = new List<string>();
        foreach (var cycle in cycles)
        {
            lines.Add("these features use each other: " + string.Join(", ", cycle));
            // Tries every ordered pair in the cycle and prints one example use for each pair that
            // has one, which shows where the cycle can be cut.
            foreach (var from in cycle)
                foreach (var to in cycle)
                    if (graph.Witness(from, to) is { } w) lines.Add($"  {from} -> {to}: {w.User} uses {w.Used}");
        }
        Assert.Fail(string.Join("\n", lines));
    }

    [Fact]
    public void Each_feature_uses_only_the_features_below_it_in_the_feature_order()
    {
        var graph = FeatureGraph.From(References.Value);
        var lines = new List<string>();
        // Stricter than the cycle test: a lone use of a higher feature forms no cycle but is still
        // an offence here.
        foreach (var (from, to) in graph.UsesUpward(GameLayers.FeatureOrder))
        {
            lines.Add($"{from} uses {to}, which stands above it:");
            lines.AddRange(graph.Uses(from, to).Select(u => $"  {u.User} uses {u.Used}"));
        }
        if (lines.Count > 0)
            Assert.Fail("the feature order is " + string.Join(" > ", GameLayers.FeatureOrder) + "\n" + string.Join("\n", lines));
    }

    /// <summary>
    /// In the third case D reaches the cycle but nothing reaches D, so only A, B and C are
    /// reported. The fourth has two separate groups, and the last has two ways to C but no way
    /// back.
    /// </summary>
    [Theory]
    [InlineData("A>B", "")]
    [InlineData("A>B B>A", "A,B")]
    [InlineData("A>B B>C C>A D>A", "A,B,C")]
    [InlineData("A>B B>A C>D D>C", "A,B|C,D")]
    [InlineData("A>B B>C A>C", "")]
    public void Cycles_are_every_group_of_features_that_reach_each_other(string edges, string expected)
    {
        var graph = new FeatureGraph();
        // Each edge is three characters: in "A>B" index 0 is the user and index 2 the used
        // feature. "u" and "v" are filler type names.
        foreach (var edge in edges.Split(' '))
            graph.Add(edge[0].ToString(), edge[2].ToString(), "u", "v");
        var cycles = graph.Cycles(["A", "B", "C", "D"]);
        Assert.Equal(expected, string.Join("|", cycles.Select(c => string.Join(",", c))));
    }

    /// <summary>
    /// A is the top of the order. In "A&gt;C C&gt;B" the first use goes down and passes, while
    /// C&gt;B goes up. The last case also fixes the order of the result: users from the bottom up,
    /// so D, C, B.
    /// </summary>
    [Theory]
    [InlineData("A>B B>C A>C", "")]
    [InlineData("B>A", "B>A")]
    [InlineData("A>C C>B", "C>B")]
    [InlineData("C>A B>A D>C", "D>C|C>A|B>A")]
    public void The_uses_that_go_up_the_order_are_every_use_of_a_folder_listed_before_its_user(string edges, string expected)
    {
        var graph = new FeatureGraph();
        foreach (var edge in edges.Split(' '))
            graph.Add(edge[0].ToString(), edge[2].ToString(), "u", "v");
        var upward = graph.UsesUpward(["A", "B", "C", "D"]);
        Assert.Equal(expected, string.Join("|", upward.Select(u => u.From + ">" + u.To)));
    }

    [Fact]
    public void The_reading_sees_uses_in_bodies_signatures_and_fields()
    {
        // Guards the reading: a reader that found nothing would pass both rules vacuously.
        var uses = References.Value;
        Assert.Contains("Velmora.Core.Log", uses["Velmora.Level.Hub.GameManager"]);
        // A floor rather than an exact count, so adding or removing a few types does not break the
        // test.
        Assert.True(uses.Count > 1000, "types read: " + uses.Count);
        Assert.Contains(uses, p => p.Key.StartsWith("Velmora.Boot.", StringComparison.Ordinal) && p.Value.Any(u => u.StartsWith("Velmora.Level.", StringComparison.Ordinal)));
    }
}
