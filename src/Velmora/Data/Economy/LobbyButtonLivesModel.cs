/*
 * Carries display values written by LivesManager, with RespawnTime holding the remaining unlimited
 * time instead of the next-life wait while UnlimitedEnabled is true.
 */
using Velmora.Core;

namespace Velmora.Data.Economy;

/// <summary>What the lives counters show.</summary>
public sealed class LobbyButtonLivesModel : Observable
{
    public const string kLocalizationFullKey = "full";

    public TimeSpan RespawnTime;
    public int LivesCount;
    public bool LivesFull;
    public string LocalizationFull = kLocalizationFullKey;
    public bool UnlimitedEnabled;

    public void CheckLivesCount(int maxCount) => LivesFull = LivesCount == maxCount;
}
