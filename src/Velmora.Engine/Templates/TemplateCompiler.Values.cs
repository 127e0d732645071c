/*
 * Turns a JSON value into a ValuePlan for the declared type of the field it is meant for.
 * CompileValue deals with null, then tests the type in a fixed order in which the first match
 * wins: simple values, object references, assets, collections and last plain objects. Simple
 * values and assets are read during compilation and wrapped by Constant, while references and
 * containers return plans that work anew for each instance. The readers check kind and range and
 * report through Fail or Expected, so a bad value stops compilation before an object is built.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Templates;

internal sealed partial class TemplateCompiler
{
    /// <summary>Turns one JSON value into a plan producing a value of <paramref name="type"/>.</summary>
    private ValuePlan CompileValue(JsonElement e, Type type, string at, TemplateNode node)
    {
        if (e.ValueKind == JsonValueKind.Null)
        {
            // An int refuses null here, while int? and reference types go on to the next check.
            if (type.IsValueType && Nullable.GetUnderlyingType(type) == null)
                throw Fail(at, node.ObjectPath, $"null does not fit a {type.Name}");
            // Components walk their lists without checking them, so a missing list is written as an empty one.
            if (type != typeof(string) && IsCollection(type))
                throw Fail(at, node.ObjectPath, typeof(IDictionary).IsAssignableFrom(type) || IsDictionaryInterface(type)
                    ? "null is not a map; write {} for none"
                    : "null is not a list; write [] for none");
            return Constant(null);
        }
        // A boxed int? is just a boxed int, so from here on a nullable type can share the plan of
        // its underlying type.
        type = Nullable.GetUnderlyingType(type) ?? type;

        if (type == typeof(string))
            return e.ValueKind == JsonValueKind.String ? Constant(e.GetString()) : throw Expected(at, node, "a string", e);
        if (type == typeof(bool))
            return e.ValueKind is JsonValueKind.True or JsonValueKind.False ? Constant(e.GetBoolean()) : throw Expected(at, node, "true or false", e);
        if (IsNumber(type)) return Constant(ReadNumber(e, type, at, node));
        if (type.IsEnum) return Constant(ReadEnum(e, type, at, node));
        if (type == typeof(Vector2)) { var n = ReadNumbers(e, at, node, 2, 2); return Constant(new Vector2(n[0], n[1])); }
        // Two numbers are enough, and z is then 0: [3, 4] gives (3, 4, 0).
        if (type == typeof(Vector3)) { var n = ReadNumbers(e, at, node, 2, 3); return Constant(new Vector3(n[0], n[1], n.Length > 2 ? n[2] : 0f)); }
        if (type == typeof(Vector4)) { var n = ReadNumbers(e, at, node, 4, 4); return Constant(new Vector4(n[0], n[1], n[2], n[3])); }
        if (type == typeof(Rect)) { var n = ReadNumbers(e, at, node, 4, 4); return Constant(new Rect(n[0], n[1], n[2], n[3])); }
        if (type == typeof(Color)) return Constant(ReadColor(e, at, node));

        // This comes before the asset test, so a type that passes both is read as a path within
        // the file, not as an "@" path.
        if (IsObjectReference(type)) return CompileReference(e, type, at, node);
        // Asking the resolver before the tests below means that a class which could also be read
        // field by field is loaded by its path instead. With no resolver the step is skipped.
        if (_assets != null && _assets.CanResolve(type)) return CompileAsset(e, type, at, node);

        if (type.IsArray) return CompileArray(e, type.GetElementType()!, at, node);
        if (type.IsGenericType)
        {
            var def = type.GetGenericTypeDefinition();
            var args = type.GetGenericArguments();
            if (def == typeof(List<>) || def == typeof(IList<>) || def == typeof(IReadOnlyList<>)
                || def == typeof(IEnumerable<>) || def == typeof(ICollection<>) || def == typeof(IReadOnlyCollection<>))
                return CompileList(e, args[0], at, node);
            // JSON property names are strings, so a map with another key type finds no match here
            // and ends in the error below.
            if ((def == typeof(Dictionary<,>) || def == typeof(IDictionary<,>) || def == typeof(IReadOnlyDictionary<,>)) && args[0] == typeof(string))
                return CompileDictionary(e, args[1], at, node);
        }
        if (IsPlainObject(type)) return CompilePlainObject(e, type, at, node);
        throw Fail(at, node.ObjectPath, $"fields of type {type.Name} cannot be read from a file");
    }

    /// <summary>
    /// The value is made once and handed out on each run, so an asset held here is shared by the
    /// instances built from the document.
    /// </summary>
    private static ValuePlan Constant(object? value) => _ => value;

    private static bool IsNumber(Type t) =>
        t == typeof(int) || t == typeof(float) || t == typeof(double) || t == typeof(long) || t == typeof(short)
        || t == typeof(byte) || t == typeof(uint) || t == typeof(ushort) || t == typeof(ulong) || t == typeof(sbyte) || t == typeof(decimal);

    /// <summary>
    /// A string is enumerable and counts as a collection here, which is why the null check in
    /// CompileValue excludes it by name.
    /// </summary>
    private static bool IsCollection(Type t) => typeof(IEnumerable).IsAssignableFrom(t);

    /// <summary>A field that names an object of the file (an object, its transform, a component or an interface one implements).</summary>
    private static bool IsObjectReference(Type t) =>
        t == typeof(SceneObject) || typeof(Transform).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t)
        || (t.IsInterface && !IsCollection(t));

    /// <summary>
    /// The generic map interfaces do not derive from the non-generic IDictionary, so they need
    /// their own test to get the map wording in the null error.
    /// </summary>
    private static bool IsDictionaryInterface(Type t) =>
        t.IsGenericType && t.GetGenericTypeDefinition() is var def && (def == typeof(IDictionary<,>) || def == typeof(IReadOnlyDictionary<,>));

    /// <summary>
    /// A struct needs no constructor, since Activator can always make its default value. The
    /// namespace test keeps framework types such as DateTime from being filled field by field; a
    /// type with no namespace passes, because null != true holds.
    /// </summary>
    private static bool IsPlainObject(Type t) =>
        !t.IsAbstract && !t.IsInterface && !typeof(Delegate).IsAssignableFrom(t) && !t.IsPrimitive
        && (t.IsValueType || t.GetConstructor(Type.EmptyTypes) != null)
        && !typeof(Component).IsAssignableFrom(t) && t.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;

    private object ReadNumber(JsonElement e, Type type, string at, TemplateNode node)
    {
        if (e.ValueKind != JsonValueKind.Number) throw Expected(at, node, "a number", e);
        try
        {
            // Too large a number, such as 1e400, may come back as infinity instead of an
            // exception, so the floating-point types go through Finite. The integer getters throw
            // FormatException by themselves, for 1.5 in an int or 300 in a byte.
            if (type == typeof(float)) return Finite(e.GetSingle(), e, at, node);
            if (type == typeof(double)) return Finite(e.GetDouble(), e, at, node);
            if (type == typeof(decimal)) return e.GetDecimal();
            if (type == typeof(int)) return e.GetInt32();
            if (type == typeof(long)) return e.GetInt64();
            if (type == typeof(short)) return e.GetInt16();
            if (type == typeof(byte)) return e.GetByte();
            if (type == typeof(uint)) return e.GetUInt32();
            if (type == typeof(ushort)) return e.GetUInt16();
            if (type == typeof(ulong)) return e.GetUInt64();
            // Only sbyte is left of the types IsNumber accepts. A type added there needs its own
            // branch above, or it would be read as an sbyte.
            return e.GetSByte();
        }
        catch (FormatException)
        {
            throw Fail(at, node.ObjectPath, $"{e.GetRawText()} is not a whole {type.Name} in range");
        }
    }

    private object ReadEnum(JsonElement e, Type type, string at, TemplateNode node)
    {
        if (e.ValueKind != JsonValueKind.String) throw Expected(at, node, $"a {type.Name} name", e);
        var text = e.GetString()!;
        // "A | B" is split into "A" and "B" and joined again as "A,B", the form Enum.Parse takes
        // for combined values. Each part must match a name exactly, case included, which also
        // refuses empty parts and numbers like "3" that Enum.Parse alone would accept.
        var parts = text.Split(['|', ','], StringSplitOptions.TrimEntries);
        if (parts.Any(p => !Enum.GetNames(type).Contains(p, StringComparer.Ordinal)))
            throw Fail(at, node.ObjectPath, $"'{text}' is not a {type.Name} (one of {string.Join(", ", Enum.GetNames(type).Take(12))}{(Enum.GetNames(type).Length > 12 ? ", ..." : "")})");
        return Enum.Parse(type, string.Join(",", parts));
    }

    private float[] ReadNumbers(JsonElement e, string at, TemplateNode node, int min, int max)
    {
        // A value that is not an array gets -1, which is below any min used here, so the test
        // below stops before EnumerateArray, which would throw on it.
        int length = e.ValueKind == JsonValueKind.Array ? e.GetArrayLength() : -1;
        if (length < min || length > max || e.EnumerateArray().Any(x => x.ValueKind != JsonValueKind.Number))
            throw Expected(at, node, min == max ? $"an array of {min} numbers" : $"an array of {min} to {max} numbers", e);
        var numbers = e.EnumerateArray().Select(x => x.GetSingle()).ToArray();
        // A valid JSON number can still be too large for a float: 1e39 turns into infinity and is
        // refused here.
        if (numbers.Any(n => !float.IsFinite(n))) throw Fail(at, node.ObjectPath, $"{Shorten(e.GetRawText())} holds a number out of range");
        return numbers;
    }

    private T Finite<T>(T value, JsonElement e, string at, TemplateNode node) where T : System.Numerics.IFloatingPointIeee754<T> =>
        T.IsFinite(value) ? value : throw Fail(at, node.ObjectPath, $"{Shorten(e.GetRawText())} is out of range");

    private Color ReadColor(JsonElement e, string at, TemplateNode node)
    {
        if (e.ValueKind == JsonValueKind.String)
        {
            var text = e.GetString()!;
            try { return Color.FromHex(text); }
            catch (FormatException ex) { throw Fail(at, node.ObjectPath, $"'{text}' is not a colour \"#RRGGBB\" or \"#RRGGBBAA\"", ex); }
        }
        // Components are passed on as written, with no range check beyond being finite. A missing
        // alpha means opaque: [1, 0.5, 0] gets alpha 1.
        var n = ReadNumbers(e, at, node, 3, 4);
        return new Color(n[0], n[1], n[2], n.Length > 3 ? n[3] : 1f);
    }

    private ValuePlan CompileAsset(JsonElement e, Type type, string at, TemplateNode node)
    {
        var text = e.ValueKind == JsonValueKind.String ? e.GetString()! : "";
        if (!text.StartsWith('@') || text.Length < 2)
            throw Fail(at, node.ObjectPath, $"a {type.Name} is written as \"@resource/path\"");
        try
        {
            // Only the listed load errors are turned into a format error with its place in the
            // file; other exceptions pass through unchanged.
            return Constant(_assets!.Resolve(type, text[1..]));
        }
        catch (Exception ex) when (ex is FileNotFoundException or InvalidDataException or TemplateFormatException or KeyNotFoundException)
        {
            throw Fail(at, node.ObjectPath, $"asset '{text}' cannot be loaded: {ex.Message}", ex);
        }
    }

    /// <summary>
    /// The exception is returned, not thrown, so callers can write "throw Expected(...)" inside
    /// conditional expressions.
    /// </summary>
    private TemplateFormatException Expected(string at, TemplateNode node, string what, JsonElement got) =>
        Fail(at, node.ObjectPath, $"expected {what}, found {Shorten(got.GetRawText())}");

    /// <summary>
    /// Text of up to 40 characters stays whole; longer text is cut to 37 plus three dots, again 40.
    /// </summary>
    private static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..37] + "...";
}
