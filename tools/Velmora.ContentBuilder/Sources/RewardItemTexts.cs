namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts drawn on the reward items and the cards that hand items over.</summary>
public static class RewardItemTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("limited", "Limited", "Limitado"),
    ];
}
