using System.Numerics;
using Velmora.Data;

namespace Velmora.Effects.Goals;

/// <summary>A reward entity's icon flying along a path to where it is counted.</summary>
public sealed class EntityFlyAction : GoalFlyActionBase<EntityFlyEffect>
{
    public EntityFlyAction(EntityType type, Vector3[] path) : base(path, type)
    {
    }
}
