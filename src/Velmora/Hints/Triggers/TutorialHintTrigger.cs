using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Hints.Triggers;

/// <summary>
/// Base of every hint trigger. Added to the action manager it stays there, alive, until it is
/// cancelled: its own step never finishes.
/// </summary>
public abstract class TutorialHintTrigger : ActionBase
{
    public static readonly TutorialHintInfo kNone = new("", TriggerHintType.None, "", [], -1);

    [Inject] protected GameConfig _config = null!;
    [Inject] protected TutorialHintManager _tutorialHintManager = null!;

    public TriggerHintType Trigger { get; set; }

    /// <summary>The trigger object made at set-up for a script's trigger type; in-level types get an inert one.</summary>
    public static TutorialHintTrigger Create(TriggerHintType type) => type switch
    {
        TriggerHintType.DontBurnTrigger => new DontBurnTrigger(),
        TriggerHintType.CoinsLoseTrigger => new CoinsLoseTrigger(),
        TriggerHintType.LikesLoseTrigger => new LikesLoseTrigger(),
        TriggerHintType.DishesLoseTrigger => new DishesLoseTrigger(),
        TriggerHintType.LevelStartAfterLoseSecondaryGoal or TriggerHintType.LevelStartAfterLoseCoinsGoal
            or TriggerHintType.LevelStartAfterLoseLikesGoal or TriggerHintType.LevelStartAfterLoseDishesGoal => new TutorialHintLoseLevelStartTriggers(type),
        _ => new EmptyTrigger(),
    };

    protected override bool Do() => false;

    /// <summary>The hint the trigger's situation selects, or <see cref="kNone"/>.</summary>
    public virtual TutorialHintInfo FindTutorialByTrigger(string[] values) => kNone;

    /// <summary>Offered by the idle ordering: true when the trigger asked for its hint, which ends the ordering.</summary>
    public abstract bool TryToActivate();

    /// <summary>The idle ordering's key; without an ingredient of its own a trigger sorts last.</summary>
    public virtual float CalculateMinTriggerTime(IReadOnlyDictionary<Ingredient, float> map) => float.MaxValue;

    /// <summary>The least map value over <paramref name="ingredients"/>, counting only those in the map.</summary>
    protected static float MinOver(IEnumerable<Ingredient> ingredients, IReadOnlyDictionary<Ingredient, float> map)
    {
        float least = float.MaxValue;
        foreach (var ingredient in ingredients)
            if (map.TryGetValue(ingredient, out var time) && time < least) least = time;
        return least;
    }

    protected IReadOnlyList<TutorialHintInfo> Hints => _config.TutorialHintSteps ?? [];
}
