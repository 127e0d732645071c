using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig;

/// <summary>
/// Reads a remote JSON value over a record that already holds its defaults. A member present in the
/// JSON replaces the default; a nested record is read member by member over the one the record built;
/// lists, arrays and maps are replaced whole; an explicit null clears a reference member and is refused
/// for a number; enumerations are read by name (any letter case) or by number; undeclared members are
/// ignored. Member names match exactly first, then ignoring letter case.
/// Every value read must be one the game can use (<see cref="RemoteFieldRules"/>): a member whose value
/// is not keeps its default, with one warning naming the key and the member. A list, array or map is
/// used whole or not at all, and so is a record read fresh from the JSON (an entry of a list).
/// </summary>
public static class RemoteRecordReader
{
    // The inventory's entity keeps its own member names; remote values name its type "EntityType".
    private static readonly Dictionary<(Type, string), string> kAliases = new()
    {
        [(typeof(Entity), "EntityType")] = nameof(Entity.Id),
    };

    /// <summary>Reads <paramref name="json"/> over <paramref name="target"/>; throws <see cref="JsonException"/> on text it cannot read.</summary>
    /// <param name="key">The remote key the text came from, named in the warnings about values refused.</param>
    /// <param name="warned">The warnings already given; one that is in it is not given again, so a record read anew keeps the log to one line per field.</param>
    public static T ReadOver<T>(string json, T target, string key = "", ISet<string>? warned = null) where T : class
    {
        if (JsonNode.Parse(json) is not JsonObject root) throw new JsonException("Expected a JSON object");
        Populate(root, target, key, "", keepDefaults: true, warned);
        return target;
    }

    /// <param name="keepDefaults">True: a member whose value is refused keeps its default; false: the refusal goes to the caller.</param>
    private static void Populate(JsonObject json, object target, string key, string path, bool keepDefaults, ISet<string>? warned = null)
    {
        var type = target.GetType();
        foreach (var (name, value) in json)
        {
            if (Find(type, name) is not { } member) continue;
            var memberType = TypeOf(member);
            string memberPath = path.Length == 0 ? name : path + "." + name;
            var range = member.GetCustomAttribute<RemoteRangeAttribute>();
            try
            {
                object? read = IsRecord(memberType) && value is JsonObject nested && Get(member, target) is { } current
                    ? PopulateAndReturn(nested, current, key, memberPath, keepDefaults, warned)
                    : ReadValue(value, memberType, key, memberPath, range);
                Set(member, target, read);
            }
            catch (RefusedValueException refused) when (keepDefaults)
            {
                string why = $"'{refused.Path}' holds {refused.Value}: {refused.Message}";
                string warning = refused.Path == memberPath
                    ? $"Remote config '{key}': field {why}; its default is kept"
                    : $"Remote config '{key}': field '{memberPath}' keeps its default, as {why}";
                if (warned?.Add(warning) != false) Log.Warning(Channel.Config, warning);
            }
        }
    }

    private static object PopulateAndReturn(JsonObject json, object current, string key, string path, bool keepDefaults, ISet<string>? warned)
    {
        Populate(json, current, key, path, keepDefaults, warned);
        return current;
    }

    private static object? ReadValue(JsonNode? node, Type type, string key, string path, RemoteRangeAttribute? range)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (node == null)
        {
            if (type.IsValueType && underlying == null) throw new JsonException($"Null is not a value for '{path}'");
            return null;
        }
        type = underlying ?? type;
        if (type.IsEnum) return Checked(ReadEnum(node, type, path), range, path, node);
        if (type.IsArray)
        {
            var items = AsArray(node, path);
            var element = type.GetElementType()!;
            var array = Array.CreateInstance(element, items.Count);
            for (int i = 0; i < items.Count; i++) array.SetValue(ReadValue(items[i], element, key, $"{path}[{i}]", range), i);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            var items = AsArray(node, path);
            for (int i = 0; i < items.Count; i++) list.Add(ReadValue(items[i], type.GetGenericArguments()[0], key, $"{path}[{i}]", range));
            return list;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GetGenericArguments()[0] == typeof(string))
        {
            if (node is not JsonObject map) throw new JsonException($"Expected an object for '{path}'");
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (name, item) in map) dictionary[name] = ReadValue(item, type.GetGenericArguments()[1], key, $"{path}.{name}", range);
            return dictionary;
        }
        if (IsRecord(type))
        {
            if (node is not JsonObject obj) throw new JsonException($"Expected an object for '{path}'");
            var record = Activator.CreateInstance(type)!;
            Populate(obj, record, key, path, keepDefaults: false);
            CheckUnsetMembers(record, path);
            return record;
        }
        return Checked(node.Deserialize(type), range, path, node);
    }

    private static object? Checked(object? value, RemoteRangeAttribute? range, string path, JsonNode node) =>
        RemoteFieldRules.Problem(value, range) is { } problem ? throw new RefusedValueException(path, node.ToJsonString(), problem) : value;

    // A fresh record's members the JSON left out hold the type's defaults, and an entity's type has
    // none the game defines: such a record is refused like one that names an undefined value.
    private static void CheckUnsetMembers(object record, string path)
    {
        var type = record.GetType();
        foreach (var member in Members(type))
            if (TypeOf(member).IsEnum && RemoteFieldRules.Problem(Get(member, record), null) is { } problem)
                throw new RefusedValueException(path + "." + JsonName(type, member), "no value", "its type's default is " + problem);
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
            if (!field.IsInitOnly && !IsIgnored(field) && (field.IsPublic || field.IsDefined(typeof(JsonPropertyNameAttribute))))
                yield return field;
        foreach (var property in type.GetProperties(kFlags))
            if (property.SetMethod != null && property.GetIndexParameters().Length == 0 && !IsIgnored(property)
                && (property.SetMethod.IsPublic || property.IsDefined(typeof(JsonPropertyNameAttribute))))
                yield return property;
    }

    // A member left out only when written empty (an optional cap) is still read.
    private static bool IsIgnored(MemberInfo member) =>
        member.GetCustomAttribute<JsonIgnoreAttribute>() is { Condition: JsonIgnoreCondition.Always };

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

    /// <summary>A value read that the game cannot use, with the member's path in the JSON.</summary>
    private sealed class RefusedValueException(string path, string value, string problem) : Exception(problem)
    {
        public string Path { get; } = path;

        /// <summary>The value as the JSON wrote it.</summary>
        public string Value { get; } = value;
    }
}
