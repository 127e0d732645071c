using Velmora.Core;
using Velmora.Core.Threading;
using Velmora.Content.Downloads;
using Velmora.Engine.Resources;
using Velmora.Engine.Storage;

namespace Velmora.Store.Deals.Timed;

/// <summary>
/// Reads a deal's downloaded picture from disk: the bytes on a worker, the texture back on the main
/// thread, as a sprite over the whole picture with its pivot in the middle.
/// </summary>
public static class DealSpriteLoader
{
    /// <summary>The picture at <paramref name="filePath"/>, or null when there is no file or it holds no image.</summary>
    public static async Task<Sprite?> LoadAsync(string filePath)
    {
        if (!File.Exists(filePath))
        {
            Log.Warning(Channel.Bundle, "Sprite file not found at: " + filePath);
            return null;
        }
        byte[] bytes;
        try
        {
            bytes = await BoundedFile.ReadAllBytesAsync(filePath, FileCaps.kPicture).ConfigureAwait(false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            await MainThread.SwitchToMainThreadAsync();
            Log.Warning(Channel.Bundle, "Sprite file not read: " + e.Message);
            return null;
        }
        await MainThread.SwitchToMainThreadAsync();
        try
        {
            var texture = PngDecoder.Decode(Path.GetFileNameWithoutExtension(filePath), bytes, ZipImageExtractorManager.kMaxImageSide);
            return new Sprite(texture.Name, texture, pivot: new System.Numerics.Vector2(0.5f, 0.5f));
        }
        catch (InvalidDataException)
        {
            Log.Warning(Channel.Bundle, "Failed to load image data.");
            return null;
        }
    }
}
