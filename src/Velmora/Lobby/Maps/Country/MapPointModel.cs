using Velmora.Core;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Lobby.Maps.Country;

/// <summary>One level on the country map: what its slot shows and the body sprite that takes its taps.</summary>
public sealed class MapPointModel : Observable
{
    public MapPointModel(int index, int subIndex)
    {
        Index = index;
        SubIndex = subIndex;
    }

    /// <summary>The slot of the map view that shows the point.</summary>
    public int IndexPool { get; set; }

    /// <summary>The level's index in the configuration.</summary>
    public int Index { get; set; }

    /// <summary>Completed sub-levels of the level number.</summary>
    public int SubIndex { get; set; }

    /// <summary>An uncompleted sub-level of the number gives a key.</summary>
    public bool IsReward { get; set; }

    public MapPointType MapPointType { get; set; }

    public bool IsComplete { get; set; }

    public LevelInfo LevelInfo { get; set; }

    /// <summary>The slot object's name, "{Restaurant}_{number}": the play bots find points by it.</summary>
    public string Name { get; set; } = "";

    public bool IsActive { get; set; }

    public CountToUnlockMapPointModel CountToUnlockModel { get; } = new();

    /// <summary>The renderer of the point's body, loaded from the point-type template; the tap target.</summary>
    public SpriteRenderer? BodySprite { get; set; }

    public int LevelNumber => LevelInfo.Number;
}
