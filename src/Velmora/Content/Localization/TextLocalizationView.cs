namespace Velmora.Content.Localization;

/// <summary>A text set from one localization key.</summary>
public sealed class TextLocalizationView : CustomLocalizationView
{
    public string LocalizationKey { get; set; } = "";

    /// <summary>A screen text or a scene text.</summary>
    public ILocalizableText? Text { get; set; }
}
