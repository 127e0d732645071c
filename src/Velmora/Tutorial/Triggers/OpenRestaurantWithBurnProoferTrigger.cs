using System.Globalization;
using Velmora.Data;
using Velmora.Level.Hub;

namespace Velmora.Tutorial.Triggers;

/// <summary>Starts a level's tutorial by its number and whether the level was started with the burn proofer ("7-True").</summary>
public sealed class OpenRestaurantWithBurnProoferTrigger : CustomRestaurantTrigger
{
    public const string kTriggerValueFormat = "{0}-{1}";

    protected override void Attach(GameManager hub)
    {
        bool burnProofer = (hub.Model.UsedBoosters & BoosterType.BurnProofer) == BoosterType.BurnProofer;
        TryStart(string.Format(CultureInfo.InvariantCulture, kTriggerValueFormat, hub.Model.Info.Number, burnProofer ? "True" : "False"));
    }
}
