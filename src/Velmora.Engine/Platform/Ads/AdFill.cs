namespace Velmora.Engine.Platform.Ads;

/// <summary>Scripted answer of the simulated ad network to the next loads.</summary>
public enum AdFill
{
    Fill = 0,
    NoFill = 1,
    NetworkError = 2,
}
