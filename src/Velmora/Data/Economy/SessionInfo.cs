/*
 * Holds plain fields that SessionManager loads, updates and saves; CountSession stays 0 through
 * the first run and rises on later starts.
 */
namespace Velmora.Data.Economy;

/// <summary>Lifetime session statistics, saved.</summary>
public sealed class SessionInfo
{
    public DateTime FirstEnterGame;
    public int CountSession;
    public int UniqDatesPlayerEnterGameCount;
    public DateTime LastDatePlayerEnterGame;
    public int CountRewardAdsWatched;
    public float BalanceDollars;
    public int CountFailsOnLevel;
    public int LastLevelLoseIndex;

    public void Initialize()
    {
    }
}
