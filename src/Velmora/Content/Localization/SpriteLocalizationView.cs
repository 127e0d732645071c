using Velmora.Content.Sprites;

namespace Velmora.Content.Localization;

/// <summary>An image whose picture depends on the language ("{folder}/{language}").</summary>
public sealed class SpriteLocalizationView : CustomLocalizationView
{
    public string LocalizationFolderPath { get; set; } = "";

    public ImageOverride? TitleImage { get; set; }
}
