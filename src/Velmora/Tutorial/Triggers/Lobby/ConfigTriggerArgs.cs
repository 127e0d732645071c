namespace Velmora.Tutorial.Triggers.Lobby;

/// <summary>The feature whose unlock level a lobby lesson is about, as the script's value cell names it.</summary>
public enum ConfigTriggerArgs
{
    None = 0,
    ProfileUnlockLevel = 1,
    CustomersUnlockLevel = 2,
    DailyTasksUnlockLevel = 3,
    SeasonPassUnlockLevel = 4,
}
