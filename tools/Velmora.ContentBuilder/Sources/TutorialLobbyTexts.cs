namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the lessons played in the lobby.</summary>
public static class TutorialLobbyTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}
