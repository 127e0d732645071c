/*
 * Follows a steak from a pan in kitchen 1 to a second grill in kitchen 2, which takes the place of
 * a plate as the target. The test first blocks the second pan with tomatoes, then frees it and
 * taps again, watching the hub's raw and collect events on the way.
 */
using Velmora.Data;
using Velmora.Level.Tools.Cookers.Variants;
using static Velmora.Tests.Level.Tools.Cookers.Variants.VariantScene;

namespace Velmora.Tests.Level.Tools.Cookers.Variants;

public class ChainedCookerTests
{
    [Fact]
    public void A_ready_load_waits_for_a_free_pan_in_the_next_kitchen_then_starts_cooking_there()
    {
        var rig = Rig(plates: 1, pans: 1);
        TestKitchen.Grill(rig, 1, 1, KitchenType.Kitchen2);
        var view = Cooker<CookerToolWithAnotherCookerView>(rig, 1, 0);
        view.NextCookerKitchen = KitchenType.Kitchen2;
        rig.Start();
        int raw = 0;
        rig.Hub.ADD_RAW_INGREDIENT += () => raw++;
        var collected = Collected(rig);
        var next = rig.Hub.GetKitchen(KitchenType.Kitchen2).Cookers![0];
        var pan = rig.Kitchen1.Cookers![0];

        next.AddFood(Tomatoes);
        pan.AddFood(Steak);
        rig.Advance(1.5f);
        rig.Tap("Cooker/Pan1");
        Assert.Equal(Steak, pan.GetIngredient());
        Assert.Equal(0, raw);

        next.RemoveFood();
        // The steak stays cooked across this short step, so the second tap differs from the first
        // only in the free target.
        rig.Step();
        rig.Tap("Cooker/Pan1");

        Assert.True(pan.IsEmpty());
        Assert.Equal(1, raw);
        Assert.Empty(collected);
        Assert.Equal(Steak, next.GetIngredient());
        // The duration is a full cooking plus burning time, so the steak starts afresh and keeps
        // nothing of its cooked state.
        Assert.Equal(next.FriedDuration + next.BurntDuration, next.Duration);
        Assert.False(next.IsReady);
    }
}
