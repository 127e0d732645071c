using Velmora.ArtBuilder.Core;

namespace Velmora.ArtBuilder.Sprites.UiKit;

/// <summary>
/// The interface kit under UI/Kit: panels, ribbon, buttons, pills, bars and small symbols that every
/// window, popup and HUD is built from, drawn with the same brush as the kitchen.
/// </summary>
public static class KitSprites
{
    public const string kFolder = "UI/Kit/";

    public static IEnumerable<SpriteDef> All()
    {
        foreach (var def in KitPanels.All()) yield return def;
        foreach (var def in KitButtons.All()) yield return def;
        foreach (var def in KitControls.All()) yield return def;
        foreach (var def in KitSymbols.All()) yield return def;
        foreach (var def in KitGuide.All()) yield return def;
    }

    public static SpriteDef Def(string name, int w, int h, Action<SkiaSharp.SKCanvas> draw, SliceInfo? slice = null) =>
        new(kFolder + name, w, h, draw, slice);
}
