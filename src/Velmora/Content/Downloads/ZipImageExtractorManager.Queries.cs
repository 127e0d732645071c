/*
 * Gives access to the textures and sprites collected by extraction, saves them as PNG, and
 * inspects or extracts single entries outside a full run. The getters and the save share two lists
 * with the image step run at the pump, so each takes _textureLock and works on a copy or one
 * element. ExtractSpecificImageAsync reads its entry on a worker, then hands the bytes to the
 * main-thread queue and finishes only after ProcessMainThreadQueue has run that step.
 */
using System.IO.Compression;
using Velmora.Core;
using Velmora.Engine.Resources;
using Velmora.Engine.Storage;

namespace Velmora.Content.Downloads;

public sealed partial class ZipImageExtractorManager
{
    /// <summary>
    /// The list is a fresh copy, so callers can walk it while a pump adds or clears images; the
    /// Texture objects in it are shared.
    /// </summary>
    public List<Texture> GetExtractedTextures() { lock (_textureLock) return _extractedTextures.ToList(); }

    public List<Sprite> GetExtractedSprites() { lock (_textureLock) return _extractedSprites.ToList(); }

    public Texture? GetTextureByIndex(int index)
    {
        lock (_textureLock) return index >= 0 && index < _extractedTextures.Count ? _extractedTextures[index] : null;
    }

    public Sprite? GetSpriteByIndex(int index)
    {
        lock (_textureLock) return index >= 0 && index < _extractedSprites.Count ? _extractedSprites[index] : null;
    }

    /// <summary>
    /// Case-sensitive substring search in the order the sprites were added: with "card_back" before
    /// "card", asking for "card" returns "card_back". GetSpriteByExactName tells such names apart.
    /// </summary>
    public Sprite? GetSpriteByName(string imageName)
    {
        lock (_textureLock) return _extractedSprites.FirstOrDefault(s => s.Name.Contains(imageName, StringComparison.Ordinal));
    }

    public Sprite? GetSpriteByExactName(string fileName)
    {
        lock (_textureLock) return _extractedSprites.FirstOrDefault(s => s.Name == fileName);
    }

    /// <summary>Writes the current textures as "extracted_image_{i}.png" into a folder.</summary>
    public async Task SaveExtractedImagesAsync(string savePath)
    {
        try
        {
            await Task.Run(() => Directory.CreateDirectory(savePath)).ConfigureAwait(false);
            List<Texture> copy;
            // The lock covers only the copy, so encoding and file writes do not hold up the pump,
            // and a later clear does not change which images are saved.
            lock (_textureLock) copy = _extractedTextures.ToList();
            for (int i = 0; i < copy.Count; i++)
            {
                var file = SafePath.Resolve(savePath, $"extracted_image_{i}.png", allowSubfolders: false);
                var png = PngEncoder.Encode(copy[i]);
                await File.WriteAllBytesAsync(file, png).ConfigureAwait(false);
                Log.Info(Channel.Bundle, "Saved image to: " + file);
            }
            Log.Info(Channel.Bundle, $"All {copy.Count} images saved successfully.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UnsafePathException)
        {
            Log.Warning(Channel.Bundle, "Failed to save extracted images: " + e.Message);
        }
    }

    /// <summary>
    /// An archive holding "art/", "art/a.png" and "readme.txt" gives 3 total, 1 image and 2 other,
    /// as a folder entry has no image extension. Null or unreadable data returns null.
    /// </summary>
    public ZipFileInfo? GetZipFileInfo(byte[] zipData)
    {
        var info = new ZipFileInfo();
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zipData, writable: false), ZipArchiveMode.Read);
            foreach (var entry in archive.Entries)
            {
                info.TotalEntries++;
                if (IsImageFile(entry.FullName))
                {
                    info.ImageEntries++;
                    info.ImageNames.Add(entry.FullName);
                }
                else
                {
                    info.OtherEntries++;
                    info.OtherNames.Add(entry.FullName);
                }
            }
            return info;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentException)
        {
            Log.Warning(Channel.Bundle, "Failed to get ZIP info: " + e.Message);
            return null;
        }
    }

    public Task<ZipFileInfo?> GetZipFileInfoAsync(byte[] zipData) => Task.Run(() => GetZipFileInfo(zipData));

    /// <summary>Extracts one entry by its full name (any letter case) into the lists, without the run's events.</summary>
    public async Task ExtractSpecificImageAsync(byte[] zipData, string imageName)
    {
        try
        {
            var found = await Task.Run(() =>
            {
                using var archive = new ZipArchive(new MemoryStream(zipData, writable: false), ZipArchiveMode.Read);
                var entry = archive.Entries.FirstOrDefault(e => string.Equals(e.FullName, imageName, StringComparison.OrdinalIgnoreCase));
                if (entry == null) return null;
                using var input = entry.Open();
                using var copy = new MemoryStream();
                input.CopyTo(copy, kBufferSize);
                return new ImageDataInfo(entry.FullName, copy.ToArray());
            }).ConfigureAwait(false);
            // A pump must run before this await can end. The queued step raises IMAGE_EXTRACTED,
            // while the null callback means no progress is reported.
            if (found != null) await ProcessImageDataOnMainThread(found, null, CancellationToken.None).ConfigureAwait(false);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentException)
        {
            Log.Warning(Channel.Bundle, "Failed to extract specific image: " + e.Message);
        }
    }
}
