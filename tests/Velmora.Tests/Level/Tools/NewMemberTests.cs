/*
 * Tests a garnish that starts drink machines, two-layer glass art and the click animations of tray
 * food. DrinkGarnish builds the garnish rig with its links and tap input, and its tests tap the
 * view and read the machines' Duration. The glass test injects and initializes its module by hand,
 * with no tap involved. The animation tests call PlayClickAnimation directly, advancing either the
 * RigAnimation itself or a HeadlessHost when a delay has to elapse.
 */
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Animation;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Garnish;
using Velmora.Level.Tools.Trays;
using Velmora.Level.Tools.Upgrades;
using Velmora.UI.Links;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools;

public class NewMemberTests
{
    private const ItemUpgradeType kLemon = ItemUpgradeType.SteakHouseRedSauce;
    private const ItemUpgradeType kMachine = ItemUpgradeType.SteakHouseJuiceMachine;

    /// <summary>
    /// The link manager and input are attached before the start, since the module registers with
    /// them as it starts. A caller can pass its own start action, which then replaces rig.Start and
    /// must do the starting itself.
    /// </summary>
    public static (ToolRig Rig, GarnishWithDrinkMakerLogicView View, UILinkManager Links, ToolInput Input) DrinkGarnish(int unlock = 0, Action<ToolRig>? start = null)
    {
        var rig = new ToolRig(null, ToolRig.Row(kLemon, unlock: unlock), ToolRig.Row(kMachine, time: 4));
        var (input, links) = GapRigs.WithLinks(rig);
        var go = ToolRig.Child(rig.Root, "Lemons", true);
        var view = go.AddComponent<GarnishWithDrinkMakerLogicView>();
        view.ToolType = kLemon;
        view.DrinkMakerToolType = kMachine;
        view.SrClickableArea = go.GetComponent<SpriteRenderer>();
        view.SpineAnimation = go.AddComponent<RigAnimation>();
        if (start != null) start(rig);
        else rig.Start();
        return (rig, view, links, input);
    }

    [Fact]
    public void The_drink_garnish_starts_only_idle_machines_with_the_shop_time_times_the_cooking_factor()
    {
        var (rig, view, links, input) = DrinkGarnish();
        var idle1 = new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = -1f };
        var idle2 = new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = -7f };
        var running = new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = 2.5f };
        var waiting = new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = -2f, IsReady = true };
        int notices = 0;
        foreach (var m in new[] { idle1, idle2, running, waiting }) m.AddObserver(new CountingObserver(() => notices++));
        // The two idle machines are separated by a running one, which shows that the garnish goes
        // through the whole array and does not stop at the first machine it starts or skips.
        rig.Kitchen1.DrinkMakers = new Observable[] { idle1, running, idle2, waiting };
        // Before any tap the animation is held still by a time scale of 0, and the view is already
        // listed among the garnish links.
        Assert.Equal(0f, view.SpineAnimation!.TimeScale);
        Assert.Contains(view, links.GetList(UILinkKey.GarnishView));

        Assert.True(input.Tap(view.SrClickableArea!));

        Assert.Equal((4f, 4f, 2.5f, -2f), (idle1.Duration, idle2.Duration, running.Duration, waiting.Duration));
        Assert.True(waiting.IsReady);
        // Two machines were started, so two notices are expected; the running and waiting ones
        // must not even notify.
        Assert.Equal(2, notices);

        // Under instant cook a started batch is due at once.
        idle1.Duration = -1f;
        // The shop time of 4 times a factor of 0 gives a Duration of 0, where the first tap gave
        // 4. The factor is thus read at the tap, not stored at the start.
        rig.Hub.Model.CookingFactor = 0;
        input.Tap(view.SrClickableArea!);
        Assert.Equal(0f, idle1.Duration);

        foreach (var m in rig.Modules) m.Dispose();
        Assert.DoesNotContain(view, links.GetList(UILinkKey.GarnishView));
        Assert.False(input.IsRegistered(view.SrClickableArea!));
    }

    [Fact]
    public void A_locked_drink_garnish_hides_its_whole_view_and_takes_no_taps()
    {
        // An unlock value of 4 keeps the tool locked here, so the view is hidden and gets neither
        // a tap registration nor a link.
        var (_, view, links, input) = DrinkGarnish(unlock: 4);
        Assert.False(view.SceneObject.ActiveSelf);
        Assert.False(input.IsRegistered(view.SrClickableArea!));
        Assert.Empty(links.GetList(UILinkKey.GarnishView));
    }

    [Fact]
    public void The_drink_garnish_is_built_for_its_view()
    {
        var rig = new ToolRig();
        Assert.Equal(typeof(GarnishWithDrinkMakerLogicModule), rig.Map[typeof(GarnishWithDrinkMakerLogicView)]);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void Two_layer_glasses_take_the_back_then_the_front_art_of_the_bought_level(bool configured, int level)
    {
        // Three levels match the three art entries built below, and the level set to 1 selects
        // entry 1. Without a shop row the expected level is -1, and both renderers must keep their
        // authored sprite.
        var rows = configured
            ? new[] { ToolRig.Row(ItemUpgradeType.SteakHouseGlasses) with { Levels = Enumerable.Range(0, 3).Select(_ => new ShopUpgradeLevelInfo(0f, 1, 0, 0, 0)).ToArray() } }
            : Array.Empty<ShopUpgradeInfo>();
        var rig = new ToolRig(null, rows);
        rig.Shop.SetLevel(ItemUpgradeType.SteakHouseGlasses, 1);
        var authored = Art();
        var back = GapRigs.Sprite(rig.Root, "Back");
        var front = GapRigs.Sprite(rig.Root, "Front");
        back.Sprite = authored;
        front.Sprite = authored;
        var view = rig.Root.AddComponent<GlassUpgradeToolView>();
        view.ItemUpgradeType = ItemUpgradeType.SteakHouseGlasses;
        // The last entry draws both layers on one renderer: the front must end up on top.
        view.GlassContentsFrontAndBack = Enumerable.Range(0, 3).Select(_ => new GlassContentFrontAndBack
        {
            BackSpriteRenderer = back, FrontSpriteRenderer = front, BackSprite = Art(), FrontSprite = Art(),
        }).ToArray();
        view.GlassContentsFrontAndBack[1] = view.GlassContentsFrontAndBack[1] with { BackSpriteRenderer = back, FrontSpriteRenderer = back };

        var module = new GlassUpgradeToolModule(view);
        // Injection has to come before Initialize, which needs the shop from the rig's context to
        // find the level.
        new Injector(rig.Context).Inject(module);
        module.Initialize();

        if (level < 0)
        {
            Assert.Same(authored, back.Sprite);
            Assert.Same(authored, front.Sprite);
            return;
        }
        // Entry 1 draws both layers on the back renderer, so the front art survives just when it
        // is applied second. The front renderer is not named by that entry and keeps its authored
        // sprite.
        Assert.Same(view.GlassContentsFrontAndBack[level].FrontSprite, back.Sprite);
        Assert.Same(authored, front.Sprite);
    }

    private static readonly Texture kTexture = new("Glass", 1, 1, new byte[4]);

    /// <summary>
    /// Returns a new Sprite on each call over one shared texture, so Assert.Same can tell the
    /// entries apart by reference.
    /// </summary>
    private static Sprite Art() => new("Glass", kTexture);

    [Fact]
    public void A_jumping_tray_food_plays_its_jump_from_the_start_each_tap()
    {
        var go = new Velmora.Engine.Scenes.SceneObject("Food");
        var rig = go.AddComponent<RigAnimation>();
        rig.AddClip(new AnimationClip(TrayAnimationFoodView.kJumpName, 0.5f)).AddClip(new AnimationClip("Idle", 1f));
        rig.Play(0, "Idle", loop: true);
        var food = go.AddComponent<TrayAnimationFoodView>();
        food.Animator = rig;

        food.PlayClickAnimation();
        // At 0.2 seconds the 0.5-second jump is still under way. The second click must rewind it,
        // so Time is 0 and not 0.2, and the jump must not inherit the looping of Idle.
        rig.Advance(0.2f);
        food.PlayClickAnimation();

        var playing = rig.PlaybackOn(0)!;
        Assert.Equal(TrayAnimationFoodView.kJumpName, playing.Clip!.Name);
        Assert.Equal(0f, playing.Time);
        Assert.False(playing.Loop);
    }

    [Fact]
    public void A_skeleton_tray_food_replays_hurried_after_its_delay_and_not_while_hidden()
    {
        var host = new HeadlessHost();
        var scene = host.Runtime.Scenes.CreateScene("Tray");
        // The object lives in a host scene because host.Advance is what makes the delay run.
        var go = scene.CreateObject("Food");
        var skeleton = go.AddComponent<RigAnimation>();
        skeleton.AddClip(new AnimationClip("Idle", 1f));
        skeleton.Play(0, "Idle", loop: true);
        skeleton.TimeScale = 0f;
        var food = go.AddComponent<TraySpineFoodView>();
        food.Item = skeleton;
        food.Delay = 0.3f;

        food.PlayClickAnimation();
        // After 0.1 seconds the delay of 0.3 is still pending, so the skeleton stands still; the
        // next 0.4 bring the total to 0.5 and the hurried replay has begun.
        host.Advance(0.1);
        Assert.Equal(0f, skeleton.TimeScale);
        host.Advance(0.4);
        Assert.Equal(TraySpineFoodView.kClickTimeScale, skeleton.TimeScale);

        // The scale is put back to 0 so that a leftover value cannot be mistaken for a new replay.
        // Waiting 0.5 seconds, longer than the delay, shows that a click on a hidden object has no
        // late effect.
        skeleton.TimeScale = 0f;
        go.SetActive(false);
        food.PlayClickAnimation();
        host.Advance(0.5);
        Assert.Equal(0f, skeleton.TimeScale);
    }
}
