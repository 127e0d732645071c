namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the update popups and remote-configured features.</summary>
public static class UpdateTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}
