using Velmora.Core.Audio;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Raw;

/// <summary>Lays raw meat on the first empty tray slot of its kitchen.</summary>
public class RawSteakFoodLogicModule : RawTrayFoodSourceBase<RawSteakFoodLogicView>
{
    public RawSteakFoodLogicModule(Kitchen kitchen, RawSteakFoodLogicView view) : base(kitchen, view)
    {
    }

    protected override SoundType ClickSound => SoundType.MeatSlice;

    protected override void OnTapped() => FillFirstEmptySlot();
}
