using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Drinks;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools;

/// <summary>
/// The small kitchen tools take their bought look from the third shop level on, like the stove:
/// a picture laid over the plain one that hides it, and tall glasses in the juice machine.
/// </summary>
public class SteakHouseToolLookTests
{
    private const string kDrinks = "Table/DrinkMakerModule/";

    // Tools that are out in the kitchen at every bought level.
    private static readonly string[] Tools = { "Table/RawSteakModule", "Table/Tomatoes", "Table/Lettuce", "Table/TomatoesSauce", "Table/LettuceSauce" };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public async Task Each_tool_shows_its_bought_look_from_the_third_level_on_over_its_plain_picture(int shopLevel)
    {
        using var kitchen = await LevelHarness.ForScene(shopLevel);
        bool upgraded = shopLevel >= 2;
        var level = kitchen.Root;

        foreach (var path in Tools)
        {
            var tool = level.Find(path)!;
            Assert.True(tool.ActiveInHierarchy, path + " is out in the kitchen");
            AssertLook(tool, upgraded);
        }

        // Plates not bought yet are hidden, and their looks with them.
        int plates = kitchen.Hub.GetKitchen(KitchenType.Kitchen1).Spots!.Length;
        for (int n = 1; n <= 4; n++)
        {
            var plate = level.Find($"Table/SpotModule/SteakReady_{n}")!;
            Assert.Equal(n <= plates, plate.ActiveInHierarchy);
            AssertLook(plate, upgraded);
            Assert.Equal(upgraded && n <= plates, plate.Find("Upgraded")!.ActiveInHierarchy);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public async Task The_juice_machine_fills_tall_glasses_from_the_third_glass_level_on(int shopLevel)
    {
        using var kitchen = await LevelHarness.ForScene(shopLevel);
        bool upgraded = shopLevel >= 2;
        string prefix = upgraded ? "TallJuice" : "/Juice";
        var level = kitchen.Root;

        var glassObject = level.Find(kDrinks + "Machine/MachineGlass")!;
        var glass = glassObject.GetComponent<SpriteRenderer>()!;
        Assert.EndsWith(prefix + "Empty", glass.Sprite!.Name);
        var machineGlass = glassObject.GetComponent<BaseGlassView>()!;
        var model = (DrinkMakerModel)kitchen.Hub.GetKitchen(KitchenType.Kitchen1).DrinkMakers![0];
        machineGlass.Model = model;
        model.Duration = model.MaxDuration / 2f;
        model.SetChanged();
        Assert.EndsWith(prefix + "Half", glass.Sprite!.Name);
        model.Duration = -1f;
        model.SetChanged();
        Assert.EndsWith(prefix + "Full", glass.Sprite!.Name);
        machineGlass.Model = null;

        // The serving glasses wait hidden for a batch; their tall look goes with them, standing on the tray.
        var tray = level.Find(kDrinks + "GlassTray")!.GetComponent<SpriteRenderer>()!;
        for (int i = 1; i <= 3; i++)
        {
            var serving = level.Find($"{kDrinks}GlassSupport_{i}/Glass{i}")!;
            serving.SetActive(true);
            var tall = AssertLook(serving, upgraded);
            Assert.EndsWith("TallJuiceFull", tall.Sprite!.Name);
            Assert.True(tall.Bounds.Min.Y >= tray.Bounds.Min.Y, $"glass {i} stands below the tray");
        }
    }

    // The bought look is hidden below the third level, and always covers the plain picture from
    // above it in the draw order; the plain renderer keeps the taps.
    private static SpriteRenderer AssertLook(SceneObject tool, bool upgraded)
    {
        var plain = tool.GetComponent<SpriteRenderer>()!;
        var look = tool.Find("Upgraded")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(upgraded, look.SceneObject.ActiveSelf);
        Assert.NotEqual(plain.Sprite!.Name, look.Sprite!.Name);
        Assert.Equal(plain.SortingOrder, look.SortingOrder);
        const float kEdge = 0.005f;
        Assert.True(look.Bounds.Min.X <= plain.Bounds.Min.X + kEdge && look.Bounds.Max.X >= plain.Bounds.Max.X - kEdge
            && look.Bounds.Max.Y >= plain.Bounds.Max.Y - kEdge, $"{tool.Name}'s bought look leaves its plain picture showing");
        foreach (var layer in tool.Children.Where(c => c.Name != "Upgraded").Select(c => c.GetComponent<SpriteRenderer>()))
            if (layer != null) Assert.True(layer.SortingOrder > look.SortingOrder, $"{layer.SceneObject.Name} is drawn under the bought plate");
        return look;
    }
}
