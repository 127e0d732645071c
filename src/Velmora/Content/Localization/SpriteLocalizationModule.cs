/*
 * Joins the view's folder and the current language name into a path, asks the sprite manager for
 * it and hands the asynchronous sprite to the view's image.
 */
using Velmora.Content.Sprites;

namespace Velmora.Content.Localization;

/// <summary>Shows the picture of the current language, with the English one as placeholder.</summary>
public sealed class SpriteLocalizationModule : CustomLocalizationModule<SpriteLocalizationView>
{
    public const string kDefaultSprite = "english";

    private readonly SpriteManager _spriteManager;

    public SpriteLocalizationModule(SpriteLocalizationView view, LocalizationManager localization, SpriteManager spriteManager)
        : base(view, localization)
    {
        _spriteManager = spriteManager;
    }

    public override void Initialize()
    {
        if (_view.TitleImage == null) return;
        // The folder "Titles" with the language "Spanish" requests "Titles/Spanish".
        _view.TitleImage.AsyncSprite = _spriteManager.GetSprite(
            _view.LocalizationFolderPath + "/" + _localization.CurrentLanguageName, kDefaultSprite);
    }
}
