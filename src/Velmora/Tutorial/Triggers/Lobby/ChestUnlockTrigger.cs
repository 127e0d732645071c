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
            var level = _mapManager.GetChestByKey(chest);
            // A chest no level holds, or one without keys, stands nowhere on the map: counted as full it would
            // start its lesson on the first lobby, pointing at a chest that is not there.
            if (level.Type == Velmora.Data.RestaurantType.None || needed == 0) continue;
            if (level.Number >= _userManager.Level && collected >= needed) yield return info;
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
