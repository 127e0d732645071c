using Velmora.Content.Downloads;
using Velmora.Engine;
using Velmora.Engine.Net;
using Velmora.Engine.Resources;
using Velmora.Engine.Templates;
using Velmora.Engine.Text;

namespace Velmora.Content;

/// <summary>
/// Where the content services read and write: the built-in store and its templates, the streaming
/// assets, the persistent data folder, the versioned bundle cache, the hosts and the HTTP client.
/// </summary>
public sealed class ContentSources
{
    public ContentSources(ResourceStore resources, TemplateCatalog templates, StreamingAssets streamingAssets,
        string dataFolder, ContentSettings? settings = null, IHttpGetClient? http = null, Func<string, bool>? sceneExists = null,
        DownloadsInFlight? downloads = null)
    {
        Resources = resources;
        Templates = templates;
        StreamingAssets = streamingAssets;
        DataFolder = Path.GetFullPath(dataFolder);
        BundleCache = new BundleCache(Path.Combine(DataFolder, "Bundles"));
        Settings = settings ?? new ContentSettings();
        Http = http;
        SceneExists = sceneExists ?? (_ => false);
        Downloads = downloads ?? new DownloadsInFlight();
    }

    /// <summary>The downloads running into this data folder; shared by every service of one runtime.</summary>
    public DownloadsInFlight Downloads { get; }

    public ResourceStore Resources { get; }
    public TemplateCatalog Templates { get; }
    public StreamingAssets StreamingAssets { get; }
    public string DataFolder { get; }
    public BundleCache BundleCache { get; }
    public ContentSettings Settings { get; }
    public IHttpGetClient? Http { get; }
    public Func<string, bool> SceneExists { get; }

    /// <summary>Reads a TrueType file into a font (the runtime's font library in the app).</summary>
    public Func<string, Font>? LoadFontFile { get; set; }

    /// <summary>The text engine's default font.</summary>
    public Func<Font> DefaultFont { get; set; } = () => FontLibrary.Fallback;

    /// <summary>The sources of a running app: its runtime's stores, hosts from the data folder's settings file.</summary>
    public static ContentSources FromRuntime(EngineRuntime runtime)
    {
        var data = runtime.DataFolder.Path;
        var settings = ContentSettings.LoadFrom(data);
        var share = ContentRuntimeShare.For(runtime);
        IHttpGetClient? http = null;
        if (settings.ContentHost.Length > 0 || settings.BackupHost.Length > 0 || settings.GraphHost.Length > 0
            || settings.FileStorageHost.Length > 0)
            http = share.Http;
        return new ContentSources(runtime.Resources, runtime.Templates, runtime.StreamingAssets, data, settings, http,
            runtime.Scenes.IsRegistered, share.Downloads)
        {
            LoadFontFile = runtime.Fonts.Load,
            DefaultFont = () => runtime.Fonts.Default,
        };
    }
}
