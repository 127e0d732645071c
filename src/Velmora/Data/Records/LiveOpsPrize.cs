using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A live-op prize and the goal that earns it.</summary>
public record struct LiveOpsPrize(int Goal, Entity Prize)
{
    public static LiveOpsPrize Parse(string goal, string type, string count) =>
        new(Cells.Int(goal), new Entity(Cells.StrictEnum<EntityType>(type), Cells.Int(count)));
}
