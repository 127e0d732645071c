namespace Velmora.Engine.Net;

/// <summary>Bytes from the first host that had them, which host that was, and what the others said.</summary>
public sealed record MirroredResult(byte[]? Body, Uri? Source, IReadOnlyList<string> Failures)
{
    public bool Succeeded => Body != null;
}
