namespace Velmora.Engine.Platform.Social;

/// <summary>
/// Credentials as files readable only by the user (mode 600 where the system has modes), in their
/// own folder of the data folder, which no save or cloud copy includes. Keys must be plain names.
/// </summary>
public sealed class LocalCredentialStore : ICredentialStore
{
    private readonly string _folder;

    public LocalCredentialStore(PlatformContext context)
    {
        _folder = context.ServiceFolder("credentials");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    public string? Get(string key)
    {
        string path = PathOf(key);
        return Storage.BoundedFile.ReadTextOrNull(path, Storage.FileCaps.kSettings);
    }

    public void Set(string key, string value)
    {
        string path = PathOf(key);
        string temp = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temp, options))
        using (var writer = new StreamWriter(stream))
            writer.Write(value);
        File.Move(temp, path, overwrite: true);
    }

    public void Remove(string key)
    {
        string path = PathOf(key);
        if (File.Exists(path)) File.Delete(path);
    }

    private string PathOf(string key) =>
        PlatformFiles.IsSafeName(key) ? Path.Combine(_folder, key) : throw new ArgumentException("Bad credential key", nameof(key));
}
