/*
 * Compiles a file in two passes. ReadFile first walks the JSON into a tree of TemplateNodes
 * through ReadObject, while ReadTransform and ReadComponents look up member names and queue the
 * raw values. ResolveMembers then turns the queued values into plans, when all objects and
 * components of the file are known, so a reference may point further down the file. The roots,
 * queues and node counter belong to one file, so Compile makes a new compiler for each call and
 * hands the finished nodes to a TemplateDocument.
 */
using System.Numerics;
using System.Text.Json;

namespace Velmora.Engine.Templates;

/// <summary>
/// Reads the JSON of a template or scene file into a <see cref="TemplateDocument"/>. Any unknown
/// key, type, field, reference or asset fails the whole file with a <see cref="TemplateFormatException"/>.
/// </summary>
internal sealed partial class TemplateCompiler
{
    private static readonly JsonDocumentOptions kOptions = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
    /// <summary>
    /// Keep this in step with the switch in ReadObject: a key listed only here would be accepted
    /// and ignored, and a case missing here could not be reached. "name" has no case because it is
    /// read before the loop.
    /// </summary>
    private static readonly HashSet<string> kObjectKeys = ["name", "active", "tag", "template", "transform", "components", "children"];

    private readonly string _source;
    private readonly ComponentRegistry _registry;
    /// <summary>
    /// Null when there is nothing to load assets from; an object with a "template" key then fails.
    /// </summary>
    private readonly IAssetResolver? _assets;
    private readonly List<TemplateNode> _roots = new();
    /// <summary>
    /// Values waiting for the second pass, each with its member and its location for error
    /// messages. The elements still belong to the parsed document.
    /// </summary>
    private readonly List<(TemplateNode Node, List<(SerializedMember, JsonElement, string)> Members)> _transformPending = new();
    private readonly List<(TemplateNode Node, ComponentPlan Plan)> _componentPending = new();
    /// <summary>
    /// The index the next node gets and, once reading ends, the number of nodes, which the
    /// InstanceContext of each build is created with.
    /// </summary>
    private int _nodeCount;

    private TemplateCompiler(string source, ComponentRegistry registry, IAssetResolver? assets)
    {
        _source = source;
        _registry = registry;
        _assets = assets;
    }

    /// <param name="defaultRootName">Name given to a top-level object without one (a template's own name).</param>
    public static TemplateDocument Compile(string json, string source, ComponentRegistry registry, IAssetResolver? assets, string? defaultRootName = null)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, kOptions);
        }
        catch (JsonException e)
        {
            throw new TemplateFormatException(source, $"line {e.LineNumber + 1}", "", $"not valid JSON: {e.Message}", e);
        }
        using (doc)
        {
            var compiler = new TemplateCompiler(source, registry, assets);
            compiler.ReadFile(doc.RootElement, defaultRootName);
            // This must stay inside the using block and after ReadFile: the queued transform
            // values read from the JSON document, and references need the full tree.
            compiler.ResolveMembers();
            return new TemplateDocument(source, compiler._roots, compiler._nodeCount);
        }
    }

    private void ReadFile(JsonElement root, string? defaultRootName)
    {
        if (root.ValueKind != JsonValueKind.Object) throw Fail("", "", "the file must hold a JSON object with \"objects\"");
        JsonElement? objects = null;
        foreach (var p in root.EnumerateObject())
        {
            switch (p.Name)
            {
                case "version":
                    // The key may be left out; if it is there, it must be the number 1.
                    if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out var version) || version != 1)
                        throw Fail("version", "", "only version 1 is known");
                    break;
                case "objects":
                    objects = p.Value;
                    break;
                default:
                    throw Fail(p.Name, "", $"unknown key '{p.Name}'");
            }
        }
        // The array is read after the loop, so key order does not matter. A missing "objects" is
        // still null here and fails in the same way as a value of the wrong kind.
        if (objects is not { ValueKind: JsonValueKind.Array } list) throw Fail("objects", "", "\"objects\" must be an array");
        int i = 0;
        foreach (var element in list.EnumerateArray())
        {
            // Each nameless top-level object gets the default name. Children are passed null
            // instead, so they need a name of their own or a template's.
            _roots.Add(ReadObject(element, $"objects[{i}]", null, defaultRootName));
            i++;
        }
    }

    private TemplateNode ReadObject(JsonElement e, string location, TemplateNode? parent, string? defaultName)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Fail(location, parent?.ObjectPath ?? "", "an object must be a JSON object");
        // The template and the name are read ahead of the other keys, because the name can come
        // from the template and the node's ObjectPath, used in later errors, is built from it.
        var template = e.TryGetProperty("template", out var t) ? ReadTemplateReference(t, location + ".template", parent) : null;
        // Only a missing "name" falls back to the template's name and then to the default. A
        // "name" that is not a string gives null and fails below.
        string? name = e.TryGetProperty("name", out var n) ? (n.ValueKind == JsonValueKind.String ? n.GetString() : null) : template?.Name ?? defaultName;
        if (string.IsNullOrEmpty(name)) throw Fail(location + ".name", parent?.ObjectPath ?? "", "every object needs a \"name\" string");
        if (name.Contains('/') || name.Contains('#'))
            throw Fail(location + ".name", parent?.ObjectPath ?? "", $"the name '{name}' holds '/' or '#', which references use as separators");
        // The index is taken before the children are read, so numbers run parent first and without
        // gaps: a root 0, its first child 1, that child's child 2, the root's second child 3.
        // InstanceContext is indexed by them.
        var node = new TemplateNode { Index = _nodeCount++, Name = name, ObjectPath = parent == null ? name : parent.ObjectPath + "/" + name, Template = template };

        foreach (var p in e.EnumerateObject())
        {
            string at = $"{location}.{p.Name}";
            if (!kObjectKeys.Contains(p.Name)) throw Fail(at, node.ObjectPath, $"unknown key '{p.Name}'");
            switch (p.Name)
            {
                case "template":
                    break;
                case "active":
                    // Records that the file states the flag, because an instance of a template
                    // otherwise takes the template's own active state in MakeObject.
                    node.ActiveSet = true;
                    node.Active = p.Value.ValueKind switch
                    {
                        JsonValueKind.True => true,
                        JsonValueKind.False => false,
                        _ => throw Fail(at, node.ObjectPath, "\"active\" must be true or false"),
                    };
                    break;
                case "tag":
                    node.Tag = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString() : throw Fail(at, node.ObjectPath, "\"tag\" must be a string");
                    break;
                case "transform":
                    ReadTransform(p.Value, at, node);
                    break;
                case "components":
                    ReadComponents(p.Value, at, node);
                    break;
                case "children":
                    if (p.Value.ValueKind != JsonValueKind.Array) throw Fail(at, node.ObjectPath, "\"children\" must be an array");
                    int i = 0;
                    foreach (var child in p.Value.EnumerateArray())
                        node.Children.Add(ReadObject(child, $"{at}[{i++}]", node, null));
                    break;
            }
        }
        return node;
    }

    /// <summary>"Tools/Grill" (or "@Tools/Grill"): this object is an instance of that template.</summary>
    private ObjectTemplate ReadTemplateReference(JsonElement e, string at, TemplateNode? parent)
    {
        var text = e.ValueKind == JsonValueKind.String ? e.GetString()!.TrimStart('@') : "";
        if (text.Length == 0) throw Fail(at, parent?.ObjectPath ?? "", "\"template\" must name a template path");
        if (_assets == null || !_assets.CanResolve(typeof(ObjectTemplate)))
            throw Fail(at, parent?.ObjectPath ?? "", "templates cannot be used here");
        // Templates are loaded in the first pass, unlike member values, since the object's name
        // may depend on them. The node does not exist yet, so errors carry the parent's path.
        try
        {
            return (ObjectTemplate)_assets.Resolve(typeof(ObjectTemplate), text);
        }
        catch (Exception ex) when (ex is KeyNotFoundException or TemplateFormatException or FileNotFoundException or InvalidDataException)
        {
            throw Fail(at, parent?.ObjectPath ?? "", $"template '{text}' cannot be loaded: {ex.Message}", ex);
        }
    }

    private void ReadTransform(JsonElement e, string location, TemplateNode node)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Fail(location, node.ObjectPath, "\"transform\" must be an object");
        RegisteredType? type = null;
        // The type is looked up before the loop so that fields are checked against the right
        // members even if "type" comes last in the JSON.
        if (e.TryGetProperty("type", out var t))
        {
            var typeName = t.ValueKind == JsonValueKind.String ? t.GetString()! : "";
            // The plain type leaves TransformType null, the same as giving no type, so a reference
            // may still choose a more special kind in CompileReference.
            bool plain = typeName is "Transform" or "Velmora.Engine.Scenes.Transform";
            if (!plain)
            {
                if (!_registry.TryResolveTransform(typeName, out var registered))
                    throw Fail(location + ".type", node.ObjectPath, $"unknown transform type '{typeName}'");
                type = registered;
                node.TransformType = registered;
                node.UseTransform = registered.UseTransform;
            }
        }
        var pending = new List<(SerializedMember, JsonElement, string)>();
        foreach (var p in e.EnumerateObject())
        {
            string at = $"{location}.{p.Name}";
            switch (p.Name)
            {
                case "type":
                    break;
                case "position":
                    node.Position = ReadVector3(p.Value, at, node, 0f);
                    break;
                case "scale":
                    // A missing z becomes 1 for scale, as 0 would flatten the object, but 0 for
                    // position: [2, 3] gives the scale (2, 3, 1) and the position (2, 3, 0).
                    node.Scale = ReadVector3(p.Value, at, node, 1f);
                    break;
                case "rotation":
                    // The kind is tested first because GetSingle throws on anything but a number.
                    node.Rotation = p.Value.ValueKind == JsonValueKind.Number && float.IsFinite(p.Value.GetSingle())
                        ? p.Value.GetSingle()
                        : throw Fail(at, node.ObjectPath, "\"rotation\" is a number of degrees");
                    break;
                default:
                    var members = type?.Members ?? SerializedType.For(typeof(Scenes.Transform));
                    if (!members.TryFind(p.Name, out var member))
                        throw Fail(at, node.ObjectPath, $"unknown transform field '{p.Name}'" + (type == null ? " (rect transform fields need \"type\")" : $" of {type.ShortName}"));
                    // Only the name is checked now. The value may refer to an object not yet read,
                    // so it waits for ResolveMembers.
                    pending.Add((member, p.Value, at));
                    break;
            }
        }
        if (pending.Count > 0) _transformPending.Add((node, pending));
    }

    private void ReadComponents(JsonElement e, string location, TemplateNode node)
    {
        if (e.ValueKind != JsonValueKind.Array) throw Fail(location, node.ObjectPath, "\"components\" must be an array");
        int i = 0;
        foreach (var c in e.EnumerateArray())
        {
            string at = $"{location}[{i++}]";
            // The order of the tests matters: TryGetProperty throws on an element that is not an
            // object.
            if (c.ValueKind != JsonValueKind.Object || !c.TryGetProperty("type", out var t) || t.ValueKind != JsonValueKind.String)
                throw Fail(at, node.ObjectPath, "a component must be an object with a \"type\" string");
            if (!_registry.TryResolve(t.GetString()!, out var registered, out var reason))
                throw Fail(at + ".type", node.ObjectPath, reason);
            var plan = new ComponentPlan { Type = registered };
            foreach (var p in c.EnumerateObject())
            {
                if (p.Name == "type") continue;
                if (!registered.Members.TryFind(p.Name, out var member))
                    throw Fail($"{at}.{p.Name}", node.ObjectPath, $"{registered.ShortName} has no field '{p.Name}'");
                // The clone does not depend on the parsed document, so it can be kept in the plan
                // beyond the document's life.
                plan.Pending.Add((member, p.Value.Clone(), $"{at}.{p.Name}"));
            }
            // The position in this list is the slot that component references store, so the order
            // of the file must be kept.
            node.Components.Add(plan);
            _componentPending.Add((node, plan));
        }
    }

    private void ResolveMembers()
    {
        // Assignments are added in file order, and Fill applies them in that order, the
        // transform's before those of the components.
        foreach (var (node, members) in _transformPending)
            foreach (var (member, value, at) in members)
                node.TransformMembers.Add(new MemberAssignment(member, CompileValue(value, member.Type, at, node), at));
        foreach (var (node, plan) in _componentPending)
        {
            foreach (var (member, value, at) in plan.Pending)
                plan.Members.Add(new MemberAssignment(member, CompileValue(value, member.Type, at, node), at));
            // The plan lives on in the TemplateDocument, so clearing the list lets go of JSON that
            // is no longer needed.
            plan.Pending.Clear();
        }
    }

    /// <summary>
    /// Takes two or three numbers like a Vector3 field does, but the caller chooses the z used when
    /// only two are given.
    /// </summary>
    private Vector3 ReadVector3(JsonElement e, string at, TemplateNode node, float defaultZ)
    {
        var n = ReadNumbers(e, at, node, 2, 3);
        return new Vector3(n[0], n[1], n.Length > 2 ? n[2] : defaultZ);
    }

    /// <summary>
    /// Adds the file's source to each error. Returning the exception lets callers throw it from
    /// within an expression.
    /// </summary>
    private TemplateFormatException Fail(string location, string objectPath, string problem, Exception? inner = null) =>
        new(_source, location, objectPath, problem, inner);
}
