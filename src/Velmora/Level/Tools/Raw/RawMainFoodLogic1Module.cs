using Velmora.Level.Models;

namespace Velmora.Level.Tools.Raw;

/// <summary>Raw food for the pans of its kitchen: a tap fills the first empty pan.</summary>
public class RawMainFoodLogic1Module : RawFoodSourceBase<RawMainFoodLogic1View>
{
    public RawMainFoodLogic1Module(Kitchen kitchen, RawMainFoodLogic1View view) : base(kitchen, view)
    {
    }

    protected override bool UsesAdditionalArea => true;

    protected override int FindPan(BaseCookerModel[] pans) => Array.FindIndex(pans, p => p.IsEmpty());
}
