namespace Velmora.Data.Config;

/// <summary>Where the built-in configuration texts come from.</summary>
public interface IConfigResourceSource
{
    /// <summary>Names (without extension) of the text resources in a folder, in a stable order.</summary>
    IReadOnlyList<string> List(string folder);

    string ReadText(string folder, string name);
}
