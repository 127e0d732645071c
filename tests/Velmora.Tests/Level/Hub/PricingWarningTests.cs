/*
 * Prices a dish with one unpriced ingredient and then looks for that ingredient's name among the
 * config lines of the log. The scope must be open before Check runs, as Check both causes the
 * warning and reads it back.
 */
using Velmora.Core;
using Velmora.Data;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Hub;

/// <summary>Reads its own recording logger's ring, so the lines of tests beside it never mix in.</summary>
public sealed class PricingWarningTests
{
    [Fact]
    public void An_ingredient_nobody_priced_is_worth_nothing_and_is_reported_on_the_config_channel()
    {
        using var logger = Log.Scope(Velmora.Core.Logging.LoggerDebugType.ProductionThread);
        Check();
    }

    private static void Check()
    {
        var hub = ModelHarness.BareHub();
        var dish = Dish("Mystery", Ingredient.SteakHouseSteak, Ingredient.TurkishKebabPot);
        // The steak's 5 is all that counts; the unpriced ingredient adds 0 and does not throw.
        Assert.Equal(5, hub.CalculateDishPriceWithFactor(dish, 1f));

        var lines = Log.Logs.Where(l => l.Channel is Channel.Config).Select(l => l.Data?.ToString() ?? "").ToList();
        Assert.Contains(lines, l => l.Contains(nameof(Ingredient.TurkishKebabPot)));
    }
}
