using Velmora.Engine.Rendering;

namespace Velmora.Bench.Bare;

/// <summary>
/// What one frame of a compared scene sent to GL, as the engine's renderer kept it: every clear, scissor change and
/// run of quads in order, with the pixels and filtering of each texture sampled. The bare loop sends exactly this with
/// raylib alone. The sprite and text counts name the frame in the table.
/// </summary>
public sealed record BareFrame(int WindowWidth, int WindowHeight, RasterRecording Work, int SpriteCount, int TextCount)
{
    public override string ToString() =>
        $"{SpriteCount} sprites, {TextCount} texts: {Work.Ops.Count} steps, {Work.Vertices.Count / 4} quads from {Work.Pictures.Count} textures";
}
