using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

/// <summary>Serves onto the first plate that does not hold the food yet (an empty one qualifies), in sorted order.</summary>
public class CookerTool6Module : CookerModuleBase<CookerTool6View>
{
    public CookerTool6Module(Kitchen kitchen, CookerTool6View view) : base(kitchen, view)
    {
    }

    protected override void Serve(BaseCookerModel pan, int index)
    {
        int plate = FirstPlate(s => !s.Contains(_ingredient));
        if (plate >= 0) PutOnPlate(pan, plate, insert: true, vibrate: false);
    }
}
