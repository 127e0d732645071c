namespace Velmora.Engine.Resources;

/// <summary>A resource path that names no file of the wanted kind.</summary>
public sealed class ResourceNotFoundException : FileNotFoundException
{
    public ResourceNotFoundException(string resourcePath, string kind, string root)
        : base($"No {(kind.Length > 0 ? kind + " " : "")}resource at '{resourcePath}' (looked in '{root}')")
    {
        ResourcePath = resourcePath;
    }

    public string ResourcePath { get; }
}
