using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.Lobby.Start;

/// <summary>A booster choice handed to the level start as it stands.</summary>
public sealed class SelectedBoosters : ISelectedBoosterModel
{
    public SelectedBoosters(BoosterType boosters = BoosterType.None)
    {
        UsedBoosters = boosters;
    }

    public BoosterType UsedBoosters { get; set; }
}
