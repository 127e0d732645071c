namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the development console and its helper panels.</summary>
public static class DebugTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}
