namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the gameplay hints shown in levels.</summary>
public static class HintTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}
