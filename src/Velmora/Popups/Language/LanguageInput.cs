namespace Velmora.Popups.Language;

/// <summary>The language popup's buttons: confirm, and a language button with its index as argument.</summary>
public enum LanguageInput
{
    ConfirmInput = 0,
    SelectInput = 1,
}
