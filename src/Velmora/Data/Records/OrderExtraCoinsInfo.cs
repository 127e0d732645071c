namespace Velmora.Data.Records;

/// <summary>Tip stages of orders: how many stages and the coins per stage.</summary>
public record struct OrderExtraCoinsInfo(int ExtraCoinsStages, int ExtraCoinRewardPerStage);
