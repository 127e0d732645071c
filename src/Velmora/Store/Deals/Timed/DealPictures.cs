using Velmora.Content.Downloads;
using Velmora.Core;
using Velmora.Engine.Resources;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;

namespace Velmora.Store.Deals.Timed;

/// <summary>
/// A deal's downloaded pictures: the popup background and the icon kept in the deal's own folder under
/// "Sprites", fetched as one zip, read from disk once and shared by every view that shows them.
/// </summary>
public sealed class DealPictures : IDisposable
{
    public const string kBackground = "popup_bg";
    public const string kIcon = "icon";
    public const string kExtension = ".png";

    private readonly ImagePackDownloads _downloads;
    private readonly string _folderName;
    private ImageDownloadHandler? _handler;
    private Action? _onEnded;
    private Task<Sprite?>? _background;
    private Task<Sprite?>? _icon;

    public DealPictures(ImagePackDownloads downloads, string folderName)
    {
        _downloads = downloads;
        _folderName = folderName;
    }

    public bool IsDownloading => _handler?.IsOperationInProgress ?? false;

    public string FolderName => _folderName;

    /// <summary>Whether the named picture ("popup_bg", "icon") is on disk (a link that leads nowhere is not).</summary>
    public bool Exists(string name) => PathOf(name) is { } file && FileLinks.HoldsFile(file);

    /// <summary>Reads both pictures again; later requests share these loads.</summary>
    public void Preload()
    {
        _background = LoadFile(kBackground);
        _icon = LoadFile(kIcon);
    }

    public void Forget()
    {
        _background = null;
        _icon = null;
    }

    /// <summary>The background or icon as preloaded, else a fresh read of the named picture.</summary>
    public Task<Sprite?> Load(string name) => name switch
    {
        kBackground when _background != null => _background,
        kIcon when _icon != null => _icon,
        _ => LoadFile(name),
    };

    public void DeleteFiles()
    {
        foreach (var name in new[] { kBackground, kIcon })
            if (PathOf(name) is { } file && File.Exists(file)) File.Delete(file);
    }

    /// <summary>
    /// Fetches the zip into the deal's folder; <paramref name="onEnded"/> runs once when it arrived, failed
    /// or was cancelled. False when a download is already under way.
    /// </summary>
    public bool Download(string zipName, Action onEnded)
    {
        if (IsDownloading) return false;
        if (_handler == null)
        {
            _handler = _downloads.CreateHandler();
            _handler.OPERATION_ENDED += OnOperationEnded;
        }
        _onEnded = onEnded;
        _handler.DownloadAndReplaceSprite(zipName, _folderName, _ => { });
        return true;
    }

    public void Cancel() => _handler?.CancelOperation();

    public void Dispose()
    {
        _onEnded = null;
        if (_handler == null) return;
        _handler.OPERATION_ENDED -= OnOperationEnded;
        _handler.Dispose();
        _handler = null;
    }

    private void OnOperationEnded()
    {
        var ended = _onEnded;
        _onEnded = null;
        ended?.Invoke();
    }

    /// <summary>
    /// Puts a loaded picture into the image <paramref name="target"/> gives once it is read, and shows it;
    /// without a picture, or when the view is gone by then, the built-in look stays.
    /// </summary>
    public static async Task ShowWhenLoadedAsync(Task<Sprite?> load, Func<Image?> target, Action? onShown = null)
    {
        var sprite = await ReadOrNoneAsync(load);
        if (sprite == null || target() is not { } image) return;
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.SceneObject.SetActive(true);
        onShown?.Invoke();
    }

    /// <summary>A deal's picture, or none when its file could not be read (the built-in picture stays; the failure is logged).</summary>
    public static async Task<Sprite?> ReadOrNoneAsync(Task<Sprite?> load)
    {
        try
        {
            return await load;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(Channel.Bundle, "Deal picture not read: " + e.Message);
            return null;
        }
    }

    private Task<Sprite?> LoadFile(string name) =>
        PathOf(name) is { } file ? DealSpriteLoader.LoadAsync(file) : Task.FromResult<Sprite?>(null);

    // Names come from the game's own views, but the folder is checked all the same.
    private string? PathOf(string name) =>
        SafePath.TryResolve(_downloads.FolderOf(_folderName), name + kExtension, out var file, out _, allowSubfolders: false)
            ? file
            : null;
}
