using System.Globalization;
using Velmora.Data.Records;

namespace Velmora.Tutorial.Triggers.Lobby;

/// <summary>Starts the lesson of the player's level number when the lobby's queue is empty.</summary>
public sealed class OpenLobbyTrigger : CustomLobbyTrigger
{
    public const string kTriggerValueFormat = "{0}";

    private LevelInfo _info;

    private static string Value(int number) => string.Format(CultureInfo.InvariantCulture, kTriggerValueFormat, number);

    // After a win the lobby has moved the player on: the lesson is the next level's.
    protected override void OnLobbyWinTrigger(LevelInfo info)
    {
        if (FindTutorialByTrigger(Value(info.Number + 1)) != null) HoldLobby();
    }

    protected override void OnLobbyActionEnded(int count)
    {
        if (count > 0) return;
        _info = new LevelInfo { Index = _userManager.LevelInfo.Index, Type = _userManager.LevelInfo.Type };
        Start(FindTutorialByTrigger(Value(_info.Number)));
    }
}
