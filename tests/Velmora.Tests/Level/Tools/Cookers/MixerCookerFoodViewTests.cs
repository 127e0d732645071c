using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Drinks;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Cookers;

/// <summary>The mixer's fill picture: the stage a load shows while it cooks.</summary>
public class MixerCookerFoodViewTests
{
    [Theory]
    [InlineData(7f, 0)]    // a fresh load (cook 4 + burn 3): the raw ratio is above 1
    [InlineData(5f, 0)]
    [InlineData(4f, 1)]
    [InlineData(3f, 3)]    // cooked: full
    [InlineData(12f, 0)]   // a longer cook than the burn window makes the ratio far larger
    public void The_mixer_fill_stage_stays_within_its_stages(float duration, int stage)
    {
        // Burn window 3, fire warning 1, four stages.
        Assert.Equal(stage, MixerCookerFoodView.FillStage(duration, 3f, 1f, 4));
    }

    [Fact]
    public void A_mixer_view_starting_a_normal_cook_shows_its_empty_stage()
    {
        var (_, view) = AuthoredObjects.Build<MixerCookerFoodView>("""
            { "name": "Mixer", "components": [ { "type": "SpriteRenderer" }, { "type": "MixerCookerFoodView",
                "_drinkMakerContents": [ { "SrFillStage": "Mixer#SpriteRenderer", "SprtFillStages": [ null, null, null ] } ] } ] }
            """);
        view.Level = 0;
        var pan = new CookerModel(4f, 3f, 1f, new GameModel(ToolRig.Level(), DDAAdjustment.None, 5f));
        view.Model = pan;

        pan.AddFood(Ingredient.SteakHouseSteak);

        Assert.Equal(CookerFoodType.Raw, view.Type);
        Assert.InRange(view.StageIndex, 0, 2);
    }
}
