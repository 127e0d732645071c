using SkiaSharp;

namespace Velmora.ArtBuilder.Core;

/// <summary>One picture to render: where it goes under Sprites/, its size, and the code that draws it.</summary>
public sealed record SpriteDef(string Path, int Width, int Height, Action<SKCanvas> Draw, SliceInfo? Slice = null);
