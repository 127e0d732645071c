/*
 * Checks the models directly, with no level running: the order of ingredients on a plate, the
 * state of three kinds of cooker, and the values GameModel derives from a level and a difficulty
 * adjustment. The Model helper supplies the game model, with a patience of 20 and no adjustment
 * unless a test asks for one. The cookers are built on such a model and take their burn-proof
 * state from it.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Models;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Models;

/// <summary>Plates, cookers and the level model's derived values.</summary>
public sealed class LevelModelTests
{
    /// <summary>
    /// The adjustment defaults to null, which is replaced by DDAAdjustment.None, because a default
    /// argument must be a compile-time constant. The with expression copies the level, so only its
    /// difficulty differs.
    /// </summary>
    private static GameModel Model(DDAAdjustment? dda = null, DifficultyType difficulty = DifficultyType.Normal)
    {
        var level = MakeLevel(patience: 20) with { Difficulty = difficulty };
        return new GameModel(level, dda ?? DDAAdjustment.None, 6f);
    }

    [Theory]
    [InlineData(new[] { 3 }, 1, new[] { 3, 1 })]          // below the top: re-sorted, the largest on top
    [InlineData(new[] { 3 }, 5, new[] { 5, 3 })]          // above the top: only pushed
    [InlineData(new int[0], 2, new[] { 2 })]              // empty plate: only pushed
    [InlineData(new[] { 6, 2 }, 4, new[] { 4, 2, 6 })]    // not below the top: earlier pushes stay as they are
    [InlineData(new[] { 6, 2 }, 1, new[] { 6, 2, 1 })]    // below the top: earlier pushes are sorted too
    public void Insert_keeps_a_plate_in_ingredient_order(int[] added, int inserted, int[] topFirst)
    {
        var plate = new SpotModel(KitchenType.Kitchen1);
        // Add pushes without sorting, so { 6, 2 } leaves 2 on top of 6. Inserting 4 then gives 4,
        // 2, 6, while inserting 1, which is below 2, sorts the whole plate to 6, 2, 1.
        foreach (var a in added) plate.Add((Ingredient)a);
        plate.Insert((Ingredient)inserted);
        Assert.Equal(topFirst.Select(i => (Ingredient)i), plate.Dish.ToArray());
        Assert.True(plate.IsSame(topFirst.Select(i => (Ingredient)i).ToArray()));
        // The reversed list may match only if reversing changes nothing. With at most three items
        // that is so exactly when the first equals the last: 5, 3 must not match as 3, 5, while a
        // single item matches either way.
        Assert.Equal(topFirst.Length > 1 && topFirst[0] != topFirst[^1], !plate.IsSame(topFirst.Reverse().Select(i => (Ingredient)i).ToArray()));
    }

    [Fact]
    public void Cookers_differ_in_what_they_hold_and_when_they_start()
    {
        var model = Model();
        model.IsBurnProof = true;
        var pan = new CookerModel(4f, 2f, 1f, model);
        var oven = new PizzaCookerModel(4f, 2f, 1f, model);
        var spit = new KebabCookerModel(4f, 2f, 1f, model);

        // An empty pan reports one None, not an empty array.
        Assert.Equal(new[] { Ingredient.None }, pan.GetIngredients());
        pan.AddFood(Ingredient.Steak);
        // The 6 s are the 4 s of cooking plus the 2 s burn window; the third constructor argument
        // does not show in them.
        Assert.Equal((6f, false, true), (pan.Duration, pan.IsReady, pan.IsBurnProof));
        pan.RemoveFood();
        Assert.Equal((0f, false, true), (pan.Duration, pan.IsReady, pan.IsEmpty()));

        oven.AddFood(Ingredient.Cheese);
        // Runs the countdown down to 1 s so that the next ingredient can be seen to restart it at
        // the full 6 s.
        oven.Duration = 1f;
        oven.AddFood(Ingredient.Tomatoes);
        Assert.Equal((6f, Ingredient.None), (oven.Duration, oven.GetIngredient()));

        spit.AddFood(Ingredient.Cutlet);
        // Food alone does not start the spit: it stays ready at zero until StartCooking sets the 6
        // s. GetIngredient reports the bun but not the cutlet.
        Assert.Equal((0f, true, Ingredient.None), (spit.Duration, spit.IsReady, spit.GetIngredient()));
        spit.AddFood(Ingredient.Bun);
        Assert.Equal(Ingredient.Bun, spit.GetIngredient());
        spit.StartCooking();
        Assert.Equal((6f, false), (spit.Duration, spit.IsReady));
    }

    /// <summary>
    /// The configured combo is the 6 passed by Model and the level's patience is 20. In the last
    /// row a combo time of 0 falls back to that 6, while the waiting time of 15 still applies, so
    /// the two values are chosen separately.
    /// </summary>
    [Theory]
    [InlineData(false, 9f, 6f, 20f)]   // no adjustment: the configured combo and the level's patience
    [InlineData(true, 9f, 9f, 15f)]    // applied: its combo and waiting time
    [InlineData(true, 0f, 6f, 15f)]    // applied without a combo time: the configured combo
    public void The_difficulty_adjustment_applies_only_when_applied(bool applied, float ddaCombo, float combo, float patience)
    {
        var model = Model(new DDAAdjustment(3, ddaCombo, 1, 15f, "rule", 2, applied));
        Assert.Equal(combo, model.ComboTimer);
        Assert.Equal(patience, model.BasicWaterWaitingTime);
        Assert.Equal(applied ? 3 : 5, model.RedTimerValue);
        Assert.Equal(applied ? 1 : 0, model.ExtraDishes);
    }

    [Fact]
    public void A_dark_chef_level_has_no_target_until_the_duel_sets_one()
    {
        var model = Model(difficulty: DifficultyType.Darkchef);
        Assert.Equal(0, model.TargetMainGoalValue);
        model.SetDarkchefTargetGoal(110);
        Assert.Equal(110, model.TargetMainGoalValue);
        // A Normal level from the same helper has its target of 10 at once, with no call to set
        // it.
        Assert.Equal(10, Model().TargetMainGoalValue);
        Assert.Equal(int.MaxValue, model.MaxClients);
    }
}
