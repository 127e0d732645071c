namespace Velmora.Content.Localization;

public sealed partial class LocalizationManager
{
    public int RegisteredTextCount => _texts.Count;

    /// <summary>Keeps a text up to date with the language; it is filled at once.</summary>
    public void Register(ILocalizedText text)
    {
        if (!_texts.Contains(text)) _texts.Add(text);
        text.Refresh(this);
    }

    public void Unregister(ILocalizedText text) => _texts.Remove(text);

    private void RefreshTexts()
    {
        foreach (var text in _texts.ToArray()) text.Refresh(this);
        LANGUAGE_CHANGED?.Invoke();
    }
}
