using Velmora.Core;

namespace Velmora.Debug.Console;

/// <summary>
/// The fixed set of operations the console (and a replayed recording of it) may run, by name.
/// A name outside the set is logged and dropped: nothing from a file picks arbitrary code. A few
/// commands take one text argument (a restaurant number, a task index); the table decides how it is read.
/// </summary>
public sealed class ConsoleCommands
{
    private readonly IReadOnlyDictionary<string, Action> _table;
    private readonly IReadOnlyDictionary<string, Action<string>> _withArgument;

    public ConsoleCommands(IReadOnlyDictionary<string, Action> table, IReadOnlyDictionary<string, Action<string>>? withArgument = null)
    {
        _table = table;
        _withArgument = withArgument ?? new Dictionary<string, Action<string>>();
    }

    public IEnumerable<string> Names => _table.Keys.Concat(_withArgument.Keys);

    public bool Has(string name) => _table.ContainsKey(name) || _withArgument.ContainsKey(name);

    /// <summary>Runs the named command; false (and a warning) for a name the table lacks.</summary>
    public bool Run(string name, string? argument = null)
    {
        Log.Info(Channel.Debug, "Console command " + name + (argument != null ? " " + argument : ""));
        if (argument != null && _withArgument.TryGetValue(name, out var withArgument))
        {
            withArgument(argument);
            return true;
        }
        if (_table.TryGetValue(name, out var action))
        {
            action();
            return true;
        }
        Log.Warning(Channel.Debug, "Console command dropped, not one of the console's: " + name);
        return false;
    }
}
