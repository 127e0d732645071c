namespace Velmora.Tests.Harness;

/// <summary>A step of a <see cref="Scenario"/> failed; the message names the step and what passed before it.</summary>
public sealed class ScenarioStepFailedException : Exception
{
    public ScenarioStepFailedException(string step, IReadOnlyList<string> passed, Exception failure)
        : base($"Step \"{step}\" failed" + (passed.Count > 0 ? $" after \"{string.Join("\", \"", passed)}\"" : "") + ": " + failure.Message, failure)
    {
        Step = step;
    }

    public string Step { get; }
}
