/*
 * Holds pending loads in one list per priority. The indexer and FirstNonEmpty hand out the live
 * lists, and entries leave only through those, since the container has no removal of its own.
 */
namespace Velmora.Content;

/// <summary>One list of waiting loads per priority, walked from <see cref="PrefabPriority.High"/> down.</summary>
public sealed class LoadingPrefabsContainer
{
    private const int kInitialCapacity = 10_000;
    private readonly SortedDictionary<PrefabPriority, List<PrefabResult>> _map = new();

    public LoadingPrefabsContainer()
    {
        // Giving every enum value its list here spares the indexer and Add a missing-key check;
        // the sorted map walks them by ascending enum value.
        foreach (var priority in Enum.GetValues<PrefabPriority>())
            _map[priority] = new List<PrefabResult>(kInitialCapacity);
    }

    public List<PrefabResult> this[PrefabPriority priority] => _map[priority];

    public void Add(PrefabResult result) => _map[result.Priority].Add(result);

    public bool IsEmpty => _map.Values.All(l => l.Count == 0);

    public int Count => _map.Values.Sum(l => l.Count);

    /// <summary>The highest-priority list with entries, or null.</summary>
    public List<PrefabResult>? FirstNonEmpty() => _map.Values.FirstOrDefault(l => l.Count > 0);

    public IEnumerable<PrefabResult> All => _map.Values.SelectMany(l => l);

    public bool Contains(PrefabResult result) => _map.Values.Any(l => l.Contains(result));
}
