/*
 * Holds the tree work behind the database: finding a node, writing or removing one, and tracking
 * who owns each record. A record is the node at the second level, and its owner is kept in a
 * separate map under its two-segment key. Applying a write changes the tree, prunes emptied
 * parents and then updates the owners, in that order. The ownership check is not part of applying,
 * so it has to come before it.
 */
using System.Text.Json.Nodes;

namespace Velmora.Engine.Platform.Cloud;

public sealed partial class LocalRealtimeDatabase
{
    /// <summary>
    /// Needs at least two segments; deeper ones are ignored, so "Users_9/abc/name" and
    /// "Users_9/abc" share the key "Users_9/abc".
    /// </summary>
    private static string RecordKey(DatabasePath path) => path.Segments[0] + "/" + path.Segments[1];

    /// <summary>Refuses a write that touches a record owned by someone else.</summary>
    private void CheckOwner(DatabasePath target, string uid)
    {
        if (target.Segments.Count >= 2)
        {
            // A record without an owner entry passes, which lets the first writer create and claim
            // it.
            if (_owners[RecordKey(target)]?.GetValue<string>() is { } owner && owner != uid)
                throw new DatabaseAccessException("Permission denied: " + target + " belongs to another user");
            return;
        }
        // Writing a whole top-level node (or the root) would overwrite every record in it.
        string prefix = target.IsRoot ? "" : target.Segments[0] + "/";
        // For the root the empty prefix matches each key. Otherwise the trailing slash keeps
        // "Users_9" from matching records of "Users_90".
        foreach (var (key, owner) in _owners)
            if (key.StartsWith(prefix, StringComparison.Ordinal) && owner?.GetValue<string>() != uid)
                throw new DatabaseAccessException("Permission denied: " + target + " holds records of other users");
    }

    private JsonNode? Find(DatabasePath path)
    {
        JsonNode? node = _root;
        foreach (var s in path.Segments)
        {
            // A plain value partway along the path counts as missing, just as an absent key does.
            if (node is not JsonObject obj || !obj.TryGetPropertyValue(s, out node)) return null;
        }
        return node;
    }

    private void Apply(DatabasePath target, JsonNode? value, string uid)
    {
        if (target.IsRoot)
        {
            _root.Clear();
            _owners.Clear();
            // The tree is already empty here, so a null or plain value leaves it so. Children are
            // cloned because a JsonNode can have only one parent.
            if (value is JsonObject all)
                foreach (var (k, v) in all.ToList()) Apply(DatabasePath.Parse(k), v?.DeepClone(), uid);
            return;
        }

        var parent = _root;
        for (int i = 0; i < target.Segments.Count - 1; i++)
        {
            string s = target.Segments[i];
            // A plain value in the way is replaced by an object when writing: storing at "a/b/c"
            // discards a text held at "a/b".
            if (parent[s] is not JsonObject next)
            {
                if (value == null) return; // removing under a missing node changes nothing
                next = new JsonObject();
                parent[s] = next;
            }
            parent = next;
        }

        string leaf = target.Segments[^1];
        // The value is attached without cloning, so it must not already belong to another tree, or
        // the assignment throws.
        if (value == null) parent.Remove(leaf);
        else parent[leaf] = value;
        // Pruning comes first because the owner update drops an entry only when its record is
        // gone; an emptied record still in the tree would keep its owner.
        Prune(target);
        UpdateOwners(target, uid);
    }

    /// <summary>Empty objects vanish, as in the real database, so "exists" stays meaningful.</summary>
    private void Prune(DatabasePath target)
    {
        // Going from the deepest parent up lets one removal empty the next level: removing the
        // only value, "Users_9/abc/name", takes away "Users_9/abc" and then "Users_9".
        for (int depth = target.Segments.Count - 1; depth >= 1; depth--)
        {
            var path = DatabasePath.Parse(string.Join("/", target.Segments.Take(depth)));
            if (Find(path) is JsonObject { Count: 0 })
            {
                // At depth 1 the joined path is empty and parses to the root, so a top-level node
                // is removed from the root object.
                var parentPath = DatabasePath.Parse(string.Join("/", target.Segments.Take(depth - 1)));
                ((JsonObject)Find(parentPath)!).Remove(path.Segments[^1]);
            }
        }
    }

    private void UpdateOwners(DatabasePath target, string uid)
    {
        if (target.Segments.Count >= 2)
        {
            string key = RecordKey(target);
            var record = Find(DatabasePath.Parse(key));
            // An existing owner stays through later writes; the entry goes when the record does,
            // and the next writer can then claim the key.
            if (record == null) _owners.Remove(key);
            else if (!_owners.ContainsKey(key)) _owners[key] = uid;
            return;
        }
        // A whole node was written: its records now belong to the writer; vanished ones are forgotten.
        string prefix = target.Segments[0] + "/";
        // The keys are copied to a list first, since removing entries while enumerating the map
        // would throw.
        foreach (var key in _owners.Select(p => p.Key).Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).ToList())
            _owners.Remove(key);
        // Writing "Users_9" with children abc and def gives the writer "Users_9/abc" and
        // "Users_9/def"; a removed node or a plain value leaves no owners under it.
        if (Find(target) is JsonObject node)
            foreach (var (child, _) in node) _owners[prefix + child] = uid;
    }
}
