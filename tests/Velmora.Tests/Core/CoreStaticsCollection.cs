namespace Velmora.Tests.Core;

/// <summary>
/// Tests that touch process-wide state (the log facade, the main thread, the feature lists,
/// the dependency check) run one after another in this collection.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CoreStaticsCollection
{
    public const string Name = "Core statics";
}
