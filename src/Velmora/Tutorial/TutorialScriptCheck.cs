using Velmora.Core;
using Velmora.Data.Records;

namespace Velmora.Tutorial;

/// <summary>
/// Looks over the tutorial scripts as they load and warns, once per step, about a step whose type this
/// game has no action for: the script would run past it silently, so its author is told which script,
/// which step and which type.
/// </summary>
public static class TutorialScriptCheck
{
    /// <summary>Each script step without an action: the script's name, the step's place (from 1) and its type.</summary>
    public static IEnumerable<(string Script, int Step, TutorialActionType Type)> Unmapped(IEnumerable<TutorialInfo> scripts)
    {
        foreach (var info in scripts)
            for (int i = 0; i < info.Actions.Count; i++)
                if (!TutorialActionMap.Has(info.Actions[i].Type))
                    yield return (info.Name, i + 1, info.Actions[i].Type);
    }

    /// <summary>Writes one warning per unmapped step; returns how many there were.</summary>
    public static int Warn(IEnumerable<TutorialInfo> scripts)
    {
        int count = 0;
        foreach (var (script, step, type) in Unmapped(scripts))
        {
            Log.Warning(Channel.Tutorial, $"Tutorial script '{script}' step {step}: no action for type {type}; the step will be skipped");
            count++;
        }
        return count;
    }
}
