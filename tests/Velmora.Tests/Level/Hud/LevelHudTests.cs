using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Hud;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Hud;

/// <summary>The level HUD of the running game: the top bar of a plain level and the duel bar of a dark chef level.</summary>
public sealed class LevelHudTests
{
    private static (AppHarness Harness, LevelHudMediator Hud) Start(Func<GameConfig, int> pickLevel)
    {
        var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        var windows = context.Get<WindowManager>();
        windows.Open(WindowPopUp.LevelStartPopup, pickLevel(context.Get<GameConfig>()));
        harness.Advance(0.6);
        windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.OnClick.Invoke();
        Assert.True(harness.StepUntil(() => context.Get<RestaurantInitializationManager>().CurrentLevel is { IsPlaying: true }, 1200));
        return (harness, (LevelHudMediator)context.Get<HudManager>().Single!);
    }

    [Fact]
    public void A_dark_chef_level_shows_the_duel_bar_and_the_duel_reports_to_the_hud()
    {
        var (harness, hud) = Start(c => c.Levels.First(l => l.Difficulty == DifficultyType.Darkchef).Index);
        using (harness)
        {
            Assert.NotNull(hud.DuelBar);
            Assert.True(hud.HudView!.DuelRoot!.ActiveSelf);
            var duel = harness.Entry!.Context!.Get<RestaurantInitializationManager>().CurrentLevel!.LevelModules.OfType<Velmora.Level.Duel.DarkchefDuelModule>().Single();
            Assert.Same(hud, duel.Hud);
        }
    }

    [Fact]
    public void A_timer_level_shows_no_clock_and_a_customers_level_counts_its_customers()
    {
        var (timer, timerHud) = Start(c => c.Levels.First(l => l.DurationObjective == DurationObjectiveType.Timer && l.Difficulty != DifficultyType.Darkchef).Index);
        using (timer)
        {
            Assert.False(timerHud.HudView!.CustomersRoot!.ActiveSelf);
            Assert.False(timerHud.HudView.DuelRoot!.ActiveSelf);
        }
        var (customers, customersHud) = Start(c => c.Levels.First(l => l.DurationObjective == DurationObjectiveType.Customers).Index);
        using (customers)
        {
            Assert.True(customersHud.HudView!.CustomersRoot!.ActiveSelf);
            Assert.Equal(customersHud.CustomersLeft.ToString(), customersHud.HudView.CustomersLeftText!.Value);
        }
    }
}
