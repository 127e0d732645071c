/*
 * Looks up the view's key when Initialize runs and writes the result to the view's text; without a
 * text it does nothing.
 */
namespace Velmora.Content.Localization;

/// <summary>Sets its view's text from the view's key.</summary>
public sealed class TextLocalizationModule : CustomLocalizationModule<TextLocalizationView>
{
    public TextLocalizationModule(TextLocalizationView view, LocalizationManager localization) : base(view, localization) { }

    public override void Initialize()
    {
        if (_view.Text != null) _view.Text.Text = _localization.Get(_view.LocalizationKey);
    }
}
