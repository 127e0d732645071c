namespace Velmora.Level.Tools.Base;

/// <summary>
/// A module the level creates for a tool view. Its <c>Initialize</c> makes its own models;
/// <see cref="Bind"/> runs once every tool of the level has made its models, for the links
/// that reach into another tool's (a raw source's pictures of its cooker's pans).
/// </summary>
public interface IToolModule
{
    void Bind();
}
