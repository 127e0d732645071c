/*
 * Holds machine facts fixed at construction, where a null processor count or device name is
 * replaced by the value the running machine reports.
 */
namespace Velmora.Engine.Platform;

/// <summary>Device facts of a desktop; graphics memory comes from settings.</summary>
public sealed class DesktopDeviceInfo : IDeviceInfo
{
    public DesktopDeviceInfo(int graphicsMemorySizeMb = 2048, int? processorCount = null, string? deviceName = null,
        string applicationVersion = "1.0.0")
    {
        ApplicationVersion = applicationVersion;
        GraphicsMemorySizeMb = graphicsMemorySizeMb;
        ProcessorCount = processorCount ?? Environment.ProcessorCount;
        DeviceName = deviceName ?? Environment.MachineName;
    }

    public int GraphicsMemorySizeMb { get; }
    public int ProcessorCount { get; }
    public string DeviceName { get; }
    public string ApplicationVersion { get; }
    /// <summary>
    /// Any system that is neither Windows nor macOS is reported as Linux.
    /// </summary>
    public string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";
}
