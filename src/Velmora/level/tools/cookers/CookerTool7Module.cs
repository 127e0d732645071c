/*
 * Cooks in its own kitchen but serves onto the plates of the kitchen named by the view's
 * PlatesKitchen, leaving pan building and countdown to the base class.
 */
namespace Velmora.Level.Tools;

/// <summary>Behaves as <see cref="CookerTool5Module"/>.</summary>
public class CookerTool7Module : CookerModuleBase<CookerTool7View>
{
    private Kitchen _platesKitchen = null!;

    public CookerTool7Module(Kitchen kitchen, CookerTool7View view) : base(kitchen, view)
    {
    }

    protected override Kitchen PlatesKitchen => _platesKitchen;

    public override void Initialize()
    {
        // Set before the base call registers taps, since serving reads this kitchen's plates.
        _platesKitchen = _gameManager.GetKitchen(_view.PlatesKitchen);
        base.Initialize();
    }

    protected override bool IsPlateClearFor(KitchenType kitchen) => kitchen == _view.Kitchen || kitchen == _view.PlatesKitchen;

    protected override void Serve(BaseCookerModel pan, int index)
    {
        int plate = CookerTool5Module.FreePlate(_platesKitchen.Spots, _ingredient);
        if (plate >= 0) PutOnPlate(pan, plate, insert: true);
    }
}
