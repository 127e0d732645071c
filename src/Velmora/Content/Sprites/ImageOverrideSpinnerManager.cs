/*
 * Decides what an ImageOverride draws while its sprite loads: a cached placeholder when a path is
 * given, otherwise a rotation angle, which leaves the image blank.
 */
using Velmora.Engine.Resources;

namespace Velmora.Content.Sprites;

/// <summary>Placeholders shown while sprites load, one built-in sprite per placeholder path, looked up once.</summary>
public sealed class ImageOverrideSpinnerManager : ContentService, IDisposable
{
    private readonly Dictionary<string, Sprite?> _spritesMap = new(StringComparer.Ordinal);

    public Sprite? GetDefaultSprite(string? defaultSprite)
    {
        if (string.IsNullOrEmpty(defaultSprite)) return null;
        if (!_spritesMap.TryGetValue(defaultSprite, out var sprite))
        {
            sprite = Sources.Resources.TryLoadSprite(AsyncResourceLoader.kSpritesPath + defaultSprite, out var s) ? s : null;
            _spritesMap[defaultSprite] = sprite; // a missing placeholder is remembered as missing
        }
        return sprite;
    }

    public void Show(ImageOverride? image, string? defaultSprite)
    {
        if (image == null) return;
        // Any non-null angle makes the image draw nothing, so 0 is enough to switch to the
        // indicator state.
        if (!string.IsNullOrEmpty(defaultSprite)) image.ShowSprite(GetDefaultSprite(defaultSprite));
        else image.RotationAngle = 0;
    }

    public void Hide(ImageOverride? image)
    {
        // Clears only the angle; a placeholder set through ShowSprite stays until the image
        // replaces it.
        if (image != null) image.RotationAngle = null;
    }

    public void Dispose() => _spritesMap.Clear();
}
