using Velmora.Core;
using Velmora.Data;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// One drink machine or glass: filling while <see cref="Duration"/> is above 0, ready once a
/// finished drink waits, empty otherwise. <see cref="MaxDuration"/> keeps the shop's cycle time.
/// </summary>
public class DrinkMakerModel : Observable
{
    public DrinkMakerModel(float duration, Ingredient ingredient)
    {
        Duration = duration;
        MaxDuration = duration;
        Ingredient = ingredient;
    }

    public float MaxDuration { get; set; }
    public Ingredient Ingredient { get; set; }
    public float Duration { get; set; }
    public bool IsReady { get; set; }
    public bool IsUpgraded { get; set; }
    public bool WithCup { get; set; }
    public bool IsCupUpgraded { get; set; }
}
