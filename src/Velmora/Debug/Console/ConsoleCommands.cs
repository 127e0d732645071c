using Velmora.Core;

namespace Velmora.Debug.Console;

/// <summary>
/// The fixed set of operations the console (and a replayed recording of it) may run, by name.
/// A name outside the set is logged and dropped: nothing from a file picks arbitrary code.
/// </summary>
public sealed class ConsoleCommands
{
    private readonly IReadOnlyDictionary<string, Action> _table;

    public ConsoleCommands(IReadOnlyDictionary<string, Action> table) => _table = table;

    public IEnumerable<string> Names => _table.Keys;

    public bool Has(string name) => _table.ContainsKey(name);

    /// <summary>Runs the named command; false (and a warning) for a name the table lacks.</summary>
    public bool Run(string name)
    {
        Log.Info(Channel.Debug, "Console command " + name);
        if (_table.TryGetValue(name, out var action))
        {
            action();
            return true;
        }
        Log.Warning(Channel.Debug, "Console command dropped, not one of the console's: " + name);
        return false;
    }
}
