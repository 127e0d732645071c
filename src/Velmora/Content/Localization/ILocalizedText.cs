namespace Velmora.Content.Localization;

/// <summary>A visible text that shows a localization key; rewritten whenever the language switches.</summary>
public interface ILocalizedText
{
    void Refresh(LocalizationManager localization);
}
