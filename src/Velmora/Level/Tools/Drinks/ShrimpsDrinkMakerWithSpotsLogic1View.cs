namespace Velmora.Level.Tools.Drinks;

/// <summary>A machine pouring onto linked plates that waits idle until tapped or started by a raw-food source.</summary>
public class ShrimpsDrinkMakerWithSpotsLogic1View : DrinkMakerWithSpotsLogic1View
{
    public bool WithCup { get; set; }

    /// <summary>A raw-food source starts the machine; taps on it do nothing.</summary>
    public bool WithRawFood { get; set; }
}
