namespace Velmora.Content.Bundles;

/// <summary>The state of one bundle address in use, and the link count of every load handle that holds it.</summary>
public sealed class AssetBundleResult : IDisposable
{
    public AssetBundleResult(string path, string backupPath = "")
    {
        Path = path;
        BackupPath = backupPath;
    }

    public string Path { get; }

    /// <summary>The same bundle on the backup host; empty for bundles inside the app.</summary>
    public string BackupPath { get; }

    public Dictionary<PrefabResult, int> PrefabsCountMap { get; } = new(ReferenceEqualityComparer.Instance);
    public float Progress { get; set; }
    public LoadedBundle? AssetBundle { get; set; }
    public bool IsLoading { get; set; } = true;
    public bool IsCompleted { get; set; }
    public bool IsError { get; set; }
    public bool Canceled { get; private set; }

    public void Cancel() => Canceled = true;

    public void AddPrefab(PrefabResult result) =>
        PrefabsCountMap[result] = PrefabsCountMap.GetValueOrDefault(result) + 1;

    public void RemovePrefab(PrefabResult result)
    {
        if (!PrefabsCountMap.TryGetValue(result, out var count)) return;
        if (count <= 1) PrefabsCountMap.Remove(result);
        else PrefabsCountMap[result] = count - 1;
    }

    /// <summary>Cancels and unloads the opened bundle with everything read from it.</summary>
    public void Dispose()
    {
        Canceled = true;
        AssetBundle?.Unload();
        AssetBundle = null;
    }

    public override string ToString() => Path;
}
