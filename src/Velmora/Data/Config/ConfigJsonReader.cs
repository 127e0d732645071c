using System.Globalization;
using System.Text.Json;
using Velmora.Core.Util;

namespace Velmora.Data.Config;

/// <summary>
/// A forward pass over configuration JSON with the rules its files and cells follow: member names
/// match exactly, unknown members are skipped, numbers may also be written as text, enumeration
/// members by name in any case or by number. Hand-written instead of the serializer so the first
/// load in a process compiles a few plain methods rather than a metadata graph per record type.
/// </summary>
internal ref struct ConfigJsonReader
{
    private static readonly CultureInfo kInvariant = CultureInfo.InvariantCulture;

    private Utf8JsonReader _reader;

    // The reader as it stood on the last member name, so the name can be compared after moving to the value.
    private Utf8JsonReader _nameToken;

    public ConfigJsonReader(ReadOnlySpan<byte> utf8, bool allowTrailingCommas)
    {
        _reader = new Utf8JsonReader(utf8, new JsonReaderOptions { AllowTrailingCommas = allowTrailingCommas });
        Read();
    }

    public readonly JsonTokenType Token => _reader.TokenType;

    public readonly bool IsNull => _reader.TokenType == JsonTokenType.Null;

    /// <summary>After the last value: only white space may follow.</summary>
    public void End()
    {
        if (_reader.Read()) throw Unexpected("the end of the text");
    }

    /// <summary>On a start of object: true when it is one; false for null; anything else fails.</summary>
    public readonly bool ObjectOrNull() => StartOrNull(JsonTokenType.StartObject);

    /// <summary>On a start of array: true when it is one; false for null; anything else fails.</summary>
    public readonly bool ArrayOrNull() => StartOrNull(JsonTokenType.StartArray);

    private readonly bool StartOrNull(JsonTokenType start)
    {
        if (_reader.TokenType == start) return true;
        if (_reader.TokenType == JsonTokenType.Null) return false;
        throw Unexpected(start == JsonTokenType.StartObject ? "an object" : "an array");
    }

    /// <summary>Inside an object: moves to the next member's value and true, or past the end of the object and false.</summary>
    public bool NextMember()
    {
        Read();
        if (_reader.TokenType == JsonTokenType.EndObject)
        {
            return false;
        }
        _nameToken = _reader;
        Read();
        return true;
    }

    /// <summary>Whether the member just entered by <see cref="NextMember"/> has this exact name.</summary>
    public readonly bool Is(ReadOnlySpan<byte> utf8Name) => _nameToken.ValueTextEquals(utf8Name);

    /// <summary>The member name just entered, as text (dictionary keys).</summary>
    public readonly string MemberName => Text(_nameToken)!;

    /// <summary>Inside an array: moves to the next element and true, or past the end of the array and false.</summary>
    public bool NextElement()
    {
        Read();
        return _reader.TokenType != JsonTokenType.EndArray;
    }

    /// <summary>Skips the current value with everything inside it.</summary>
    public void Skip() => _reader.Skip();

    public readonly string? String() => _reader.TokenType switch
    {
        JsonTokenType.String => Text(_reader),
        JsonTokenType.Null => null,
        _ => throw Unexpected("text"),
    };

    /// <summary>A text value, shared through <paramref name="table"/> when it is plain and short.</summary>
    public readonly string? String(CellTextTable table) => _reader.TokenType switch
    {
        JsonTokenType.String when !_reader.ValueIsEscaped => table.Get(_reader.ValueSpan),
        _ => String(),
    };

    public readonly int Int() => _reader.TokenType switch
    {
        JsonTokenType.Number => _reader.GetInt32(),
        JsonTokenType.String => int.TryParse(Text(_reader), NumberStyles.AllowLeadingSign, kInvariant, out var v) ? v : throw Unexpected("a whole number"),
        _ => throw Unexpected("a whole number"),
    };

    public readonly float Float() => _reader.TokenType switch
    {
        JsonTokenType.Number => _reader.GetSingle(),
        JsonTokenType.String => float.TryParse(Text(_reader), NumberStyles.Float, kInvariant, out var v) ? v : throw Unexpected("a number"),
        _ => throw Unexpected("a number"),
    };

    public readonly bool Bool() => _reader.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw Unexpected("true or false"),
    };

    public readonly T Enum<T>() where T : struct, Enum => _reader.TokenType switch
    {
        JsonTokenType.String => EnumUtils.Parse<T>(Text(_reader)!),
        JsonTokenType.Number => (T)System.Enum.ToObject(typeof(T), _reader.GetInt64()),
        _ => throw Unexpected("a member name"),
    };

    /// <summary>An enumeration member written as an object's member name.</summary>
    public readonly T EnumName<T>() where T : struct, Enum => EnumUtils.Parse<T>(MemberName);

    private void Read()
    {
        if (!_reader.Read()) throw new JsonException("The JSON text ends early");
    }

    // The JSON reader refuses an escape that is not valid UTF-16 (a lone "\ud800") with an error of its own kind,
    // which is a fault of the file like any other and is told the same way, with its place.
    private static string? Text(in Utf8JsonReader token)
    {
        try
        {
            return token.GetString();
        }
        catch (InvalidOperationException e)
        {
            throw new JsonException($"Invalid text at byte {token.TokenStartIndex}: {e.Message}", e);
        }
    }

    private readonly JsonException Unexpected(string wanted) =>
        new($"Expected {wanted} but found {_reader.TokenType} at byte {_reader.TokenStartIndex}");
}
