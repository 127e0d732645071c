using Velmora.Data.Records;

namespace Velmora.LiveOps;

/// <summary>An event that ended lately: while its date range holds, its category starts nothing new.</summary>
public record struct FinishedLiveOpData(LiveOpCategoryType Category, DateRange DateRange, LiveOpsType Type);
