using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Level.Tools.Trays;

namespace Velmora.Level.Tools.Composable;

/// <summary>Food goes into the first empty tray slot of the target kitchen that takes it.</summary>
public sealed class TrayOutputStrategy : IOutputStrategy
{
    private readonly Kitchen _target;

    public TrayOutputStrategy(Kitchen target) => _target = target;

    public int TryPlace(Ingredient food)
    {
        var trays = _target.Trays;
        if (trays == null) return -1;
        for (int i = 0; i < trays.Length; i++)
            if (trays[i] is TrayModel { IsEmpty: true } tray && tray.AddIngredient(food)) return i;
        return -1;
    }

    public void Dispose()
    {
    }
}
