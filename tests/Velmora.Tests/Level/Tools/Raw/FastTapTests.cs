using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Raw;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Raw;

/// <summary>The player taps fast: every tap on the steak box puts a steak on the grill, however quick the taps come.</summary>
public class FastTapTests
{
    private const string kBox = "Level/Table/RawSteakModule";

    [Theory]
    // frame length (s), time from one press to the next (s): a slow frame rate puts a tap's
    // release and the next press in neighbouring frames
    [InlineData(1 / 60.0, 0.1)]
    [InlineData(1 / 60.0, 0.2)]
    [InlineData(1 / 60.0, 0.33)]
    [InlineData(0.05, 0.1)]
    [InlineData(0.1, 0.2)]
    public async Task Taps_on_the_steak_box_each_put_a_steak_on_the_grill(double frame, double gap)
    {
        var config = await ConfigFixture.LoadedAsync();
        var (host, sceneLevel) = SteakHouseScene.Load();
        using var _ = host;
        host.FrameDelta = (float)frame;
        using var rig = LevelHarness.ForPlay(config.GetLevel(0));
        // Every pan bought, so three taps have three pans to fill.
        var shop = new ConfigToolShop(config);
        foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, 5);
        rig.Composition.Replace<IToolShop>(_ => shop);
        rig.UseScene(sceneLevel);
        rig.Start();
        InputTicker.Attach(host, sceneLevel, rig.Scope.Get<ToolInput>().Input);
        var pans = rig.Hub.GetKitchen(KitchenType.Kitchen1).Cookers!;
        Assert.True(pans.Length >= 3, "the first level has fewer than three pans");
        var box = sceneLevel.Scene!.Find(kBox)!.GetComponent<RawMainFoodLogic1View>()!.SrClickableArea!.SceneObject;
        host.Advance(1.0);

        for (int tap = 0; tap < 3; tap++)
        {
            host.TapObject(box.Path);
            host.Advance(gap - 2 * frame);
        }
        host.Advance(0.5);

        Assert.Equal(3, pans.Count(p => !p.IsEmpty()));
    }
}
