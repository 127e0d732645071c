/*
 * Collapses duplicate entity types in a list by adding up their counts. It edits the caller's list
 * in place and returns that same list, with new entities for the merged ones.
 */
namespace Velmora.Data;

/// <summary>The merging of entity lists.</summary>
public static class EntityLists
{
    /// <summary>Merges entities of one type into one; types seen once keep their order, merged ones follow.</summary>
    public static List<Entity> FilterEntityList(List<Entity> entities)
    {
        // Each pass joins only the first two entries of a repeated type, so three or more need
        // further passes: A1 B2 A3 A4 becomes B2 A4 A4, then B2 A8. Every pass shortens the list,
        // so the loop ends.
        while (true)
        {
            var seen = new HashSet<EntityType>();
            var repeated = new List<EntityType>();
            foreach (var e in entities)
                if (!seen.Add(e.Id) && !repeated.Contains(e.Id)) repeated.Add(e.Id);
            if (repeated.Count == 0) return entities;
            var firstCounts = new Dictionary<EntityType, int>();
            foreach (var type in repeated)
            {
                int i = entities.FindIndex(e => e.Id == type);
                firstCounts[type] = entities[i].Count;
                entities.RemoveAt(i);
            }
            foreach (var type in repeated)
            {
                // The first entry is already gone, so this finds the second one.
                int i = entities.FindIndex(e => e.Id == type);
                int second = entities[i].Count;
                entities.RemoveAt(i);
                entities.Add(new Entity(type, firstCounts[type] + second));
            }
        }
    }
}
