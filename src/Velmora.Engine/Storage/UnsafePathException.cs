namespace Velmora.Engine.Storage;

/// <summary>A caller-given file name that would not stay inside its folder.</summary>
public sealed class UnsafePathException : ArgumentException
{
    public UnsafePathException(string name, string reason)
        : base($"Refused file name '{name}': {reason}")
    {
        Name = name;
        Reason = reason;
    }

    public string Name { get; }

    public string Reason { get; }
}
