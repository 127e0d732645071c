using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data.Records;

namespace Velmora.Tutorial.Triggers;

/// <summary>
/// Base of the tutorial triggers: a never-ending action that listens to one kind of event and hands
/// the tutorial manager the first script of its type whose value matches.
/// </summary>
public abstract class TutorialTrigger : ActionBase
{
    [Inject] protected TutorialManager _tutorialManager = null!;

    public TriggerType Trigger { get; set; }

    public static TutorialTrigger Create(TriggerType type) => type switch
    {
        TriggerType.OpenRestaurant => new OpenRestaurantTrigger(),
        TriggerType.OpenRestaurantWithBurnProofer => new OpenRestaurantWithBurnProoferTrigger(),
        TriggerType.LevelFailed => new LevelFailedTrigger(),
        TriggerType.BurnFirstTime => new BurnFirstTimeTrigger(),
        TriggerType.FirstLevelFail => new FirstLevelFailTrigger(),
        TriggerType.LoseFourInRow => new LoseFourInRowTrigger(),
        TriggerType.LoseThreeInRow => new LoseThreeInRowTrigger(),
        TriggerType.ShowSelectBoosterBurnProofer => new ShowSelectBoosterBurnProoferTrigger(),
        TriggerType.ShowSelectBoosterEasyCombo => new ShowSelectBoosterEasyComboTrigger(),
        TriggerType.GameEndFailed => new GameEndFailedTrigger(),
        TriggerType.DontLoseOrder => new DontLoseOrderTrigger(),
        TriggerType.OpenLobby => new Lobby.OpenLobbyTrigger(),
        TriggerType.OpenLobbyByConfig => new Lobby.OpenLobbyByConfigTrigger(),
        TriggerType.AllKeyCollected => new Lobby.AllKeyCollectedTrigger(),
        TriggerType.ChestUnlock => new Lobby.ChestUnlockTrigger(),
        TriggerType.LiveOpsOpenLobby => new Lobby.LiveOpsOpenTrigger(),
        TriggerType.OpenWindow => new Lobby.OpenWindowTrigger(),
        TriggerType.OpenWindowInsideLobby => new Lobby.OpenWindowInsideLobbyTrigger(),
        TriggerType.CloseWindowInsideLobby => new Lobby.CloseWindowInsideLobbyTrigger(),
        _ => new EmptyTrigger(),
    };

    // A trigger stays until the manager ends it.
    protected override bool Do() => false;

    /// <summary>The first tutorial of this trigger's type and value that was not completed yet.</summary>
    protected virtual TutorialInfo? FindTutorialByTrigger(string value) =>
        _tutorialManager.Tutorials.FirstOrDefault(t => t.Trigger == Trigger && t.TriggerValue == value && !_tutorialManager.IsCompleted(t.Name));

    /// <summary>The first tutorial of this trigger's type and value, whether or not it ran before.</summary>
    protected TutorialInfo? FindIncludingCompleted(string value) =>
        _tutorialManager.Tutorials.FirstOrDefault(t => t.Trigger == Trigger && t.TriggerValue == value);

    protected void TryStart(string value, bool isRepeatable = false)
    {
        if (FindTutorialByTrigger(value) is { } info) _tutorialManager.TriggerAction(info, isRepeatable);
    }
}
