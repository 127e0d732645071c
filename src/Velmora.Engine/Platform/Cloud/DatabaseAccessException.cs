namespace Velmora.Engine.Platform.Cloud;

/// <summary>A database operation refused by the access rules.</summary>
public sealed class DatabaseAccessException : Exception
{
    public DatabaseAccessException(string message) : base(message) { }
}
