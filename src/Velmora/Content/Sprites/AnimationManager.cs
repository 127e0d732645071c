/*
 * Reads the image size data from the resource store during Initialize, and again whenever LoadData
 * is called.
 */
using Velmora.Core;
using Velmora.Data;
using Velmora.Engine.Resources;

namespace Velmora.Content.Sprites;

/// <summary>Reads the flip-book image data; outside play only (the map's editor preview), so it is optional.</summary>
public sealed class AnimationManager : Manager
{
    public const string kDataPath = "Config/animations";

    private readonly ResourceStore _resources;

    public AnimationManager(ResourceStore resources) => _resources = resources;

    public ImageSizeChunksData? Data { get; private set; }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        LoadData();
    }

    public void LoadData()
    {
        // A missing resource is no error: Data keeps its earlier value, which is null before the
        // first load.
        if (!_resources.TryLoadBytes(kDataPath, out var bytes)) return;
        var data = new ImageSizeChunksData();
        // Assigned before reading, so after a failed read Data holds whatever was deserialized
        // until then.
        Data = data;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes), System.Text.Encoding.UTF8);
            data.Deserialize(reader);
        }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException or IOException)
        {
            // Truncated, invalid or unreadable data is only logged; other exceptions reach the
            // caller.
            Log.Exception(Channel.Config, e);
        }
    }

    public override void Dispose() { }
}
