using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// Serves into the plate of the plates kitchen with the highest top ingredient that does not
/// hold the food yet, inserting it in sorted order.
/// </summary>
public abstract class FreePlateCookerModuleBase<TView> : CookerModuleBase<TView> where TView : CookerTool5View
{
    private Kitchen _platesKitchen = null!;

    protected FreePlateCookerModuleBase(Kitchen kitchen, TView view) : base(kitchen, view)
    {
    }

    protected override Kitchen PlatesKitchen => _platesKitchen;

    public override void Initialize()
    {
        _platesKitchen = _gameManager.GetKitchen(_view.PlatesKitchen);
        base.Initialize();
    }

    protected override bool IsPlateClearFor(KitchenType kitchen) => kitchen == _view.Kitchen || kitchen == _view.PlatesKitchen;

    /// <summary>Plates by top ingredient, highest first and stable; the first without the food, or -1.</summary>
    public int FindFreePlateIndex() => FreePlate(_platesKitchen.Spots, _ingredient);

    public static int FreePlate(SpotModel[]? spots, Ingredient ingredient)
    {
        if (spots == null) return -1;
        var order = Enumerable.Range(0, spots.Length).OrderByDescending(i => (int)spots[i].LastIngredient);
        foreach (int i in order)
            if (!spots[i].Contains(ingredient)) return i;
        return -1;
    }

    protected override void Serve(BaseCookerModel pan, int index)
    {
        int plate = FindFreePlateIndex();
        if (plate >= 0) PutOnPlate(pan, plate, insert: true, vibrate: false);
    }
}
