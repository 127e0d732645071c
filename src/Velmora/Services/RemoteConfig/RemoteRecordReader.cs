using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Velmora.Data;

namespace Velmora.Services.RemoteConfig;

/// <summary>
/// Reads a remote JSON value over a record that already holds its defaults. A member present in the
/// JSON replaces the default; a nested record is read member by member over the one the record built;
/// lists, arrays and maps are replaced whole; an explicit null clears a reference member and is refused
/// for a number; enumerations are read by name (any letter case) or by number; undeclared members are
/// ignored. Member names match exactly first, then ignoring letter case.
/// </summary>
public static class RemoteRecordReader
{
    // The inventory's entity keeps its own member names; remote values name its type "EntityType".
    private static readonly Dictionary<(Type, string), string> kAliases = new()
    {
        [(typeof(Entity), "EntityType")] = nameof(Entity.Id),
    };

    /// <summary>Reads <paramref name="json"/> over <paramref name="target"/>; throws <see cref="JsonException"/> on text it cannot read.</summary>
    public static T ReadOver<T>(string json, T target) where T : class
    {
        if (JsonNode.Parse(json) is not JsonObject root) throw new JsonException("Expected a JSON object");
        Populate(root, target);
        return target;
    }

    private static void Populate(JsonObject json, object target)
    {
        var type = target.GetType();
        foreach (var (name, value) in json)
        {
            if (Find(type, name) is not { } member) continue;
            var memberType = TypeOf(member);
            object? read = IsRecord(memberType) && value is JsonObject nested && Get(member, target) is { } current
                ? PopulateAndReturn(nested, current)
                : ReadValue(value, memberType, member.Name);
            Set(member, target, read);
        }
    }

    private static object PopulateAndReturn(JsonObject json, object current)
    {
        Populate(json, current);
        return current;
    }

    private static object? ReadValue(JsonNode? node, Type type, string member)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (node == null)
        {
            if (type.IsValueType && underlying == null) throw new JsonException($"Null is not a value for '{member}'");
            return null;
        }
        type = underlying ?? type;
        if (type.IsEnum) return ReadEnum(node, type, member);
        if (type.IsArray)
        {
            var items = AsArray(node, member);
            var array = Array.CreateInstance(type.GetElementType()!, items.Count);
            for (int i = 0; i < items.Count; i++) array.SetValue(ReadValue(items[i], type.GetElementType()!, member), i);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in AsArray(node, member)) list.Add(ReadValue(item, type.GetGenericArguments()[0], member));
            return list;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GetGenericArguments()[0] == typeof(string))
        {
            if (node is not JsonObject map) throw new JsonException($"Expected an object for '{member}'");
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (key, item) in map) dictionary[key] = ReadValue(item, type.GetGenericArguments()[1], member);
            return dictionary;
        }
        if (IsRecord(type))
        {
            if (node is not JsonObject obj) throw new JsonException($"Expected an object for '{member}'");
            var record = Activator.CreateInstance(type)!;
            Populate(obj, record);
            return record;
        }
        return node.Deserialize(type);
    }

    private static object ReadEnum(JsonNode node, Type type, string member)
    {
        if (node is JsonValue value)
        {
            if (value.TryGetValue<string>(out var text) && Enum.TryParse(type, text.Trim(), true, out var named)) return named!;
            if (value.TryGetValue<long>(out var number)) return Enum.ToObject(type, number);
        }
        throw new JsonException($"'{node.ToJsonString()}' is not a {type.Name} for '{member}'");
    }

    private static JsonArray AsArray(JsonNode node, string member) =>
        node as JsonArray ?? throw new JsonException($"Expected an array for '{member}'");

    private static bool IsRecord(Type type) =>
        type.IsClass && type != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) != null;

    private static MemberInfo? Find(Type type, string name)
    {
        var members = Members(type);
        return members.FirstOrDefault(m => string.Equals(JsonName(type, m), name, StringComparison.Ordinal))
            ?? members.FirstOrDefault(m => string.Equals(JsonName(type, m), name, StringComparison.OrdinalIgnoreCase));
    }

    private static IEnumerable<MemberInfo> Members(Type type)
    {
        const BindingFlags kFlags = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
        // Private members take part only when they carry a JSON name (the records' hidden lists).
        foreach (var field in type.GetFields(kFlags))
            if (!field.IsInitOnly && !field.IsDefined(typeof(JsonIgnoreAttribute)) && (field.IsPublic || field.IsDefined(typeof(JsonPropertyNameAttribute))))
                yield return field;
        foreach (var property in type.GetProperties(kFlags))
            if (property.SetMethod != null && property.GetIndexParameters().Length == 0 && !property.IsDefined(typeof(JsonIgnoreAttribute))
                && (property.SetMethod.IsPublic || property.IsDefined(typeof(JsonPropertyNameAttribute))))
                yield return property;
    }

    private static string JsonName(Type owner, MemberInfo member)
    {
        if (member.GetCustomAttribute<JsonPropertyNameAttribute>() is { } attribute) return attribute.Name;
        foreach (var ((type, alias), target) in kAliases)
            if (type.IsAssignableFrom(owner) && target == member.Name) return alias;
        return member.Name;
    }

    private static Type TypeOf(MemberInfo member) => member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType;

    private static object? Get(MemberInfo member, object target) =>
        member is FieldInfo f ? f.GetValue(target) : ((PropertyInfo)member).GetValue(target);

    private static void Set(MemberInfo member, object target, object? value)
    {
        if (member is FieldInfo f) f.SetValue(target, value);
        else ((PropertyInfo)member).SetValue(target, value);
    }
}
