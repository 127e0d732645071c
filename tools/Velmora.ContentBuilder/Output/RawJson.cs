namespace Velmora.ContentBuilder.Output;

/// <summary>Already formatted JSON to embed as a member value.</summary>
public sealed record RawJson(string Json);
