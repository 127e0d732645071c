/*
 * Keeps tests that join by this name from running alongside others.
 */
namespace Velmora.Tests.Harness;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogCaptureCollection
{
    public const string Name = "Log capture";
}
