using Velmora.Data.Records;

namespace Velmora.Data;

/// <summary>An item and its amount: the unit of rewards, purchases and the inventory. Shared by reference.</summary>
public sealed class Entity
{
    public Entity()
    {
    }

    public Entity(EntityType id, int count)
    {
        Id = id;
        Count = count;
    }

    public EntityType Id { get; set; }

    [RemoteRange(0)] public int Count { get; set; }

    public override string ToString() => $"{Id} x{Count}";
}
