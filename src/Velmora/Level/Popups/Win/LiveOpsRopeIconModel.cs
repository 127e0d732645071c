using Velmora.Core;
using Velmora.Data.Records;

namespace Velmora.Level.Popups.Win;

/// <summary>What a rope icon shows: the event's points as the count has them now.</summary>
public sealed class LiveOpsRopeIconModel : Observable
{
    public int Amount { get; set; }

    /// <summary>The points the event asks for its action (its configured enough amount; 0 when none).</summary>
    public int ActionPrice { get; set; }

    public LiveOpsType LiveOpsType { get; set; }
}
