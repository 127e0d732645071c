namespace Velmora.Store.Analytics;

/// <summary>
/// The analytics record of a moment in the game. The modules fill it where a later report would read it;
/// no report carries it yet, so each handler drops it.
/// </summary>
public sealed class AnalyticDataModel
{
    public string? CurrentLevelJson;
    public string? LevelRoundUid;
    public int TotalGems;
    public string? TotalCoinsJson;
    public string? BoostersBalanceJson;
    public string? UserId;
    public string? SessionId;
    public bool IsEasierLevelSystemActive;
    public string? TimeStamp;
    public int LevelOrder;
    public int TotalDishesServed;
    public int CustomersServed;
    public int CustomersEntered;
    public float LevelCompletion;
    public string? BoostersUsedJson;
    public string? RoundResult;
    public string? ReasonOfFail;
    public string? RoundDurationTimeStamp;
    public int EarnedCoins;
}
