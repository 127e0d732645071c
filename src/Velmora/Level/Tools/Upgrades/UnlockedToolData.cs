/*
 * Pairs one shop item with five lists of scene objects, which Levels gathers into one array so
 * that a list can be picked by level number.
 */
using Velmora.Data.Records;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>The objects a tool shows at each bought level, first level first.</summary>
public sealed class UnlockedToolData
{
    public ItemUpgradeType Type { get; set; }
    public SceneObject[] Level1ActiveObjects { get; set; } = Array.Empty<SceneObject>();
    public SceneObject[] Level2ActiveObjects { get; set; } = Array.Empty<SceneObject>();
    public SceneObject[] Level3ActiveObjects { get; set; } = Array.Empty<SceneObject>();
    public SceneObject[] Level4ActiveObjects { get; set; } = Array.Empty<SceneObject>();
    public SceneObject[] Level5ActiveObjects { get; set; } = Array.Empty<SceneObject>();

    /// <summary>
    /// Indexes start at 0, so shop level 0 picks Level1ActiveObjects and level 4 picks
    /// Level5ActiveObjects. Each read builds a new outer array around the same lists.
    /// </summary>
    public SceneObject[][] Levels => new[] { Level1ActiveObjects, Level2ActiveObjects, Level3ActiveObjects, Level4ActiveObjects, Level5ActiveObjects };
}
