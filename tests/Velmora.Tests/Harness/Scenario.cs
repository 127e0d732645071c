namespace Velmora.Tests.Harness;

/// <summary>
/// A scenario test written as named steps ("tap the raw steak", "advance 5 s", "the pan shows
/// cooked"). Each step runs under its name; when one fails, the failure names it and the steps
/// that passed before it.
/// </summary>
public sealed class Scenario
{
    private readonly List<string> _passed = new();

    /// <summary>The steps that have run to the end, in order.</summary>
    public IReadOnlyList<string> Passed => _passed;

    public void Step(string name, Action action) => Step(name, () => { action(); return true; });

    public T Step<T>(string name, Func<T> action)
    {
        T result;
        try
        {
            result = action();
        }
        catch (Exception failure) when (failure is not ScenarioStepFailedException)
        {
            throw new ScenarioStepFailedException(name, _passed, failure);
        }
        _passed.Add(name);
        return result;
    }
}
