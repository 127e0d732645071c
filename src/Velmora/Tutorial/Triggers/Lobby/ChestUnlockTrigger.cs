using System.Globalization;
using Velmora.Core;
using Velmora.Data.Records;

namespace Velmora.Tutorial.Triggers.Lobby;

/// <summary>Starts the lesson of a chest whose keys are all collected while its level is still ahead of the player.</summary>
public sealed class ChestUnlockTrigger : CustomLobbyTrigger
{
    public IEnumerable<TutorialInfo> Qualifying()
    {
        foreach (var info in _tutorialManager.Tutorials)
        {
            if (info.Trigger != Trigger || _tutorialManager.IsCompleted(info.Name)) continue;
            // A value that is no chest number is a script error: that lesson never starts.
            if (!int.TryParse(info.TriggerValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out int chest))
            {
                Log.Warning(Channel.Tutorial, "Chest lesson " + info.Name + " names no chest: '" + info.TriggerValue + "'");
                continue;
            }
            int needed = _mapManager.GetCountKeys(chest);
            int collected = _storageManager.GetKeysCountForChest(chest);
            if (_mapManager.GetChestByKey(chest).Number >= _userManager.Level && collected >= needed) yield return info;
        }
    }

    protected override void OnLobbyWinTrigger(LevelInfo info)
    {
        if (Qualifying().Any()) HoldLobby();
    }

    protected override void OnLobbyActionEnded(int count)
    {
        if (count > 0) return;
        foreach (var info in Qualifying().ToList()) Start(info);
    }
}
