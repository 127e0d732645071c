namespace Velmora.Content.Localization;

/// <summary>A text component of the game, on screen or placed in the scene, that takes the language's font and layout.</summary>
public interface ILocalizableText
{
    /// <summary>The localization service, handed in by the owner of the text; none leaves the text as set.</summary>
    LocalizationManager? Localization { get; set; }

    /// <summary>The text as set (after the right-to-left rule).</summary>
    string Text { get; set; }

    bool IsRightToLeftLayout { get; }

    /// <summary>Takes the main font and the material of the same style in its family.</summary>
    void ApplyLocalizedFont();
}
