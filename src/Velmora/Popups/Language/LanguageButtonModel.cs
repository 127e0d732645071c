namespace Velmora.Popups.Language;

/// <summary>One language button: its shown name, whether it is the pick, and the language's index in the configuration.</summary>
public sealed class LanguageButtonModel
{
    public string LocalizationText { get; set; } = "";
    public bool IsSelect { get; set; }
    public int LanguageIndex { get; set; }
}
