using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.LiveOps;

/// <summary>
/// One running live-op event as the store saves it: its kind and dates, the goals and their prizes
/// copied from its configuration, and the progress made so far. Prizes go by the highest progress ever reached.
/// </summary>
public sealed class LiveOpsModel
{
    /// <summary>The configured bundle name that stands for "no bundle".</summary>
    public const string kNoBundle = "-";

    public LiveOpsModel()
    {
    }

    public LiveOpsModel(DateTime startTime, DateTime endTime, LiveOpsInfo info, EntityType entityType, bool isOnline)
    {
        StartTime = startTime;
        EndTime = endTime;
        Type = info.Type;
        Prizes = info.Prizes ?? [];
        Goals = info.Goals ?? [];
        MainGoalPrizes = info.MainPrize ?? [];
        BundleName = info.BundleName == kNoBundle ? "" : info.BundleName ?? "";
        EventName = info.Name ?? "";
        EntityType = entityType;
        IsOnline = isOnline;
    }

    public int Progress { get; set; }

    public int MaxReachedProgress { get; set; }

    public DateTime StartTime { get; set; }

    public DateTime EndTime { get; set; }

    public LiveOpsPrize[] Prizes { get; set; } = [];

    /// <summary>The goal values in configured order; the last one is the final goal.</summary>
    public int[] Goals { get; set; } = [];

    public LiveOpsType Type { get; set; }

    public EntityType EntityType { get; set; } = EntityType.None;

    /// <summary>Per goal: its prizes were collected.</summary>
    public bool[] CollectedPrizes { get; set; } = new bool[3];

    public List<LiveOpsPrize> MainGoalPrizes { get; set; } = [];

    public int MonopolyCurrentAvatarPosition { get; set; }

    public string BundleName { get; set; } = "";

    public string EventName { get; set; } = "";

    public bool IsOnline { get; set; }
}
