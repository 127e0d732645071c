using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Composable;

/// <summary>Food goes into the first empty cooker of the target kitchen, which starts cooking it.</summary>
public sealed class CookerOutputStrategy : IOutputStrategy
{
    private readonly Kitchen _target;

    public CookerOutputStrategy(Kitchen target) => _target = target;

    public int TryPlace(Ingredient food)
    {
        var cookers = _target.Cookers;
        if (cookers == null) return -1;
        int i = Array.FindIndex(cookers, c => c.IsEmpty());
        if (i >= 0) cookers[i].AddFood(food);
        return i;
    }

    public void Dispose()
    {
    }
}
