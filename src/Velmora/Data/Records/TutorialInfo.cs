/*
 * Binds ScriptColumn.Parse to the tutorial trigger and action enums and copies the four parts it
 * returns into the record, without the column index.
 */
namespace Velmora.Data.Records;

/// <summary>A tutorial script read from one column.</summary>
public sealed record TutorialInfo(string Name, TriggerType Trigger, string TriggerValue, List<ScriptActionInfo<TutorialActionType>> Actions)
{
    public static TutorialInfo Parse(IReadOnlyList<string> cells)
    {
        var (name, trigger, value, actions) = ScriptColumn.Parse<TriggerType, TutorialActionType>(cells);
        return new TutorialInfo(name, trigger, value, actions);
    }
}
