namespace Velmora.Data.Records;

/// <summary>A gameplay hint script read from one column; <see cref="Index"/> is the column.</summary>
public sealed record TutorialHintInfo(string Name, TriggerHintType Trigger, string TriggerValue, List<ScriptActionInfo<TutorialHintActionType>> Actions, int Index)
{
    public static TutorialHintInfo Parse(IReadOnlyList<string> cells, int index)
    {
        var (name, trigger, value, actions) = ScriptColumn.Parse<TriggerHintType, TutorialHintActionType>(cells);
        return new TutorialHintInfo(name, trigger, value, actions, index);
    }
}
