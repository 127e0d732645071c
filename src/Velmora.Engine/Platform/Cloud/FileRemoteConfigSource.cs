/*
 * Answers a fetch by reading one local file and passing its text to the parser the remote sources
 * share; nothing is cached between calls.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Engine.Net;

namespace Velmora.Engine.Platform.Cloud;

/// <summary>The remote document kept in a settings file.</summary>
public sealed class FileRemoteConfigSource : IRemoteConfigSource
{
    private readonly string _path;

    public FileRemoteConfigSource(string path)
    {
        _path = path;
    }

    public async Task<IReadOnlyDictionary<string, string>?> FetchAsync(TimeSpan timeout, CancellationToken cancellationToken)
    {
        // A missing file is answered with null, just as a text that is not a JSON object is.
        if (!File.Exists(_path)) return null;
        return IRemoteConfigSource.ParseDocument(await Storage.BoundedFile.ReadAllTextAsync(_path, Storage.FileCaps.kConfig, cancellationToken).ConfigureAwait(false));
    }
}
