/*
 * Checks two upgrade modules that pick art by an item's bought level: UnlockedToolsModule switches
 * lists of scene objects, and GlassUpgradeToolModule gives glasses their fill stages or front and
 * back sprites. Each test authors a visible starting state, sets the bought level in the shop,
 * starts the module and compares. The two differ when the item is absent: objects are all hidden,
 * while glasses keep their authored art.
 */
using Velmora.Core.Injection;
using Velmora.Data.Records;
using Velmora.Engine.Resources;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Upgrades;

/// <summary>Objects and glass art of the bought level are shown; locked or absent items show none or keep the authored art.</summary>
public class UnlockedAndGlassUpgradeTests
{
    private const ItemUpgradeType kPlates = ItemUpgradeType.SteakHousePlates;
    private const ItemUpgradeType kGlasses = ItemUpgradeType.SteakHouseGlasses;

    /// <summary>
    /// The bought level counts from 0 while the data fields count from 1, so a bought level of 2
    /// shows Level3ActiveObjects. A shownList of -1 matches no list, so all ten objects must be
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 2)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 0, -1)]
    public void Only_the_objects_of_the_bought_level_are_shown(bool configured, int bought, int shownList)
    {
        using var u = configured ? new UpgradeRig((kPlates, 5, bought)) : new UpgradeRig();
        // Two objects per level, all authored as showing.
        var lists = Enumerable.Range(0, 5)
            .Select(l => new[] { ToolRig.Child(u.Rig.Root, $"L{l}a"), ToolRig.Child(u.Rig.Root, $"L{l}b") })
            .ToArray();
        var data = new UnlockedToolData
        {
            Type = kPlates,
            Level1ActiveObjects = lists[0], Level2ActiveObjects = lists[1], Level3ActiveObjects = lists[2],
            Level4ActiveObjects = lists[3], Level5ActiveObjects = lists[4],
        };
        var view = u.Rig.Root.AddComponent<UnlockedToolsView>();
        view.Datas = new[] { data };

        u.Start(new UnlockedToolsModule(view));

        for (int l = 0; l < 5; l++)
            Assert.All(lists[l], o => Assert.Equal(l == shownList, o.ActiveSelf));
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 0, -1)]
    public void Glasses_take_the_fill_stages_of_the_bought_level(bool configured, int bought, int expected)
    {
        using var u = configured ? new UpgradeRig((kGlasses, 3, bought)) : new UpgradeRig();
        // The authored glass has one empty stage while each level entry has two, so authored and
        // upgraded stages cannot be mistaken for each other.
        var (glassObject, glass) = AuthoredObjects.Build<BaseGlassView>("""
            { "name": "Glass", "components": [ { "type": "BaseGlassView", "_sprtFillStages": [ null ] } ] }
            """);
        glassObject.SetParent(u.Rig.Root);
        var contents = Enumerable.Range(0, 3).Select(_ => new GlassContent { SprtFillStages = new Sprite?[2] }).ToArray();
        var view = u.Rig.Root.AddComponent<GlassUpgradeToolView>();
        view.ItemUpgradeType = kGlasses;
        view.Glasses = new[] { glass };
        view.GlassContents = contents;

        u.Start(new GlassUpgradeToolModule(view));

        if (expected < 0) Assert.Equal(new Sprite?[] { null }, glass.FillStages);
        else Assert.Same(contents[expected].SprtFillStages, glass.FillStages);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void Two_layer_glasses_take_the_back_then_the_front_art_of_the_bought_level(bool configured, int level)
    {
        // The row is copied with three levels, one for each art entry built below.
        var rows = configured
            ? new[] { ToolRig.Row(ItemUpgradeType.SteakHouseGlasses) with { Levels = Enumerable.Range(0, 3).Select(_ => new ShopUpgradeLevelInfo(0f, 1, 0, 0, 0)).ToArray() } }
            : Array.Empty<ShopUpgradeInfo>();
        var rig = new ToolRig(null, rows);
        // Set in both cases. Without a row for the item, the level alone must not bring in any
        // art.
        rig.Shop.SetLevel(ItemUpgradeType.SteakHouseGlasses, 1);
        var authored = Art();
        var back = ToolFixtures.Sprite(rig.Root, "Back");
        var front = ToolFixtures.Sprite(rig.Root, "Front");
        back.Sprite = authored;
        front.Sprite = authored;
        var view = rig.Root.AddComponent<GlassUpgradeToolView>();
        view.ItemUpgradeType = ItemUpgradeType.SteakHouseGlasses;
        // The last entry draws both layers on one renderer: the front must end up on top.
        view.GlassContentsFrontAndBack = Enumerable.Range(0, 3).Select(_ => new GlassContentFrontAndBack
        {
            BackSpriteRenderer = back, FrontSpriteRenderer = front, BackSprite = Art(), FrontSprite = Art(),
        }).ToArray();
        // Entry 1 is the one the bought level selects. With both layers on the back renderer, the
        // sprite written last stays, so this entry reveals the order of the writes.
        view.GlassContentsFrontAndBack[1] = view.GlassContentsFrontAndBack[1] with { BackSpriteRenderer = back, FrontSpriteRenderer = back };

        var module = new GlassUpgradeToolModule(view);
        new Injector(rig.Context).Inject(module);
        module.Initialize();

        if (level < 0)
        {
            Assert.Same(authored, back.Sprite);
            Assert.Same(authored, front.Sprite);
            return;
        }
        // Writing the front first would leave BackSprite here. The front renderer is not named by
        // this entry and keeps its authored sprite.
        Assert.Same(view.GlassContentsFrontAndBack[level].FrontSprite, back.Sprite);
        Assert.Same(authored, front.Sprite);
    }

    private static readonly Texture kTexture = new("Glass", 1, 1, new byte[4]);

    /// <summary>
    /// Each call makes a new sprite over the shared texture, so Assert.Same can tell apart sprites
    /// that look the same.
    /// </summary>
    private static Sprite Art() => new("Glass", kTexture);
}
