/*
 * Checks the chef's moods by reading the clip it is playing and the history of clips it has
 * played. Start boots the game, goes through the start popup and returns once the level is
 * playing. The event test fires the hub's events directly, with no burnt dish or lost customer
 * needed, and then waits for the clip to end. The glance test counts look-down clips in the
 * history while time runs, stands paused and resumes.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Hud;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Level.Hud;

/// <summary>
/// The chef on the top bar of the running game: each level event picks its mood, the mood goes back
/// to the idle loop, and the glance down every 15 s of play holds while the level is paused.
/// </summary>
public sealed class LevelHudChiefTests
{
    /// <summary>
    /// Hands the harness over to the caller, who must dispose it; the HUD and the level are valid
    /// only as long as it lives.
    /// </summary>
    private static (AppHarness Harness, LevelHudMediator Hud, RestaurantGamePlayState Level) Start()
    {
        var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        var windows = context.Get<WindowManager>();
        var level = context.Get<GameConfig>().Levels.First(l => l.Difficulty != DifficultyType.Darkchef && l.MainGoal == MainGoalType.Coins && l.Index > 0);
        windows.Open(new LevelStartArgs(level.Index));
        harness.Advance(0.6);
        windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.OnClick.Invoke();
        // The pattern also covers the time before a current level exists, so the wait just goes on
        // while it is null.
        Assert.True(harness.StepUntil(() => context.Get<RestaurantInitializationManager>().CurrentLevel is { IsPlaying: true }, 1200));
        return (harness, (LevelHudMediator)context.Get<HudManager>().Single!, context.Get<RestaurantInitializationManager>().CurrentLevel!);
    }

    /// <summary>
    /// Public and static because xUnit's MemberData requires it. A null clip means that the event
    /// must leave the chef alone.
    /// </summary>
    public static TheoryData<string, string?> Events => new()
    {
        { "burnt", ChiefView.kSad },
        { "timeout", ChiefView.kSad },
        { "goal", ChiefView.kHappy },
        { "mega combo", ChiefView.kHappy },
        { "smaller combo", null },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_level_event_plays_its_mood_once_and_the_chef_goes_back_to_idle(string happening, string? clip)
    {
        var (harness, hud, level) = Start();
        using (harness)
        {
            var hub = level.GameManager!;
            var chief = hud.HudView!.Chief!;
            Assert.Equal(ChiefView.kIdle, chief.CurrentClip);
            // Remembers where the history ends, so the entry at this index is the first clip the
            // event adds.
            int before = chief.History.Count;
            Action raise = happening switch
            {
                "burnt" => hub.FireIngredientBurnt,
                "timeout" => hub.FireClientTimeout,
                "goal" => hub.FireMainGoalComplete,
                "mega combo" => () => hub.FireComboDishesReached(GameParam.ComboDishes11, ComboTable.kMaxComboIdx),
                _ => () => hub.FireComboDishesReached(GameParam.ComboDishes5, 5),
            };
            raise();
            if (clip == null)
            {
                Assert.Equal(before, chief.History.Count);
                return;
            }
            Assert.Equal(clip, chief.CurrentClip);
            Assert.Equal(clip, chief.History[before]);
            harness.Advance(0.3);
            HudShots.Shoot(harness, "chief-" + happening.Replace(' ', '-'));
            Assert.Contains(clip == ChiefView.kHappy ? "ChefHappy" : "ChefSad", chief.Picture!.Sprite!.Name);
            // Waits for the whole clip plus the blend back to idle, and with the 0.3 s above has
            // 0.4 s to spare.
            harness.Advance(ChiefView.kClipLengths[clip] + LevelHudMediator.kChiefTransitionTime + 0.1);
            Assert.Equal(ChiefView.kIdle, chief.CurrentClip);
        }
    }

    [Fact]
    public void The_chef_glances_down_every_fifteen_seconds_of_play_and_a_glance_due_in_a_pause_waits_for_the_resume()
    {
        var (harness, hud, level) = Start();
        using (harness)
        {
            var hub = level.GameManager!;
            var chief = hud.HudView!.Chief!;
            // Counts over the whole history, so the number only grows and a glance that is already
            // over still counts.
            int Glances() => chief.History.Count(c => c == ChiefView.kLookDown);
            // Stops right at the first glance, which makes it the starting point for the interval
            // measured next.
            Assert.True(harness.StepUntil(() => Glances() == 1, 60 * 16), "the chef never looked down");

            // 0.2 s short of the interval there is no second glance yet, and 0.4 s later, 0.2 s
            // past it, there is exactly one more.
            harness.Advance(LevelHudMediator.kChiefWatchingDownInterval - 0.2);
            Assert.Equal(1, Glances());
            harness.Advance(0.4);
            Assert.Equal(2, Glances());

            // Paused before the next glance falls due, and kept paused well past it.
            harness.Advance(1.0);
            hub.SetPause(true);
            harness.Advance(LevelHudMediator.kChiefWatchingDownInterval + 5);
            Assert.Equal(2, Glances());
            // The glance has fallen due during the pause and is held as one pending call, neither
            // dropped nor piled up.
            Assert.Equal(1, hud.PendingDelayedCalls);
            hub.SetPause(false);
            harness.Step(2);
            // The held glance plays within two steps of the resume. Only a little over a second
            // was played since the last one, so paused time does count towards the interval and
            // only the playing waits.
            Assert.Equal(3, Glances());
            Assert.Equal(ChiefView.kLookDown, chief.CurrentClip);
        }
    }
}
