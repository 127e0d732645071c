/*
 * Plays the scripted level up to its last frame without a window and compares the models with the
 * objects shown in the scene. The host is prepared first with content, components and scene files,
 * because PlayMode loads the scene from them. Pans and plate are checked on both sides, so a
 * picture that no longer follows its model fails too.
 */
using Velmora.Data;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.KitchenPreview;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Level.Tools;

/// <summary>
/// The scripted level behind the README's in-play screenshot, run headless: its last frame must
/// show what the picture promises.
/// </summary>
public class SteakHouseInPlayTests
{
    private const string kTable = "Level/Table/";

    [Fact]
    public async Task The_last_frame_shows_customers_all_three_pan_states_a_garnished_plate_and_a_glass_filling()
    {
        var config = await ConfigFixture.LoadedAsync();
        using var host = new HeadlessHost();
        host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
        host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
        host.Runtime.RegisterSceneFiles();
        // The script and the Step below use the same frame count, so the checks see the script's
        // final frame. Being declared later, play is disposed before its host.
        using var play = PlayMode.Start(host.Runtime, config, levelIndex: 17, shopLevel: 3, PlayMode.kDefaultFrames);
        host.Step(PlayMode.kDefaultFrames);

        var scene = host.Runtime.Scenes.LoadedScenes.Single(s => s.Name == "SteakHouse");
        // A missing path gives false just like a hidden object.
        bool Shown(string path) => scene.Find(path) is { ActiveInHierarchy: true };

        Assert.Equal(3, play.Hub.Orders.Count);
        // the plate holds what the first order asks for, and the served juice is ticked off another
        Assert.Contains(play.Hub.Orders.Values, o => o.Model.CompletedDishes.Any(done => done));
        Assert.Equal(3, scene.Find("Level/Orders")!.Children.Count(c => c.ActiveSelf && c.Name.StartsWith("OrderBubble", StringComparison.Ordinal)));

        var pans = play.Hub.GetKitchen(KitchenType.Kitchen1).Cookers!;
        Assert.Equal(3, pans.Length);
        Assert.All(pans, p => Assert.Equal(Ingredient.SteakHouseSteak, p.GetIngredient()));
        Assert.True(pans[0].Duration <= 0f, "pan 1 is burnt");
        // Between zero and BurntDuration the steak is done but not yet burnt; above that range it
        // is raw and at or below zero it is burnt, which gives the three pictures below.
        Assert.InRange(pans[2].Duration, 0.01f, pans[2].BurntDuration);
        Assert.True(pans[1].Duration > pans[1].BurntDuration, "pan 2 is still cooking");
        Assert.True(Shown(kTable + "CookerModule/Grill_1/GrillSteak/Food/Burnt"));
        Assert.True(Shown(kTable + "CookerModule/Grill_2/GrillSteak/Food/Raw"));
        Assert.True(Shown(kTable + "CookerModule/Grill_3/GrillSteak/Food/Fried"));

        var plate = play.Hub.GetKitchen(KitchenType.Kitchen1).Spots![0];
        // The top layer comes first: the steak lies at the bottom, with tomatoes and then lettuce
        // on it.
        Assert.Equal(new[] { Ingredient.SteakHouseLettuce, Ingredient.SteakHouseTomatoes, Ingredient.SteakHouseSteak }, plate.Dish.ToArray());
        foreach (var layer in new[] { "Steak", "Tomatoes", "Lettuce" }) Assert.True(Shown(kTable + "SpotModule/SteakReady_1/" + layer), layer + " is not on the plate");

        var glass = scene.Find(kTable + "DrinkMakerModule/Machine/MachineGlass")!.GetComponent<SpriteRenderer>()!;
        Assert.EndsWith("JuiceHalf", glass.Sprite!.Name);
    }
}
