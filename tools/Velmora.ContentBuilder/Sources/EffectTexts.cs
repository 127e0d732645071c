namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the effects (flying rewards, added customers, chests).</summary>
public static class EffectTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}
