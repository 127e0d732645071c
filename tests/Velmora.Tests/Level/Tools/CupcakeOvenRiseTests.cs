using System.Numerics;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Effects.Views;
using Velmora.Level.Play;
using Velmora.Level.Tools.Raw;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools;

/// <summary>The cake shop's cupcake oven in a played level: a case put in bakes into a cupcake with a puff over its oven, and no other tool puffs.</summary>
[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public sealed class CupcakeOvenRiseTests
{
    private const string kCupcakeCrate = "Level/Table/CupcakeRawModule";
    private const string kCakeCrate = "Level/Table/OvenRawModule";

    // The cake shop's "cupcake party", a level built round the cupcake oven.
    private static int CupcakeLevel(GameConfig config) =>
        config.Levels.Where(l => l.Type == RestaurantType.Cakes).ElementAt(9).Index;

    [Fact]
    public void A_case_tapped_into_the_cupcake_oven_puffs_over_that_oven_when_it_has_baked_and_a_cake_oven_never_does()
    {
        using var h = AppHarness.InLobby();
        var level = h.PlayLevel(CupcakeLevel(h.Entry!.Context!.Get<GameConfig>()));
        var scenes = h.Host.Runtime.Scenes;
        var puffs = new List<Vector3>();
        h.Entry.Context.Get<EffectManager>().EFFECT_ADDED += a =>
        {
            if (a is ParticleTransformAction<CupcakeTransformEffect> puff) puffs.Add(puff.Positions[0]);
        };
        var oven = scenes.Find("Level/Table/CupcakeOvenModule/Oven_1");
        Assert.NotNull(oven);

        foreach (var crate in new[] { kCakeCrate, kCupcakeCrate })
        {
            var box = scenes.Find(crate)?.GetComponent<RawMainFoodLogic1View>();
            Assert.NotNull(box);
            h.Host.TapObject(box!.SrClickableArea!.SceneObject.Path);
            h.Step(3);
        }
        var cupcakes = level.GameManager!.GetKitchen(KitchenType.Kitchen2).Cookers!;
        Assert.Contains(cupcakes, pan => !pan.IsEmpty());
        Assert.Empty(puffs);

        Assert.True(h.StepUntil(() => puffs.Count > 0, 60 * 30), "the cupcake oven baked without a puff");
        Assert.Equal(oven!.Transform.Position, Assert.Single(puffs));
        h.Advance(0.15);
        Velmora.Tests.Level.Popups.RealWindowShots.Save(h, "cupcake-oven-puff", 2);
        // The cake in the other oven bakes too, and shows no puff of its own.
        var cakes = level.GameManager.GetKitchen(KitchenType.Kitchen1).Cookers!;
        Assert.True(h.StepUntil(() => cakes.Any(pan => pan.IsReady), 60 * 30), "the cake oven did not bake");
        h.Step(2);
        Assert.Single(puffs);
    }
}
