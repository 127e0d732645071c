namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the agreement dialog, the offline pill and other start-up screens.</summary>
public static class CoreTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}
