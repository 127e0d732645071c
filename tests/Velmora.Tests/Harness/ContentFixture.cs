using System.IO.Compression;
using System.Text;
using Velmora.Content;
using Velmora.Content.Bundles;
using Velmora.Core.Actions;
using Velmora.Engine.Net;
using Velmora.Engine.Resources;
using Velmora.Engine.Templates;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Harness;

/// <summary>
/// A content folder, a data folder and the five loaders wired by hand around a manual frame driver:
/// the template manager of the game, with nothing but files underneath.
/// </summary>
public sealed class ContentFixture : IDisposable
{
    public ContentFixture(ContentSettings? settings = null, IHttpGetClient? http = null, string? dataFolder = null)
    {
        Folder = new TempFolder();
        Directory.CreateDirectory(Folder.File("content/Resources"));
        Directory.CreateDirectory(Folder.File("content/StreamingAssets"));
        DataFolder = dataFolder ?? Folder.File("data");
        Rebuild(settings, http);
    }

    public TempFolder Folder { get; }

    /// <summary>The scenes the app carries, as far as these services can tell.</summary>
    public HashSet<string> Scenes { get; } = new(StringComparer.Ordinal) { "Kitchen" };
    public string DataFolder { get; }
    public ManualFrames Frames { get; } = new();
    public ContentSources Sources { get; private set; } = null!;
    public ActionManager Actions { get; } = new();
    public AsyncResourceLoader Resources { get; private set; } = null!;
    public AsyncResourceFromBundleLoader Bundles { get; private set; } = null!;
    public AsyncAvatarLoader Avatars { get; private set; } = null!;
    public AsyncBotAvatarLoader BotAvatars { get; private set; } = null!;
    public AsyncResourceLoaderFromDevice Device { get; private set; } = null!;
    public PrefabPathProvider Paths { get; private set; } = null!;
    public PrefabManager Manager { get; private set; } = null!;

    /// <summary>A fresh set of services over the same folders: what a restart of the app sees.</summary>
    public void Rebuild(ContentSettings? settings = null, IHttpGetClient? http = null)
    {
        var store = new ResourceStore(Folder.File("content/Resources"));
        var templates = new TemplateCatalog(store);
        Sources = new ContentSources(store, templates, new StreamingAssets(Folder.File("content/StreamingAssets")),
            DataFolder, settings, http, name => Scenes.Contains(name));
        Resources = new AsyncResourceLoader { Sources = Sources };
        Bundles = new AsyncResourceFromBundleLoader(Sources, Actions, Frames, new BundleLoadAnalytics(null));
        Avatars = new AsyncAvatarLoader { Sources = Sources };
        BotAvatars = new AsyncBotAvatarLoader { Sources = Sources };
        Device = new AsyncResourceLoaderFromDevice { Sources = Sources };
        Paths = new PrefabPathProvider(Resources, Bundles, Avatars, BotAvatars, Device);
        Manager = new PrefabManager(Paths, Frames);
    }

    /// <summary>
    /// Steps frames until the condition holds, letting worker threads (decoding, unpacking, the
    /// loopback host) finish their part in between; gives up after <paramref name="seconds"/>.
    /// </summary>
    public bool StepUntil(Func<bool> condition, double seconds = 20) =>
        SpinWait.SpinUntil(() =>
        {
            Frames.Step();
            return condition();
        }, TimeSpan.FromSeconds(seconds));

    public void WriteResource(string relative, string text) => Folder.Write("content/Resources/" + relative, text);

    public void WriteResource(string relative, byte[] bytes) => Folder.Write("content/Resources/" + relative, bytes);

    public void WriteManifest(string json) => WriteResource(AsyncResourceFromBundleLoader.kManifestPath + ".json", json);

    public static string Template(string name) =>
        "{\"objects\":[{\"name\":\"" + name + "\"}]}";

    public static byte[] Zip(params (string Name, byte[] Data)[] entries)
    {
        var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, data) in entries)
            {
                using var s = zip.CreateEntry(name).Open();
                s.Write(data);
            }
        return buffer.ToArray();
    }

    public static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    public static byte[] Png(byte r, byte g, byte b) => TestPng.Solid(4, 4, r, g, b);

    public void Dispose() => Folder.Dispose();
}
