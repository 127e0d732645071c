namespace Velmora.Engine.Platform;

/// <summary>Facts about the device the game tunes itself by.</summary>
public interface IDeviceInfo
{
    /// <summary>Graphics memory in megabytes (a setting on desktops, which cannot ask portably).</summary>
    int GraphicsMemorySizeMb { get; }

    int ProcessorCount { get; }

    string DeviceName { get; }

    string Platform { get; }

    /// <summary>The app's version, "1.2.3"; a setting of the build.</summary>
    string ApplicationVersion { get; }
}
