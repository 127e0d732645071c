/*
 * Compiles the JSON shapes that hold other values (arrays, lists, string-keyed maps, nested
 * objects) and the references between objects of a file. Each method checks the JSON at once and
 * returns a ValuePlan, a function that yields the value when given an InstanceContext.
 * CompileValue picks a method here, and the container methods call it back for their contents, so
 * nesting is plain recursion. References are found by walking _roots by name, so the whole node
 * tree must be read before a reference is compiled.
 */
using System.Text.Json;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Templates;

internal sealed partial class TemplateCompiler
{
    private ValuePlan CompileArray(JsonElement e, Type elementType, string at, TemplateNode node)
    {
        // The elements are compiled once, outside the lambda, while the array is made inside it,
        // so each built instance gets an array of its own.
        var items = CompileItems(e, elementType, at, node);
        return context =>
        {
            var array = Array.CreateInstance(elementType, items.Length);
            for (int i = 0; i < items.Length; i++) array.SetValue(items[i](context), i);
            return array;
        };
    }

    private ValuePlan CompileList(JsonElement e, Type elementType, string at, TemplateNode node)
    {
        var items = CompileItems(e, elementType, at, node);
        // The result is a List<> even where the field is declared as IEnumerable<> or
        // IReadOnlyList<>, since List<> implements the interfaces CompileValue sends here.
        var listType = typeof(List<>).MakeGenericType(elementType);
        return context =>
        {
            var list = (System.Collections.IList)Activator.CreateInstance(listType, items.Length)!;
            foreach (var item in items) list.Add(item(context));
            return list;
        };
    }

    private ValuePlan CompileDictionary(JsonElement e, Type valueType, string at, TemplateNode node)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Expected(at, node, "an object", e);
        // ToArray runs the lazy Select now. Without it a bad entry would surface only when an
        // instance is built, and each run of the plan would compile the entries again.
        var entries = e.EnumerateObject().Select(p =>
            p.Value.ValueKind == JsonValueKind.Null && IsObjectReference(valueType)
                ? throw Fail($"{at}.{p.Name}", node.ObjectPath, $"a map of {valueType.Name} may not hold null")
                : (p.Name, Plan: CompileValue(p.Value, valueType, $"{at}.{p.Name}", node))).ToArray();
        var dictType = typeof(Dictionary<,>).MakeGenericType(typeof(string), valueType);
        return context =>
        {
            var dict = (System.Collections.IDictionary)Activator.CreateInstance(dictType)!;
            // The indexer lets a repeated key overwrite the earlier one where Add would throw:
            // {"a": 1, "a": 2} yields a = 2.
            foreach (var (name, plan) in entries) dict[name] = plan(context);
            return dict;
        };
    }

    /// <summary>A nested object of a field's declared type (never a type named by the file).</summary>
    private ValuePlan CompilePlainObject(JsonElement e, Type type, string at, TemplateNode node)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Expected(at, node, $"an object for {type.Name}", e);
        var members = SerializedType.For(type);
        var assignments = new List<MemberAssignment>();
        foreach (var p in e.EnumerateObject())
        {
            if (!members.TryFind(p.Name, out var member))
                throw Fail($"{at}.{p.Name}", node.ObjectPath, $"{type.Name} has no field '{p.Name}'");
            assignments.Add(new MemberAssignment(member, CompileValue(p.Value, member.Type, $"{at}.{p.Name}", node), $"{at}.{p.Name}"));
        }
        return context =>
        {
            // Fields the JSON leaves out keep what the new instance starts with. A struct comes
            // boxed, so this same object must go to each Set and be returned.
            var instance = Activator.CreateInstance(type)!;
            foreach (var a in assignments) a.Member.Set(instance, a.Value(context)); // errors are reported by the owning assignment
            return instance;
        };
    }

    private ValuePlan[] CompileItems(JsonElement e, Type elementType, string at, TemplateNode node)
    {
        if (e.ValueKind != JsonValueKind.Array) throw Expected(at, node, "an array", e);
        var items = new ValuePlan[e.GetArrayLength()];
        int i = 0;
        foreach (var item in e.EnumerateArray())
        {
            // Components walk their lists of objects without checking each one, so a null object would fail
            // deep inside one instead of here. (Asset lists may hold null: a stage with no picture.)
            if (item.ValueKind == JsonValueKind.Null && IsObjectReference(elementType))
                throw Fail($"{at}[{i}]", node.ObjectPath, $"a list of {elementType.Name} may not hold null");
            items[i] = CompileValue(item, elementType, $"{at}[{i}]", node);
            i++;
        }
        return items;
    }

    /// <summary>
    /// "Kitchen/Grill/Pan1" names an object of this file from its top level; "Kitchen/Grill/Pan1#SpriteRenderer"
    /// one of its components; "#Type" a component of the object the field is on.
    /// </summary>
    private ValuePlan CompileReference(JsonElement e, Type type, string at, TemplateNode node)
    {
        if (e.ValueKind != JsonValueKind.String) throw Expected(at, node, "a reference \"Path/To/Object\" or \"Path#Component\"", e);
        var text = e.GetString()!;
        if (text.Length == 0) throw Fail(at, node.ObjectPath, "an empty reference; write null for none");
        if (text.StartsWith('@')) throw Fail(at, node.ObjectPath, $"'{text}' is an asset reference, but {type.Name} is an object in the file");
        int hash = text.IndexOf('#');
        string path = hash < 0 ? text : text[..hash];
        string? componentName = hash < 0 ? null : text[(hash + 1)..];
        // Text that begins with '#' has an empty path and means the node itself: "#SpriteRenderer"
        // gives hash 0, path "" and component name "SpriteRenderer".
        var target = path.Length == 0 ? node : FindNode(path)
            ?? throw Fail(at, node.ObjectPath, $"no object '{path}' in this file");
        // The plans capture an index, not an object, because each build has its own
        // InstanceContext. Build creates the objects of all roots before it fills any fields, so
        // the entry is set by the time a plan reads it.
        int index = target.Index;

        if (componentName == null && type == typeof(SceneObject)) return context => context.Objects[index];
        if (componentName == null && typeof(Transform).IsAssignableFrom(type))
        {
            // An object whose transform kind the file leaves open takes the kind its references need
            // (a UI object referenced as a RectTransform), as its drawing components would anyway.
            if (target.TransformType == null && type != typeof(Transform) && _registry.TryResolveTransform(type.FullName!, out var wanted))
            {
                // The first reference that needs a special kind fixes it for the node, and later
                // ones must fit that kind in the check below. The change is in time because Create
                // invokes UseTransform only when an instance is built.
                target.TransformType = wanted;
                target.UseTransform = wanted.UseTransform;
            }
            // A node with no recorded kind counts as a plain Transform, so asking for a derived
            // type that the registry did not resolve fails here.
            var actual = target.TransformType?.Type ?? typeof(Transform);
            if (!type.IsAssignableFrom(actual)) throw Fail(at, node.ObjectPath, $"'{path}' has a {actual.Name}, not a {type.Name}");
            return context => context.Objects[index].Transform;
        }
        if (type == typeof(SceneObject) || typeof(Transform).IsAssignableFrom(type))
            throw Fail(at, node.ObjectPath, $"a {type.Name} is referenced by path alone, without '#'");

        // The first fitting component in file order wins; without a name, any component assignable
        // to the field's type fits. With components A and B, "Pan#B" gives slot 1, and the plan
        // reads Components[index][1]. That holds because Create fills its array in the order of
        // target.Components.
        int slot = -1;
        for (int i = 0; i < target.Components.Count && slot < 0; i++)
        {
            var candidate = target.Components[i].Type;
            bool named = componentName == null || candidate.AnswersTo(componentName);
            if (named && type.IsAssignableFrom(candidate.Type)) slot = i;
        }
        if (slot < 0)
            throw Fail(at, node.ObjectPath, $"'{target.ObjectPath}' has no {(componentName ?? type.Name)} component{(componentName != null ? $" that is a {type.Name}" : "")}");
        return context => context.Components[index][slot];
    }

    private TemplateNode? FindNode(string path)
    {
        // Empty segments are dropped, so "/Kitchen//Grill" equals "Kitchen/Grill", while "/" alone
        // leaves none and finds nothing.
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (segments.Length == 0) return null;
        // Among siblings of the same name the first in the file is taken, with no return to a
        // later one if the rest of the path fails. Objects that a template brings along are not
        // nodes here and cannot be reached by path.
        var current = _roots.FirstOrDefault(r => r.Name == segments[0]);
        for (int i = 1; i < segments.Length && current != null; i++)
            current = current.Children.FirstOrDefault(c => c.Name == segments[i]);
        return current;
    }
}
