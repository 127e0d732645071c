namespace Velmora.ArtBuilder.Core;

/// <summary>How the engine should place and stretch a picture: pivot in 0..1 from the bottom-left, nine-slice border in pixels.</summary>
public sealed record SliceInfo(float PivotX, float PivotY, int Left, int Bottom, int Right, int Top, int PixelsPerUnit = 100)
{
    /// <summary>A centred pivot with an even border on all sides.</summary>
    public static SliceInfo Even(int border) => new(0.5f, 0.5f, border, border, border, border);

    /// <summary>The sidecar text; invariant formatting so every machine writes the same bytes.</summary>
    public string ToJson()
    {
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        return string.Create(inv,
            $"{{\"pivot\":[{PivotX:0.###},{PivotY:0.###}],\"border\":[{Left},{Bottom},{Right},{Top}],\"pixelsPerUnit\":{PixelsPerUnit}}}\n");
    }
}
