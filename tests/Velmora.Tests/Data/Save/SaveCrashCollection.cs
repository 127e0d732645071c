using Xunit.Abstractions;

namespace Velmora.Tests.Data.Save;

/// <summary>The crash test loads the machine with child processes; it runs alone so timing-sensitive tests elsewhere are not starved.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SaveCrashCollection
{
    public const string Name = "Save crash";
}
