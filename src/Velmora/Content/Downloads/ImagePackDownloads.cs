using Velmora.Engine.Storage;

namespace Velmora.Content.Downloads;

/// <summary>
/// Makes image pack handlers bound to the composition's data folder, frames and unscaled clock, and
/// names the folders under "Sprites" that those packs fill. Features holding downloaded pictures ask
/// here instead of wiring the download pieces themselves.
/// </summary>
public sealed class ImagePackDownloads : ContentService
{
    private IFrameDriver? _frames;

    public IFrameDriver Frames { get => _frames ??= InstalledFrames; set => _frames = value; }

    /// <summary>A new handler; its owner disposes it.</summary>
    public ImageDownloadHandler CreateHandler()
    {
        var downloads = new FirebaseStorageDownloadManager { Sources = Sources, Frames = Frames };
        if (_gameHost != null) downloads.UnscaledTime = FirebaseStorageDownloadManager.ClockOf(_gameHost.Runtime);
        var handler = new ImageDownloadHandler(downloads) { Sources = Sources, Frames = Frames };
        // In the running game the pictures are made by a host in the game's own scene, which outlives level and map scenes.
        // A handler whose routines run on other frames (a tool's own driver) pumps its extractor itself, or the host
        // would wait on a runtime nobody steps.
        if (Frames is RoutineFrames && _gameHost?.Runtime.Scenes.ActiveScene is { } scene) handler.HostExtractor(scene);
        return handler;
    }

    /// <summary>The full path of a picture folder under "Sprites" in the data folder; the name may not leave it.</summary>
    public string FolderOf(string folderName) =>
        SafePath.Resolve(Path.Combine(Sources.DataFolder, ImageDownloadHandler.kSpritesFolder), folderName, allowSubfolders: false);
}
