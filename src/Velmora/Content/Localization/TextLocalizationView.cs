namespace Velmora.Content.Localization;

/// <summary>A text set from one localization key.</summary>
public sealed class TextLocalizationView : CustomLocalizationView
{
    public string LocalizationKey { get; set; } = "";

    public TextOverride? Text { get; set; }
}
