/*
 * Counts the cooked cue for pans that are emptied on the same step that filled them, and for pans
 * left alone. Rig prepares a tool rig with a recording sound backend and a cooking factor of 0,
 * and each test adds its own grill or auto tray before starting it. The untouched load is the
 * control: its one cue proves that a count of 0 comes from serving and not from silent audio.
 */
using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Trays;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Cookers;

/// <summary>
/// Under instant cook a load is servable on the very tap that fills the pan, before its cooked
/// cue; the pan it leaves empty must not sound the cue on the next step.
/// </summary>
public sealed class QuietEmptyPanTests : IDisposable
{
    private readonly SilentAudioBackend _sounds = new();
    private ToolRig? _rig;

    /// <summary>
    /// The rig is null until a test has called Rig, hence the null check.
    /// </summary>
    public void Dispose() => _rig?.Audio.Dispose();

    private ToolRig Rig(params ShopUpgradeInfo[] rows)
    {
        _rig = new ToolRig(null, rows);
        // The backend is in place before Initialize, so the audio starts up on the recording one.
        _rig.Audio.Backend = _sounds;
        _rig.Audio.Initialize();
        _rig.Hub.Model.CookingFactor = 0;
        return _rig;
    }

    /// <summary>
    /// Sounds are recorded by name, so the cue is matched on the text of its enum member.
    /// </summary>
    private int Cues => _sounds.Played.Count(p => p == nameof(SoundType.FoodCooked));

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_grill_pan_served_before_its_cue_stays_quiet(bool serve, int cues)
    {
        var rig = Rig(ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: 1), ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 1));
        TestKitchen.Plates(rig, 1);
        var grill = TestKitchen.Grill(rig, 1, 1);
        rig.Start();
        var pan = rig.Kitchen1.Cookers![0];
        pan.AddFood(Ingredient.SteakHouseSteak);

        if (serve)
        {
            // No time passes between filling the pan and this tap, so the load leaves before the
            // cue could sound.
            Assert.True(rig.Input.TapOn(grill.SrCookers[0]));
            Assert.True(pan.IsEmpty());
        }
        rig.Advance(1f);

        Assert.Equal(cues, Cues);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void An_auto_tray_pan_sent_on_before_its_cue_stays_quiet(bool send, int cues)
    {
        var rig = Rig(ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: 1));
        var go = ToolRig.Child(rig.Root, "AutoTray");
        var view = go.AddComponent<AutoTrayCookerToolView>();
        view.ToolType = ItemUpgradeType.SteakHouseGrill;
        view.SrCookers = new[] { ToolFixtures.Sprite(go, "Pan") };
        view.PlateFoodGroups = new[] { new TrayMapFoodsWithToolType { Ingredient = Ingredient.SteakHouseLettuce, KitchenType = KitchenType.Kitchen2 } };
        rig.Start();
        // Kitchen and ingredient match the view's plate food group, which makes this tray the
        // target for the load.
        var tray = new TrayModel(KitchenType.Kitchen2, Ingredient.SteakHouseLettuce);
        rig.Hub.GetKitchen(KitchenType.Kitchen2).Trays = new Velmora.Core.Observable[] { tray };

        // The first tap fills the pan; the second, when made, sends the load on to the tray.
        rig.Input.TapOn(view.SrCookers[0]);
        if (send)
        {
            rig.Input.TapOn(view.SrCookers[0]);
            Assert.False(tray.IsEmpty);
        }
        rig.Advance(1f);

        Assert.Equal(cues, Cues);
    }
}
