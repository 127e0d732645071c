namespace Velmora.Data;

/// <summary>
/// The feature managers of one game: filled by the features' registration routines when the
/// entry object is made, installed into every composition it builds, so they survive reloads.
/// </summary>
public sealed class FeatureList
{
    /// <summary>Feature managers initialized at start-up, before the first state.</summary>
    public List<Manager> StartManagers { get; } = new();

    /// <summary>Feature managers initialized last, by the initialize state.</summary>
    public List<Manager> InitializeManagers { get; } = new();
}
