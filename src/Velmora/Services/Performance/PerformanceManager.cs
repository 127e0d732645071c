using Velmora.Core;
using Velmora.Data;

namespace Velmora.Services.Performance;

/// <summary>
/// Decides once whether the device is low-performance: its graphics memory is at most the
/// configured GPUSizeLimit (megabytes). The memory size is a setting on the desktop.
/// </summary>
public sealed class PerformanceManager : Manager
{
    /// <summary>Graphics memory in megabytes; the desktop has no portable query, so it is a setting.</summary>
    public float GraphicsMemorySizeMb { get; set; } = 4096f;

    public bool IsLowPerformance { get; set; }

    /// <summary>1 after a low-performance decision: textures draw from the next smaller mip level.</summary>
    public int TextureMipmapLimit { get; private set; }

    public event Action<bool>? INITIALIZED;

    public override void Initialize(GameConfig gameConfig)
    {
        if (IsInitialized) return;
        IsInitialized = true;
        float memory = GraphicsMemorySizeMb;
        Log.Info(Channel.Core, "GPU " + memory.ToString(System.Globalization.CultureInfo.InvariantCulture));
        float limit = gameConfig.HasValue(GameParam.GPUSizeLimit) ? gameConfig.GetValue(GameParam.GPUSizeLimit) : 0f;
        IsLowPerformance = limit >= memory;
        if (IsLowPerformance) TextureMipmapLimit = 1;
        INITIALIZED?.Invoke(IsLowPerformance);
    }

    public override void Dispose() { }
}
