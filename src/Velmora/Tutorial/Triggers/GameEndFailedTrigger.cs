using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;

namespace Velmora.Tutorial.Triggers;

/// <summary>
/// Explains a missed don't-burn or don't-throw-away goal each time it is missed, unless the player's
/// last decision at a level's end was to give up.
/// </summary>
public sealed class GameEndFailedTrigger : CustomRestaurantTrigger
{
    public const string kTriggerBurnt = "FoodBurntFailed";
    public const string kTriggerThrow = "DontTrowAwayFailed";

    private bool _isGameEnd;

    protected override void Attach(GameManager hub)
    {
        hub.GAME_END += OnGameEnd;
        hub.GAME_END_DECISION += OnGameEndDecision;
    }

    protected override void Detach(GameManager hub)
    {
        hub.GAME_END -= OnGameEnd;
        hub.GAME_END_DECISION -= OnGameEndDecision;
    }

    // Kept across levels: after giving up, the next level's miss says nothing until another decision.
    private void OnGameEndDecision(GameEndDecision decision) => _isGameEnd = decision == GameEndDecision.Fail;

    private void OnGameEnd(GameEndReason reason)
    {
        if (reason != GameEndReason.FailSecondGoal || _isGameEnd || _hub == null) return;
        string? value = _hub.Model.Info.SecondaryGoal switch
        {
            SecondaryGoalType.DontThrowAway => kTriggerThrow,
            SecondaryGoalType.DontBurn => kTriggerBurnt,
            _ => null,
        };
        if (value != null) TryStart(value);
    }

    // Every miss explains itself again.
    protected override TutorialInfo? FindTutorialByTrigger(string value) => FindIncludingCompleted(value);
}
