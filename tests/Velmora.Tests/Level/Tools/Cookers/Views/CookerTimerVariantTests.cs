/*
 * Checks two timers that hang over cookers: a green one that only measures cooking, and a kebab
 * one that also has red and burn-proof phases. Both are bound to a model whose remaining time is
 * set directly. Cooking lasts from 7 down to 3 seconds and the burn window from 3 to 0, and each
 * phase fills from 0 to 1 on its own. The kebab tests also compare sprites by identity, so the
 * sprites come from one shared lookup.
 */
using Velmora.Data;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Cookers.Views;
using Velmora.Tests.Harness;
using static Velmora.Tests.Level.Tools.Cookers.ViewFixture;

namespace Velmora.Tests.Level.Tools.Cookers.Views;

public class CookerTimerVariantTests
{
    /// <summary>
    /// Backing for the test sprites. They are told apart by instance, so the pixels play no part.
    /// </summary>
    private static readonly Texture kAtlas = new("atlas", 4, 4, new byte[64]);

    /// <summary>
    /// Fill is the cooked share of 4 seconds: at 5 seconds left it is (7 - 5) / 4 = 0.5, and at 3.4
    /// it is 3.6 / 4 = 0.9.
    /// </summary>
    [Theory]
    [InlineData(7f, true, 0f)]      // just loaded: nothing cooked yet
    [InlineData(5f, true, 0.5f)]
    [InlineData(3.4f, true, 0.9f)]
    [InlineData(3f, false, 0f)]     // cooked: the green timer is gone at once
    [InlineData(1f, false, 0f)]     // inside the burn window: no red phase here
    [InlineData(-1f, false, 0f)]    // burnt
    public void The_green_timer_fills_while_cooking_and_hides_once_cooked(float duration, bool shown, float fill)
    {
        var (go, timer) = AuthoredObjects.Build<GreenCookerTimerView>("""
            { "name": "Timer", "components": [ { "type": "GreenCookerTimerView", "_timerFillImage": "Timer/Fill#Image" } ],
              "children": [ { "name": "Fill", "components": [ { "type": "Image" } ] } ] }
            """);
        var image = go.Find("Fill")!.GetComponent<Image>()!;
        var pan = Pan();
        timer.Model = pan;
        pan.AddFood(Ingredient.SteakHouseSteak);

        At(pan, duration);

        Assert.Equal(shown, go.ActiveSelf);
        // Fill and type are checked only while the timer is visible; the 0 in the hidden rows is a
        // filler.
        if (shown)
        {
            Assert.Equal(fill, timer.FillAmount, 3);
            Assert.Equal(fill, image.FillAmount, 3);
            Assert.Equal(TimerType.Green, timer.Type);
        }
    }

    [Fact]
    public void The_green_timer_stays_hidden_on_an_empty_pan_and_after_the_food_is_taken()
    {
        var (go, timer) = View<GreenCookerTimerView>("Timer");
        // The fixture creates the object inactive. It is switched on first so that the check after
        // binding proves the timer hid itself.
        go.SetActive(true);
        var pan = Pan();
        timer.Model = pan;
        Assert.False(go.ActiveSelf);

        pan.AddFood(Ingredient.SteakHouseSteak);
        Assert.True(go.ActiveSelf);
        pan.RemoveFood();
        Assert.False(go.ActiveSelf);
    }

    private static (SceneObject Go, KebabCookerTimerView Timer, Image Front, Image Fill, SceneObject Fire, Sprite[] Fronts) Kebab()
    {
        var sprites = new Dictionary<string, Sprite>();
        // Makes each sprite once per name. The JSON loader and the test then hold the same
        // instance, which the Assert.Same checks rely on.
        Sprite Picture(string name) => sprites.TryGetValue(name, out var made) ? made : sprites[name] = new Sprite(name, kAtlas);
        var (go, timer) = AuthoredObjects.Build<KebabCookerTimerView>("""
            { "name": "KebabTimer",
              "components": [ { "type": "KebabCookerTimerView",
                "_timerFrontImages": [ "@FrontGreen", "@FrontRed", "@FrontBurnProof" ],
                "_timerFillImages": [ "@FillGreen", "@FillRed", "@FillBurnProof" ],
                "_timerBackgroundImages": [ "@BackGreen", "@BackRed", "@BackBurnProof" ],
                "_timerFrontImage": "KebabTimer/Front#Image", "_timerFillImage": "KebabTimer/Fill#Image",
                "_timerBackgroundImage": "KebabTimer/Back#Image", "_fire": "KebabTimer/Fire" } ],
              "children": [
                { "name": "Front", "components": [ { "type": "Image" } ] },
                { "name": "Fill", "components": [ { "type": "Image" } ] },
                { "name": "Back", "components": [ { "type": "Image" } ] },
                { "name": "Fire" } ] }
            """, Picture);
        var front = go.Find("Front")!.GetComponent<Image>()!;
        var fill = go.Find("Fill")!.GetComponent<Image>()!;
        var fire = go.Find("Fire")!;
        // The order has to match the numeric values of TimerType, since the tests index this array
        // with the phase.
        var fronts = new[] { "Green", "Red", "BurnProof" }.Select(t => Picture("Front" + t)).ToArray();
        return (go, timer, front, fill, fire, fronts);
    }

    [Fact]
    public void The_kebab_timer_waits_until_a_cut_is_on_the_spit()
    {
        var (go, timer, _, _, _, _) = Kebab();
        var spit = Spit();
        timer.Model = spit;

        // The first food only loads the spit; the timer stays hidden until a second one, here
        // lettuce, is added.
        spit.AddFood(Ingredient.SteakHouseSteak);
        At(spit, 7f);
        Assert.False(go.ActiveSelf);

        spit.AddFood(Ingredient.SteakHouseLettuce);
        Assert.True(go.ActiveSelf);

        spit.RemoveFood();
        Assert.False(go.ActiveSelf);
    }

    /// <summary>
    /// Red fill is the used share of the 3 second burn window: at 1.5 left it is 1.5 / 3 = 0.5, and
    /// at 1 it is 2 / 3. Fire joins at 1 second left.
    /// </summary>
    [Theory]
    [InlineData(7f, false, true, TimerType.Green, 0f, false)]
    [InlineData(5f, false, true, TimerType.Green, 0.5f, false)]
    [InlineData(1.5f, false, true, TimerType.Red, 0.5f, false)]
    [InlineData(1f, false, true, TimerType.Red, 2f / 3f, true)]      // fire from its warning time on
    [InlineData(0f, false, true, TimerType.Red, 1f, true)]
    [InlineData(2f, true, true, TimerType.BurnProof, 1f, false)]    // the proofer holds the food and never shows fire
    [InlineData(-0.5f, false, false, TimerType.Red, 1f, true)]      // burnt: hidden, last look kept
    public void A_full_spit_reads_like_the_pan_timer(float duration, bool burnProof, bool shown, TimerType type, float fill, bool fire)
    {
        var (go, timer, front, image, fireObject, fronts) = Kebab();
        var spit = Spit();
        timer.Model = spit;
        spit.AddFood(Ingredient.SteakHouseSteak);
        spit.AddFood(Ingredient.SteakHouseLettuce);
        spit.IsBurnProof = burnProof;
        At(spit, 7f);
        // A burnt case first passes through 1 second so that the red look and the fire are there
        // to be kept. The fill still moves on from 2/3 and stops at 1, although 3.5 / 3 would be
        // more.
        if (duration < 0f) At(spit, 1f);

        At(spit, duration);

        Assert.Equal(shown, go.ActiveSelf);
        Assert.Equal(type, timer.Type);
        Assert.Same(fronts[(int)type], front.Sprite);
        Assert.Equal(fill, timer.FillAmount, 3);
        Assert.Equal(fill, image.FillAmount, 3);
        Assert.Equal(fire, fireObject.ActiveSelf);
    }

    [Fact]
    public void The_kebab_timer_puts_its_phase_sprites_back_on_every_change()
    {
        var (_, timer, front, _, _, fronts) = Kebab();
        var spit = Spit();
        timer.Model = spit;
        spit.AddFood(Ingredient.SteakHouseSteak);
        spit.AddFood(Ingredient.SteakHouseLettuce);
        At(spit, 6f);

        // The sprite is wiped in the middle of the green phase. It must return at the next change
        // even though the phase stays the same.
        front.Sprite = null;
        At(spit, 5f);

        Assert.Same(fronts[(int)TimerType.Green], front.Sprite);
    }
}
