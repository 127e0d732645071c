namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the account popups: progress source, sign-out and data deletion.</summary>
public static class AccountTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}
