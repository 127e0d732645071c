using Velmora.Data.Records;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Decor;

/// <summary>A decoration placed by how far a kitchen tool is upgraded: one place per bought level.</summary>
public sealed class SetPosition
{
    public SceneObject? ObjectToPosition { get; set; }
    public Transform[] Transforms { get; set; } = Array.Empty<Transform>();
    public ItemUpgradeType ItemUpgradeType { get; set; }
}
