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
}
