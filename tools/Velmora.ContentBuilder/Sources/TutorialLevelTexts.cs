namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the in-level lessons added for new tools and ingredients.</summary>
public static class TutorialLevelTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}
