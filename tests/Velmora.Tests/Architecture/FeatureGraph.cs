namespace Velmora.Tests.Architecture;

/// <summary>
/// Which top folders of the game use which, read from the compiled references, with the pairs of
/// types behind each use (the first is its witness); the cycles among them and the uses that go
/// up an order.
/// </summary>
internal sealed class FeatureGraph
{
    private readonly Dictionary<string, Dictionary<string, List<(string User, string Used)>>> _edges = new(StringComparer.Ordinal);

    public static FeatureGraph From(IReadOnlyDictionary<string, IReadOnlySet<string>> references)
    {
        var graph = new FeatureGraph();
        foreach (var (user, used) in references.OrderBy(p => p.Key, StringComparer.Ordinal))
            foreach (var target in used.Order(StringComparer.Ordinal))
                if (GameLayers.FolderOfType(user) is { } from && GameLayers.FolderOfType(target) is { } to)
                    graph.Add(from, to, user, target);
        return graph;
    }

    /// <summary>Records that <paramref name="user"/> in folder <paramref name="from"/> uses <paramref name="used"/> in <paramref name="to"/>; the first pair stays the witness.</summary>
    public void Add(string from, string to, string user, string used)
    {
        if (from == to) return;
        if (!_edges.TryGetValue(from, out var targets)) _edges[from] = targets = new(StringComparer.Ordinal);
        if (!targets.TryGetValue(to, out var pairs)) targets[to] = pairs = new();
        pairs.Add((user, used));
    }

    public (string User, string Used)? Witness(string from, string to) => Uses(from, to).Select(p => ((string, string)?)p).FirstOrDefault();

    /// <summary>Every pair of types by which <paramref name="from"/> uses <paramref name="to"/>, in the order they were added.</summary>
    public IReadOnlyList<(string User, string Used)> Uses(string from, string to) =>
        _edges.TryGetValue(from, out var targets) && targets.TryGetValue(to, out var pairs) ? pairs : [];

    /// <summary>Each use of a folder by one listed after it in <paramref name="topFirst"/>: the uses that go up the order, lowest user first.</summary>
    public IReadOnlyList<(string From, string To)> UsesUpward(IReadOnlyList<string> topFirst)
    {
        var result = new List<(string, string)>();
        for (int user = topFirst.Count - 1; user > 0; user--)
            for (int used = 0; used < user; used++)
                if (Witness(topFirst[user], topFirst[used]) != null) result.Add((topFirst[user], topFirst[used]));
        return result;
    }

    /// <summary>Every group of two or more folders that reach each other (strongly connected), each sorted, restricted to <paramref name="folders"/>.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Cycles(IReadOnlyCollection<string> folders)
    {
        var inScope = folders.ToHashSet(StringComparer.Ordinal);
        var result = new List<IReadOnlyList<string>>();
        var assigned = new HashSet<string>(StringComparer.Ordinal);
        foreach (var start in folders.Order(StringComparer.Ordinal))
        {
            if (assigned.Contains(start)) continue;
            var forward = Reach(start, inScope, (a, b) => Witness(a, b) != null);
            var backward = Reach(start, inScope, (a, b) => Witness(b, a) != null);
            var group = forward.Where(backward.Contains).Order(StringComparer.Ordinal).ToList();
            foreach (var f in group) assigned.Add(f);
            if (group.Count > 1) result.Add(group);
        }
        return result;
    }

    private static HashSet<string> Reach(string start, HashSet<string> scope, Func<string, string, bool> step)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal) { start };
        var queue = new Queue<string>([start]);
        while (queue.Count > 0)
        {
            string at = queue.Dequeue();
            foreach (var next in scope)
                if (!seen.Contains(next) && step(at, next)) { seen.Add(next); queue.Enqueue(next); }
        }
        return seen;
    }
}
