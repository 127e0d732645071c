using Velmora.Engine.Diagnostics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Resources;
using Velmora.Engine.Storage;
using Velmora.Engine.Templates;
using Velmora.Engine.Text;

namespace Velmora.Engine;

/// <summary>
/// Content and storage services of a runtime: the built-in resources, streaming assets, object
/// templates, the data folder and the preferences. Each is made on first use; point them
/// elsewhere (tests, <c>--data-dir</c>) before that.
/// </summary>
public sealed partial class EngineRuntime
{
    private readonly object _contentGate = new();
    private string? _contentRoot;
    private ResourceStore? _resources;
    private StreamingAssets? _streamingAssets;
    private TemplateCatalog? _templates;
    private string? _dataFolderPath;
    private DataFolder? _dataFolder;
    private PreferencesStore? _preferences;

    /// <summary>The folder holding "Resources" and "StreamingAssets".</summary>
    public string ContentRoot
    {
        get { lock (_contentGate) return _contentRoot ??= ContentLocator.FindContentRoot(); }
    }

    public ResourceStore Resources
    {
        get { lock (_contentGate) return _resources ??= ResourceStore.ForContent(_contentRoot ??= ContentLocator.FindContentRoot()); }
    }

    public StreamingAssets StreamingAssets
    {
        get { lock (_contentGate) return _streamingAssets ??= StreamingAssets.ForContent(_contentRoot ??= ContentLocator.FindContentRoot()); }
    }

    public TemplateCatalog Templates
    {
        get
        {
            var resources = Resources;
            lock (_contentGate) return _templates ??= CreateTemplates(resources);
        }
    }

    public DataFolder DataFolder
    {
        get { lock (_contentGate) return _dataFolder ??= DataFolder.FromOverride(_dataFolderPath); }
    }

    public PreferencesStore Preferences
    {
        get
        {
            var folder = DataFolder;
            lock (_contentGate)
            {
                if (_preferences != null) return _preferences;
                _preferences = new PreferencesStore(folder);
                // Like a phone app, flush the preferences when sent to the background and on quit.
                PauseChanged += paused => { if (paused) SavePreferences(); };
                Quitting += SavePreferences;
                return _preferences;
            }
        }
    }

    /// <summary>Uses another content folder; only before the content services are first used.</summary>
    public void UseContentRoot(string contentRoot)
    {
        lock (_contentGate)
        {
            if (_resources != null || _streamingAssets != null)
                throw new InvalidOperationException("The content folder is already in use");
            _contentRoot = Path.GetFullPath(contentRoot);
        }
    }

    /// <summary>Uses another data folder (null: the per-user default); only before it is first used.</summary>
    public void UseDataFolder(string? path)
    {
        lock (_contentGate)
        {
            if (_dataFolder != null) throw new InvalidOperationException("The data folder is already in use");
            _dataFolderPath = path;
        }
    }

    /// <summary>Takes the data folder from the app's options (<c>--data-dir</c>).</summary>
    public void ApplyStorageOptions(HostOptions options) => UseDataFolder(options.DataDir);

    /// <summary>Registers the scene files of a resources folder with <see cref="Scenes"/>.</summary>
    public IReadOnlyList<string> RegisterSceneFiles(string folder = SceneFiles.kDefaultFolder) =>
        SceneFiles.RegisterFolder(Scenes, Templates, folder);

    private void SavePreferences()
    {
        try
        {
            _preferences?.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Preferences could not be saved: {e.Message}");
        }
    }

    /// <summary>The engine's own components and rect transform are known to files from the start; game code adds its own.</summary>
    private TemplateCatalog CreateTemplates(ResourceStore resources)
    {
        var registry = new ComponentRegistry().RegisterAll(typeof(EngineRuntime).Assembly);
        var catalog = new TemplateCatalog(resources, registry);
        catalog.Assets.Register<Font>(path => Fonts.Load(resources.ResolveFile(path)));
        return catalog;
    }
}
