using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Hints;
using Velmora.Hints.Actions;
using Velmora.Hints.UI;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.Tutorial;
using Velmora.UI.GameViews;
using Velmora.UI.Input;
using Velmora.UI.Links;

namespace Velmora.Tests.Hints;

/// <summary>
/// The gameplay hints in levels of the running game on the headless app, with its controlled clock:
/// what an idle player is pointed at, what a tap on food that cannot go anywhere yet brings, and
/// that no hint speaks while a lesson of the tutorial runs. With VELMORA_WIN_SCREENSHOTS set (under
/// xvfb) each hint is also saved as drawn in a real window.
/// </summary>
public sealed class HintsInLevelTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private TutorialHintManager Hints => Get<TutorialHintManager>();

    private TutorialManager Lessons => Get<TutorialManager>();

    private GameManager Hub => HintLevel.Hub(_h.States!)!;

    private float IdleSeconds => Hints.TimerModule!.MaxSeconds;

    /// <summary>A first session into the first level; its opening lesson is left running unless skipped.</summary>
    private void EnterFirstLevel(bool skipLesson = true)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        TutorialHintManager.TryAddToModule(_h.Features);
        _h.Boot();
        Assert.True(_h.StepUntilState<GamePlayState>());
        Assert.True(_h.StepUntil(() =>
        {
            if (skipLesson) SkipLessons();
            return HintLevel.Hub(_h.States!) is { } hub && Hints.TimerModule != null && (skipLesson ? hub.Orders.Count > 0 : Lessons.CurrentStep != null);
        }, 60 * 30), skipLesson ? "no order came" : "the first level brought no lesson");
    }

    private void SkipLessons()
    {
        for (int i = 0; i < 5 && Lessons.CurrentStep != null; i++) Lessons.SkipCurrentTutorial();
    }

    /// <summary>A level of the restaurant, straight from the first session past its first lesson.</summary>
    private void EnterLevelOf(RestaurantType restaurant)
    {
        EnterFirstLevel();
        var level = Get<GameConfig>().GetFirstLevelForRestaurantType(restaurant);
        Get<UserManager>().SetLevelIndex(level.Index);
        Get<ILevelStarter>().Start(LevelRequest.For(level, BoosterType.None, LevelSource.Direct));
        Assert.True(_h.StepUntil(() => HintLevel.Hub(_h.States!) is { } hub && hub.Model.Info.Type == restaurant && hub.IsToolModulesInitialized
            && Hints.TimerModule != null, 1200), "the level did not start");
        _h.Step(5);
        SkipLessons();
    }

    /// <summary>The restaurant's level of the given number (from 1), straight from the first session.</summary>
    private void EnterLevelOf(RestaurantType restaurant, int number)
    {
        EnterFirstLevel();
        var config = Get<GameConfig>();
        var level = Enumerable.Range(0, config.LevelsCount).Select(config.GetLevel).Where(l => l.Type == restaurant).ElementAt(number - 1);
        Get<UserManager>().SetLevelIndex(level.Index);
        Get<ILevelStarter>().Start(LevelRequest.For(level, BoosterType.None, LevelSource.Direct));
        Assert.True(_h.StepUntil(() => HintLevel.Hub(_h.States!) is { } hub && hub.Model.LevelIndex == level.Index && hub.IsToolModulesInitialized
            && Hints.TimerModule != null, 1200), "the level did not start");
        _h.Step(5);
        SkipLessons();
    }

    /// <summary>Plays on until some open order wants a dish of exactly these ingredients.</summary>
    private bool UntilOrdered(params Ingredient[] dish) => _h.StepUntil(() =>
    {
        SkipLessons();
        return Hub.Orders.Values.Any(o => o.Model.Info.Dishes.Where((d, i) => !o.Model.CompletedDishes[i]).Any(d => (d.Ingredients ?? []).SequenceEqual(dish)));
    }, 60 * 120);

    /// <summary>Waits out the idle time plus a little, with nothing done.</summary>
    private bool IdleUntilHint(string name) => _h.StepUntil(() => Hints.CurrentHintStep?.Info.Name == name, (int)(60 * (IdleSeconds + 3)));

    private void Tap(Renderer renderer)
    {
        Get<InputManager>().EmulateTouchOn(renderer);
        _h.Step(2);
    }

    /// <summary>Where the hand's push ends, in screen pixels.</summary>
    private Vector2 HandTargetOnScreen()
    {
        var hand = Hints.CurrentHintStep?.Hand ?? throw new InvalidOperationException("no hand");
        return UIGeometry.LocalToScreenPoint(hand.SceneObject.Parent!, hand.Target);
    }

    private Vector2 OnScreen(Component target)
    {
        var runtime = _h.Host.Runtime;
        var center = target.SceneObject.GetComponent<Renderer>() is { } r ? r.Bounds.Center : new Vector2(target.SceneObject.Transform.Position.X, target.SceneObject.Transform.Position.Y);
        return runtime.MainCamera!.WorldToScreen(center, runtime.ScreenSize);
    }

    private void AssertHandOn(Component target, string what)
    {
        Assert.NotNull(Hints.CurrentHintStep?.Hand);
        Assert.True(Vector2.Distance(HandTargetOnScreen(), OnScreen(target)) < 2f, $"the hand does not point at {what}");
    }

    [Fact]
    public void An_idle_player_is_pointed_at_the_raw_steaks_then_at_the_cooked_one_then_at_the_plate_to_serve()
    {
        EnterFirstLevel();
        var links = Get<UILinkManager>();
        var raw = links.Get(ItemUpgradeType.RawSteakHouse)!;
        Assert.NotNull(raw);

        // An order waits, the table is empty and a pan is free: the raw steaks.
        Assert.True(IdleUntilHint("SteakHouse_RawSteak"), "idling brought no hint");
        Assert.IsType<HandWithTimerAction>(Hints.CurrentHintStep!.RunningAction);
        AssertHandOn(raw, "the raw steaks");
        Assert.Equal(HandWithTimerAction.kRotation, Hints.CurrentHintStep.Hand!.Angle);
        RealWindowShots.Save(_h, "hint-idle-raw-steak");

        // Raw food put in ends the hint; every pan filled leaves no free one for the raw-steak hint.
        var pans = Hub.GetKitchen(KitchenType.Kitchen1).Cookers!;
        foreach (var _ in pans) Tap(raw);
        Assert.Null(Hints.CurrentHintStep);
        foreach (var pan in pans) pan.IsBurnProof = true;
        Assert.True(_h.StepUntil(() => pans.All(p => !p.IsEmpty() && p.Duration < p.BurntDuration), 60 * 30), "the steaks did not cook");
        Assert.True(IdleUntilHint("SteakHouse_CookedSteak"), "idling with cooked steaks brought no hint");
        Assert.IsType<HandWithTimerCookerModuleAction>(Hints.CurrentHintStep!.RunningAction);
        var cooked = links.GetList(UILinkKey.CookedElementsKitchen1);
        AssertHandOn(cooked[0], "the first cooked steak");
        RealWindowShots.Save(_h, "hint-idle-cooked-steak");

        // Taking the steaks onto the plates ends it; a plated steak an order wants is the next move.
        foreach (var element in cooked.Take(pans.Length).OfType<Renderer>().ToArray()) Tap(element);
        Assert.Null(Hints.CurrentHintStep);
        Assert.True(IdleUntilHint("SteakHouse_ServeSteak"), "idling with a plated steak brought no hint");
        Assert.IsType<HandWithTimerSpotModuleAction>(Hints.CurrentHintStep!.RunningAction);
        var plates = Hub.GetKitchen(KitchenType.Kitchen1).Spots!;
        int plated = Array.FindIndex(plates, p => p.LastIngredient == Ingredient.SteakHouseSteak);
        AssertHandOn(links.GetList(UILinkKey.SpotElementsKitchen1)[plated], "the plated steak");
        RealWindowShots.Save(_h, "hint-idle-serve");
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void No_hint_speaks_while_a_lesson_runs_and_the_idle_hint_comes_once_it_is_over()
    {
        EnterFirstLevel(skipLesson: false);
        Assert.False(Hints.IsActive);
        var hint = Hints.Hints.First(h => h.Name == "SteakHouse_RawSteak");
        Hints.TriggerAction(hint);
        Assert.Null(Hints.CurrentHintStep);
        _h.Advance(IdleSeconds * 3);
        Assert.Null(Hints.CurrentHintStep);

        SkipLessons();
        Assert.True(Hints.IsActive);
        Assert.True(IdleUntilHint("SteakHouse_RawSteak"), "no idle hint after the lesson");
    }

    [Fact]
    public void A_hand_hint_ends_within_a_second_when_a_lesson_starts()
    {
        EnterFirstLevel();
        Assert.True(IdleUntilHint("SteakHouse_RawSteak"));
        var lesson = Lessons.Tutorials.First(t => t.Name == "SteakHouse_Patience");
        Lessons.TriggerAction(lesson, isRepeatable: true);
        Assert.NotNull(Lessons.CurrentStep);
        Assert.True(_h.StepUntil(() => Hints.CurrentHintStep == null, 80), "the hand stayed under the lesson");
    }

    [Fact]
    public void Cooked_steak_tapped_before_its_bread_is_on_a_plate_points_at_the_bread()
    {
        EnterLevelOf(RestaurantType.CafeDeParis);
        var links = Get<UILinkManager>();
        var pans = Hub.GetKitchen(KitchenType.Kitchen1).Cookers!;
        var plates = Hub.GetKitchen(KitchenType.Kitchen1).Spots!;
        Assert.All(plates, p => Assert.False(p.Contains(Ingredient.CafeDeParisBread)));
        Tap(links.Get(ItemUpgradeType.CafeDeParisSteak)!);
        pans[0].IsBurnProof = true;
        Assert.True(_h.StepUntil(() => !pans[0].IsEmpty() && pans[0].Duration < pans[0].BurntDuration, 60 * 30), "the steak did not cook");
        Assert.Null(Hints.CurrentHintStep);

        Tap((Renderer)links.GetList(UILinkKey.CookedElementsKitchen1)[0]);
        Assert.False(pans[0].IsEmpty());
        Assert.Equal("CafeDeParis_Bread", Hints.CurrentHintStep?.Info.Name);
        AssertHandOn(links.Get(ItemUpgradeType.CafeDeParisBreadBottom)!, "the bread");
        RealWindowShots.Save(_h, "hint-required-bread");

        // With the bread down the steak goes on, and the tap brings nothing.
        Tap(links.Get(ItemUpgradeType.CafeDeParisBreadBottom)!);
        Assert.Null(Hints.CurrentHintStep);
        Tap((Renderer)links.GetList(UILinkKey.CookedElementsKitchen1)[0]);
        Assert.True(pans[0].IsEmpty());
        Assert.Null(Hints.CurrentHintStep);
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void Cooked_bratwurst_tapped_before_a_bun_is_on_a_board_points_at_the_bun_basket()
    {
        EnterLevelOf(RestaurantType.Sausages);
        var links = Get<UILinkManager>();
        var grates = Hub.GetKitchen(KitchenType.Kitchen1).Cookers!;
        var boards = Hub.GetKitchen(KitchenType.Kitchen1).Spots!;
        Assert.All(boards, b => Assert.False(b.Contains(Ingredient.SausagesBread)));
        Tap(links.Get(ItemUpgradeType.SausagesSausages)!);
        grates[0].IsBurnProof = true;
        Assert.True(_h.StepUntil(() => !grates[0].IsEmpty() && grates[0].Duration < grates[0].BurntDuration, 60 * 30), "the sausage did not cook");
        Assert.Null(Hints.CurrentHintStep);

        Tap((Renderer)links.GetList(UILinkKey.CookedElementsKitchen1)[0]);
        Assert.False(grates[0].IsEmpty());
        Assert.Equal("Sausages_Bun", Hints.CurrentHintStep?.Info.Name);
        AssertHandOn(links.Get(ItemUpgradeType.SausagesBread)!, "the bun basket");
        RealWindowShots.Save(_h, "hint-required-bun");

        // With a bun down the sausage goes in, and the tap brings nothing.
        Tap(links.Get(ItemUpgradeType.SausagesBread)!);
        Assert.Null(Hints.CurrentHintStep);
        Tap((Renderer)links.GetList(UILinkKey.CookedElementsKitchen1)[0]);
        Assert.True(grates[0].IsEmpty());
        Assert.Null(Hints.CurrentHintStep);
        _h.AssertNoInjectionError();
    }

    /// <summary>
    /// Every grill filled at once, then the player's last move at the given second: the cooked-steak
    /// hand comes only while the player can still take a steak off in time, or not at all.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(3.0, true)]
    [InlineData(5.5, false)]
    public void The_cooked_steak_hand_comes_while_there_is_time_to_take_the_steak_off(double lastMoveAt, bool expectHint)
    {
        EnterFirstLevel();
        var raw = Get<UILinkManager>().Get(ItemUpgradeType.RawSteakHouse)!;
        var pans = Hub.GetKitchen(KitchenType.Kitchen1).Cookers!;
        foreach (var _ in pans) Tap(raw);
        Assert.All(pans, p => Assert.False(p.IsEmpty()));
        double start = _h.Host.Runtime.Time.Time;
        bool moved = lastMoveAt < 0, shown = false;
        float leftWhenShown = float.MaxValue;
        Assert.True(_h.StepUntil(() =>
        {
            if (!moved && _h.Host.Runtime.Time.Time - start >= lastMoveAt)
            {
                moved = true;
                Hints.TimerModule!.ResetTimer();
            }
            // The first burn's lesson holds the level until the player answers it; this player does not look.
            if (Lessons.CurrentStep?.Info.Name == "FirstBurn") SkipLessons();
            if (!shown && Hints.CurrentHintStep?.Info.Name == "SteakHouse_CookedSteak")
            {
                shown = true;
                leftWhenShown = pans.Min(p => p.Duration);
            }
            return pans.All(p => p.Duration <= 0f);
        }, 60 * 30), "the steaks did not burn");
        Assert.Equal(expectHint, shown);
        if (shown) Assert.True(leftWhenShown > HandWithTimerCookerModuleAction.kTimeToAct, $"the hand came {leftWhenShown:0.00} s before the steak burnt");
    }

    [Fact]
    public void A_soda_tapped_before_its_straw_points_at_the_straws_after_a_short_beat()
    {
        EnterLevelOf(RestaurantType.FoodTruck, 5);
        Assert.True(UntilOrdered(Ingredient.FoodTruckJuice, Ingredient.FoodTruckStraw), "no soda was ordered");
        // The food truck's glasses stand by its drink machine, in the third kitchen.
        var glasses = Hub.GetKitchen(KitchenType.Kitchen3).Spots!;
        int glass = Array.FindIndex(glasses, g => g.LastIngredient == Ingredient.None);
        Assert.True(glass >= 0, "no free glass");
        glasses[glass].Add(Ingredient.FoodTruckJuice);
        var links = Get<UILinkManager>();

        Tap((Renderer)links.GetList(UILinkKey.SpotElementsKitchen3)[glass]);
        Assert.Equal("FoodTruck_Straw", Hints.CurrentHintStep?.Info.Name);
        Assert.IsType<WaitTimeAction>(Hints.CurrentHintStep!.RunningAction);
        _h.Advance(0.4);
        Assert.IsType<HandWithTimerAction>(Hints.CurrentHintStep!.RunningAction);
        AssertHandOn(links.Get(ItemUpgradeType.FoodTruckStraw)!, "the straws");
        RealWindowShots.Save(_h, "hint-required-straw");

        // The straw in, the soda is what the order wants: the hint goes, and the next tap serves it.
        Tap(links.Get(ItemUpgradeType.FoodTruckStraw)!);
        Assert.Null(Hints.CurrentHintStep);
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void While_sausages_cook_an_idle_player_is_pointed_at_the_topping_a_plated_hot_dog_still_needs()
    {
        EnterLevelOf(RestaurantType.FoodTruck, 3);
        Assert.True(UntilOrdered(Ingredient.FoodTruckSausages, Ingredient.FoodTruckMustard), "no hot dog with mustard was ordered");
        var links = Get<UILinkManager>();
        var plates = Hub.GetKitchen(KitchenType.Kitchen1).Spots!;
        foreach (var p in plates) p.RemoveAll();
        plates[0].Add(Ingredient.FoodTruckSausages);
        var pots = Hub.GetKitchen(KitchenType.Kitchen1).Cookers!;
        foreach (var pot in pots) pot.IsBurnProof = true;
        Tap(links.Get(ItemUpgradeType.FoodTruckSausages)!);
        Assert.Contains(pots, p => !p.IsEmpty());

        Assert.True(IdleUntilHint("FoodTruck_Mustard_1"), "idling brought no topping hint");
        Assert.IsType<HandWithTimerAction>(Hints.CurrentHintStep!.RunningAction);
        AssertHandOn(links.Get(ItemUpgradeType.FoodTruckMustard)!, "the mustard");
        RealWindowShots.Save(_h, "hint-idle-foodtruck-topping");

        // The mustard on, the hint goes; with the pots empty the same plate brings no topping hint.
        Tap(links.Get(ItemUpgradeType.FoodTruckMustard)!);
        Assert.Null(Hints.CurrentHintStep);
        _h.AssertNoInjectionError();
    }
}
