using Velmora.Data.Records;

namespace Velmora.LiveOps.Tournament;

/// <summary>
/// The saved tournament: the player's cups and progress bar, the opponents of the running day, the
/// configuration fixed for the day, and what is kept of a finished day until its result is collected.
/// </summary>
public sealed class TournamentData
{
    public DateTime? StartUnlockedTime { get; set; }
    public DateTime LastUpdatedTime { get; set; } = DateTime.MinValue;
    public float PlayerCups { get; set; }
    public int PlayerProgressBarCups { get; set; }
    public int PlayerProgressBarStage { get; set; }
    public int PlayerProgressBarResetCount { get; set; }
    public bool HaveProgressionPrizes { get; set; }
    public bool IsFirstStart { get; set; }
    public List<TournamentBotData>? PersistentBots { get; set; } = new();
    public bool BotsInitialized { get; set; }
    public int AdvancementCount { get; set; }
    public TournamentInfo? CachedTournamentConfig { get; set; }
    public DateTime? TournamentConfigCacheTime { get; set; }
    public DateTime? CurrentTournamentStartTime { get; set; }
    public DateTime? CurrentTournamentEndTime { get; set; }
    public DateTime? CompletedTournamentStartTime { get; set; }
    public DateTime? CompletedTournamentEndTime { get; set; }
    public TournamentInfo? CompletedTournamentConfig { get; set; }
    public bool CompletedTournamentHaveProgressionPrizes { get; set; }
    public int CompletedTournamentPlayerProgressBarCups { get; set; }
    public int CompletedTournamentPlayerProgressBarStage { get; set; }
    public bool ProgressRewardsClaimedThisPeriod { get; set; }
    public bool PreviousTournamentAnimationShown { get; set; }
    public bool CupsEarningBlocked { get; set; }
    public int BotAvatarSeed { get; set; }
    public int LastDisplayedProgressBarCups { get; set; }

    /// <summary>A copy to compute with; the lists and nested records are shared.</summary>
    public TournamentData Copy() => (TournamentData)MemberwiseClone();
}

/// <summary>One saved opponent.</summary>
public sealed class TournamentBotData
{
    public int BotId { get; set; }
    public string BotName { get; set; } = "";
    public float Cups { get; set; }
    public int Level { get; set; }
    public int Avatar { get; set; } = -1;
    public string BotConfigRange { get; set; } = "";
}
