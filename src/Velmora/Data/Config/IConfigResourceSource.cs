namespace Velmora.Data.Config;

/// <summary>Where the built-in configuration texts come from.</summary>
public interface IConfigResourceSource
{
    /// <summary>Names (without extension) of the text resources in a folder, in a stable order.</summary>
    IReadOnlyList<string> List(string folder);

    string ReadText(string folder, string name);

    /// <summary>The resource as UTF-8 without a byte order mark; a source that can hand its bytes over directly spares the text copy.</summary>
    byte[] ReadUtf8(string folder, string name) => System.Text.Encoding.UTF8.GetBytes(ReadText(folder, name));

    /// <summary>The same bytes, in a buffer the source may borrow from the shared pool (the caller releases them when done).</summary>
    ConfigBytes ReadUtf8Borrowed(string folder, string name) => new(ReadUtf8(folder, name));

    /// <summary>Whether the resource has any text; a source may answer without reading it all.</summary>
    bool HasText(string folder, string name) => !string.IsNullOrEmpty(ReadText(folder, name));
}
