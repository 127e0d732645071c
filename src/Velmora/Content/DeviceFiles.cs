using Velmora.Engine.Resources;
using Velmora.Engine.Storage;

namespace Velmora.Content;

/// <summary>Image files kept in the persistent data folder, named only by safe plain file names.</summary>
public static class DeviceFiles
{
    /// <summary>The full path of a plain file name inside a folder of the data folder; null for an unsafe name.</summary>
    public static string? PathIn(string dataFolder, string folder, string fileName)
    {
        if (!SafePath.TryResolve(dataFolder, folder, out var dir, out _)) return null;
        return SafePath.TryResolve(dir, fileName, out var full, out _, allowSubfolders: false) ? full : null;
    }

    /// <summary>A run-time sprite (empty name, centred pivot) from an image file; null when missing or undecodable.</summary>
    public static Sprite? LoadSprite(string? file)
    {
        if (file == null || !File.Exists(file)) return null;
        try
        {
            return PngDecoder.DecodeSprite(BoundedFile.ReadAllBytes(file, FileCaps.kPicture), Path.GetFileNameWithoutExtension(file));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes a PNG copy unless one is there already; a copy on disk is never overwritten.</summary>
    public static void SaveOnce(string? file, Texture texture)
    {
        if (file == null || FileLinks.HoldsFile(file)) return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        AtomicFile.Write(file, PngEncoder.Encode(texture), keepBackup: false);
    }
}
