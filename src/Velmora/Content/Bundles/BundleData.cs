using System.Text.Json.Serialization;

namespace Velmora.Content.Bundles;

/// <summary>One bundle of the manifest; after start-up <see cref="Path"/> holds its address.</summary>
public sealed class BundleData
{
    public string Path { get; set; } = "";
    public string Name { get; set; } = "";
    public string[] Prefabs { get; set; } = [];
    public bool Internal { get; set; } = true;
    public uint Version { get; set; }

    /// <summary>The backup address of a remote bundle; empty otherwise.</summary>
    [JsonIgnore]
    public string BackupPath { get; set; } = "";

    /// <summary>The manifest path with the platform suffix, before addresses are set.</summary>
    [JsonIgnore]
    public string PlatformPath { get; set; } = "";

    public static string PlatformWord =>
        OperatingSystem.IsAndroid() || OperatingSystem.IsIOS() ? "Android"
        : OperatingSystem.IsMacOS() ? "StandaloneOSX"
        : "StandaloneWindows";

    public static string GetFullPath(string name) => name + "_" + PlatformWord.ToLowerInvariant();
}
