namespace Velmora.Tests.Level.Popups;

/// <summary>Tests that may open a real window for their screenshots run one at a time: the window library allows one per process.</summary>
[CollectionDefinition(kName)]
public sealed class RealWindowShots
{
    public const string kName = "Real window screenshots";
}
