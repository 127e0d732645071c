/*
 * Runs a soup pot in a test level and follows one batch from the tap, or the automatic start, to
 * the served bowl. Pot builds and starts the level; the tests then move time with Advance or Step
 * and tap objects by their path. The state is read in three places: the model's Duration, which
 * counts down and is negative when no batch cooks, the bowls' visibility, and the sounds played.
 */
using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Soup;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Soup;

/// <summary>The soup pot through its stages: idle, cooking, bowls filled, served.</summary>
public sealed class SoupTests : IDisposable
{
    private const Ingredient Soup = Ingredient.SteakHouseJuice;

    private readonly SilentAudioBackend _sounds = new();
    /// <summary>
    /// Kept so that Dispose can release the audio of the level built by Pot; it stays null if a
    /// test never calls Pot.
    /// </summary>
    private LevelHarness? _rig;

    public void Dispose() => _rig?.Audio.Dispose();

    /// <summary>
    /// Counts finished batches by ear: the silent backend keeps the name of each sound played, and
    /// FoodCooked is the one for a full pot.
    /// </summary>
    private int Cues => _sounds.Played.Count(p => p == nameof(SoundType.FoodCooked));

    /// <summary>
    /// Builds a pot with a batch time of 8 seconds and three bowls in the scene. The amount is the
    /// number of bowls bought, so with the default of 2 the third bowl stays hidden even after a
    /// batch.
    /// </summary>
    private (LevelHarness Rig, SoupLogicModule Module, SoupLogicView View) Pot(bool automatic, int amount = 2)
    {
        var rig = _rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.ChineseSoupMachine, time: 8, amount: amount),
            LevelHarness.Row(ItemUpgradeType.ChineseSoup, price: 5));
        // The backend is set before Initialize so that the cues end up in _sounds.
        rig.Audio.Backend = _sounds;
        rig.Audio.Initialize();
        var go = LevelHarness.Child(rig.Root, "Soup");
        var view = go.AddComponent<SoupLogicView>();
        view.ToolType = ItemUpgradeType.ChineseSoupMachine;
        view.GlassToolType = ItemUpgradeType.ChineseSoup;
        view.Ingredient = Soup;
        view.IsAutomatic = automatic;
        view.SrMachine = LevelHarness.Child(go, "Pot", true).GetComponent<SpriteRenderer>();
        var stages = LevelHarness.Child(go, "Broth").AddComponent<GlassView>();
        stages.SrFillStage = LevelHarness.Child(stages.SceneObject, "Fill", true).GetComponent<SpriteRenderer>();
        view.DrinkMakerGlass = stages;
        view.SrGlasses = Enumerable.Range(1, 3).Select(i => LevelHarness.Child(go, "Bowl" + i, true).GetComponent<SpriteRenderer>()!).ToArray();
        rig.StartTools();
        rig.Hub.FireStartBarEnded();
        return (rig, rig.Modules.OfType<SoupLogicModule>().Single(), view);
    }

    private static bool[] Bowls(SoupLogicView view) => view.SrGlasses.Select(b => b.SceneObject.ActiveSelf).ToArray();

    [Fact]
    public void A_batch_cooks_for_its_time_then_fills_the_bought_bowls_once_and_each_serve_reports_its_bowl()
    {
        var (rig, module, view) = Pot(automatic: false);
        // A manual pot does nothing without a tap: five seconds pass with no cue and no bowl.
        rig.Advance(5f);
        Assert.Equal(0, Cues);
        Assert.Equal(new[] { false, false, false }, Bowls(view));

        rig.Tap("Soup/Pot");
        rig.Advance(4f);
        // Four of the eight seconds have passed, so the broth stands at 4 / 8 = 0.5.
        Assert.Equal(0.5f, BaseGlassView.Fill(module.Model!), 1);
        rig.Tap("Soup/Pot");
        // The second tap must not disturb the running batch. This bound shows that no time was
        // lost; the bowls filling 4.1 seconds later show that the countdown did not go back to 8.
        Assert.True(module.Model!.Duration > 3.9f);
        rig.Advance(4.1f);
        Assert.Equal(new[] { true, true, false }, Bowls(view));
        Assert.Equal(1, Cues);
        Assert.True(module.Model.Duration < 0f);

        var collected = new List<int>();
        rig.Hub.COLLECT_INGREDIENT += (_, i) => collected.Add(i);
        rig.Tap("Soup/Bowl2");
        // No order wants soup yet, so the bowl stays and nothing is collected.
        Assert.Equal(new[] { true, true, false }, Bowls(view));
        var order = rig.AddOrder(0, 20f, new[] { Soup });
        rig.Tap("Soup/Bowl2");
        Assert.True(order.IsCompleted);
        // The index is zero-based, so Bowl2 reports 1. The single entry also proves that the
        // earlier, refused tap reported nothing.
        Assert.Equal(new[] { 1 }, collected);
        Assert.Equal(new[] { true, false, false }, Bowls(view));
        Assert.Equal(5, rig.Hub.Model.PricesMap[Soup]);
    }

    [Fact]
    public void An_automatic_pot_starts_by_itself_and_restarts_only_after_a_bowl_was_tapped()
    {
        var (rig, module, view) = Pot(automatic: true, amount: 3);
        rig.Step();
        Assert.True(module.Model!.Duration > 7.9f);
        rig.Advance(8.1f);
        Assert.Equal(new[] { true, true, true }, Bowls(view));
        rig.Advance(1f);
        // With all bowls full the pot rests, even when it is automatic.
        Assert.True(module.Model.Duration < 0f);

        rig.AddOrder(0, 20f, new[] { Soup });
        rig.Tap("Soup/Bowl1");
        rig.Step();
        // One served bowl is enough for a new batch of 8 seconds, although two bowls are still
        // full.
        Assert.True(module.Model.Duration > 7.9f);
    }

    [Fact]
    public void The_batch_stands_still_while_the_level_is_paused()
    {
        var (rig, module, _) = Pot(automatic: false);
        rig.Tap("Soup/Pot");
        rig.Hub.SetPause(true);
        rig.Advance(10f);
        // Ten seconds would have finished the batch; the full 8 are still left because paused time
        // does not count.
        Assert.Equal(8f, module.Model!.Duration, 1);
    }
}
