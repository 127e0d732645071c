namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the daily tournament, its window and cups.</summary>
public static class TournamentTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}
