/*
 * Drives the dark chef duel part of the level HUD inside a fully booted game. StartDuel boots the
 * harness, starts the first dark chef level through its start popup and hands back the harness
 * with the level's HUD mediator. One test then feeds the view duel scores and calls the mediator's
 * wait and done methods in the order a duel would, while the other checks how long the mediator
 * waits for flying coins. Game time moves only when a test steps or advances the harness, so each
 * check sits at a chosen moment of an animation.
 */
using Velmora.Content.Localization;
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

/// <summary>The duel bar of a dark chef level in the running game: the portraits follow the lead, and the wait screen shows its phrase and seconds.</summary>
public sealed class LevelHudDuelTests
{
    /// <summary>
    /// Returns once the level reports IsPlaying, with the HUD taken from the HudManager's single
    /// HUD. The caller owns the harness and disposes it with a using.
    /// </summary>
    private static (AppHarness Harness, LevelHudMediator Hud) StartDuel()
    {
        var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        var windows = context.Get<WindowManager>();
        windows.Open(new LevelStartArgs(context.Get<GameConfig>().Levels.First(l => l.Difficulty == DifficultyType.Darkchef).Index));
        // The popup gets 0.6 s of game time before its play button is pressed; the press goes
        // through the view, so the level starts the way a player starts it.
        harness.Advance(0.6);
        windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.OnClick.Invoke();
        Assert.True(harness.StepUntil(() => context.Get<RestaurantInitializationManager>().CurrentLevel is { IsPlaying: true }, 1200));
        return (harness, (LevelHudMediator)context.Get<HudManager>().Single!);
    }

    [Fact]
    public void The_leader_wears_the_ring_the_wait_screen_slides_in_with_its_phrase_and_the_done_text_comes_with_the_check()
    {
        var (harness, hud) = StartDuel();
        using (harness)
        using (var logs = new LogCapture())
        {
            var view = hud.HudView!;
            // Player, dark chef → the player's portrait leads, the dark chef's leads.
            foreach (var (player, chef, playerLeads, chefLeads) in new[] { (0, 0, false, false), (6, 2, true, false), (2, 6, false, true), (5, 5, false, false) })
            {
                // Index 1 of each sprite array is the leading portrait and index 0 the plain one.
                // A tie gives neither side the lead, whether at 0:0 or 5:5, while 6:2 gives
                // ChefSprites[1] and DarkChefSprites[0].
                view.SetDuel(new DarkchefDuelTopBarModel(player, chef, 10));
                Assert.Same(view.ChefSprites[playerLeads ? 1 : 0], view.ChefImage!.Sprite);
                Assert.Same(view.DarkChefSprites[chefLeads ? 1 : 0], view.DarkChefImage!.Sprite);
            }
            // The live standing: the player served ahead of the dark chef.
            var hub = harness.Entry!.Context!.Get<RestaurantInitializationManager>().CurrentLevel!.GameManager!;
            // The loop ended on a tie, which left ChefSprites[0] on the portrait, so seeing
            // ChefSprites[1] below means the hub's own score reached the bar. SetChanged announces
            // the new value after it is written.
            hub.Model.AddMainGoalValue(40);
            hub.Model.SetChanged();
            harness.Advance(0.9);
            Assert.Same(view.ChefSprites[1], view.ChefImage!.Sprite);
            HudShots.Shoot(harness, "duel-player-leads");
            // Assert.Same also passes when both sides are null, so these two checks make sure the
            // leading pictures exist at all.
            Assert.NotNull(view.ChefSprites[1]);
            Assert.NotNull(view.DarkChefSprites[1]);

            var localization = harness.Entry!.Context!.Get<LocalizationManager>();
            Assert.Contains(hud.WaitPhraseKey, new[] { "dark_chef_wait_phrase_1", "dark_chef_wait_phrase_2", "dark_chef_wait_phrase_3", "dark_chef_wait_phrase_4" });
            Assert.Equal(localization.Get(hud.WaitPhraseKey), view.DarkChefPhrase!.Value);
            // If the lookup merely handed back its key, the equality above would still hold; this
            // rules that out.
            Assert.NotEqual(hud.WaitPhraseKey, view.DarkChefPhrase.Value);

            // Seconds are shown whole: 12.4 reads "12s" here and 3.2 reads "3s" further down.
            hud.ShowDarkchefWaitAnimation(12.4f);
            Assert.True(view.ChefWait!.ActiveInHierarchy);
            Assert.Equal("12s", view.ChefWaitText!.Value);
            Assert.Equal(LevelHudView.kFrameStartY, view.DarkChefFrame!.AnchoredPosition.Y, 1);
            // The two frames move one after the other. After one move duration the dark chef's
            // frame rests at Y 0 while the timer's frame is still to the right of its place; a
            // second duration brings that one to X 0. The extra 0.1 s carries each check past the
            // end of its move.
            harness.Advance(LevelHudView.kFrameMoveDuration + 0.1);
            Assert.Equal(0f, view.DarkChefFrame.AnchoredPosition.Y, 1);
            Assert.True(view.TimerFrame!.AnchoredPosition.X > 0f);
            harness.Advance(LevelHudView.kFrameMoveDuration + 0.1);
            Assert.Equal(0f, view.TimerFrame.AnchoredPosition.X, 1);
            hud.UpdateDarkchefCompletionProgress(3.2f);
            Assert.Equal("3s", view.ChefWaitText.Value);
            HudShots.Shoot(harness, "duel-wait-screen");

            hud.HideDarkchefCompletionIcon();
            Assert.False(view.ChefWait.ActiveInHierarchy);
            Assert.True(logs.Contains("[Darkchef] Hiding completion icon"));
            hud.ShowDarkchefCheckIcon();
            Assert.True(view.ChefCheck!.ActiveSelf);
            Assert.Equal(localization.Get("dark_chef_done"), view.ChefDoneText!.Value);
            Assert.True(view.ChefDoneText.SceneObject.ActiveSelf);
            HudShots.Shoot(harness, "duel-chef-done");
        }
    }

    [Fact]
    public void The_wait_for_coins_goes_on_at_once_with_none_in_the_air_and_otherwise_when_the_last_one_lands()
    {
        var (harness, hud) = StartDuel();
        using (harness)
        using (var logs = new LogCapture())
        {
            // The task is inspected without stepping the harness, so it must already be complete
            // when the method returns.
            Assert.True(hud.WaitForCoinsToSettleAsync().IsCompleted);
            Assert.True(logs.Contains("[LevelHud] No coin animations running - proceeding immediately"));

            var effects = harness.Entry!.Context!.Get<Velmora.Effects.EffectManager>();
            // One flight over two points, carrying five coins. The HUD counts flights, not coins,
            // hence "1 coin animations" in the log below. It has to be fired before the second
            // wait begins, or that wait would find nothing in the air.
            var flight = new Velmora.Effects.Fly.CoinsFlyInsideRestaurantAction(
                new[] { System.Numerics.Vector3.Zero, new System.Numerics.Vector3(0, 3, 0) }, System.Numerics.Vector2.One,
                new[] { new Velmora.Data.Entity(EntityType.CoinsUSA, 5) }, isSimultaneously: true, value: 5);
            effects.FireEffectAdd(flight);
            var wait = hud.WaitForCoinsToSettleAsync();
            Assert.False(wait.IsCompleted, "the wait did not hold for the coins in the air");
            Assert.True(logs.Contains("[LevelHud] Waiting for 1 coin animations to complete"));
            // Stepping the game lands the flight and completes the wait; 600 steps is the limit
            // before the test gives up.
            Assert.True(harness.StepUntil(() => wait.IsCompleted, 600), "the wait never ended");
            Assert.True(logs.Contains("[LevelHud] All coin animations completed - proceeding with darkchef wait screen"));
        }
    }
}
