/*
 * Tags a value with its kind and keeps one slot per kind; each factory leaves the unused slots at
 * fixed defaults, so record equality depends only on kind and value.
 */
namespace Velmora.Engine.Storage;

/// <summary>One stored preference: its kind and its value.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? Text)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0f, null);
    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);
    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0f, value);
}

internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
