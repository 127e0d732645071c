using Velmora.Data.Records;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>Where the new-upgrade sparkle plays on one kitchen item, per bought level.</summary>
public sealed class EffectUpgradeToolData
{
    public ItemUpgradeType Type { get; set; }

    /// <summary>The upgraded part of the kitchen; nothing plays while it is hidden.</summary>
    public SceneObject? Item { get; set; }

    public SceneObject[] PositionsLevel1 { get; set; } = Array.Empty<SceneObject>();
    public SceneObject[] PositionsLevel2 { get; set; } = Array.Empty<SceneObject>();
    public SceneObject[] PositionsLevel3 { get; set; } = Array.Empty<SceneObject>();
    public SceneObject[] PositionsLevel4 { get; set; } = Array.Empty<SceneObject>();

    /// <summary>The places of a level from 1 to 4; none for any other level.</summary>
    public SceneObject[] PositionsOf(int level) => level switch
    {
        1 => PositionsLevel1,
        2 => PositionsLevel2,
        3 => PositionsLevel3,
        4 => PositionsLevel4,
        _ => Array.Empty<SceneObject>(),
    };
}
