using Velmora.Data;
using Velmora.Hints.Triggers;

namespace Velmora.Hints;

/// <summary>
/// The idle ordering of the in-level triggers: the most urgent first (the least remaining patience
/// of an order that needs what the trigger is about), ties by script column.
/// </summary>
public sealed class TriggerSorter
{
    /// <summary>Per ingredient, the least remaining patience among the open orders that still need it.</summary>
    public Dictionary<Ingredient, float> IngredientsMinDurationMap { get; } = new();

    /// <summary>Sorts in place; each trigger's time is worked out once per pass.</summary>
    public void Sort(List<BaseGameHintTrigger> triggers)
    {
        var keyed = triggers.Select(t => (Trigger: t, Time: t.CalculateMinTriggerTime(IngredientsMinDurationMap))).ToList();
        keyed.Sort((x, y) =>
        {
            int byTime = x.Time.CompareTo(y.Time);
            return byTime != 0 ? byTime : x.Trigger.TriggerIndex.CompareTo(y.Trigger.TriggerIndex);
        });
        triggers.Clear();
        triggers.AddRange(keyed.Select(k => k.Trigger));
    }
}
