/*
 * Boots the game headlessly through AppHarness up to the lobby and checks when the customers badge
 * turns on and what turns it off. Boot picks one customer from the config, and both tests place
 * the player relative to the level that opens it. The theory asks the badge manager directly,
 * while the fact goes through the real button and reads the badge object on screen. xUnit builds a
 * new instance per case, so viewed customers do not carry over between cases.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Badges;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby;

/// <summary>The customers badge of the running app's lobby: new on the unlocking level only, silenced by the button and by the window.</summary>
public sealed class BadgeNotificationManagerTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private static string PathOf(Velmora.Engine.Scenes.SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    private (BadgeNotificationManager Badges, Velmora.Data.Records.CustomerInfo Customer) Boot()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        // The customers window comes with the popups; without it the lobby shows no customers button.
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        // An open level above 1 leaves room for the row one level earlier: open level 2 gives
        // index 2 - 1 - 1 = 0, still a valid index.
        var customer = Get<GameConfig>().Customers!.First(c => c.CustomerOpenLevel > 1 && !Get<CustomerManager>().GetBoughtCustomer(c.Type));
        return (Get<BadgeNotificationManager>(), customer);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    public void A_customer_is_new_only_on_the_level_that_unlocks_it(int levelsAfter, bool isNew)
    {
        var (badges, customer) = Boot();
        // The level index counts from zero and CustomerOpenLevel from one, so open level 5 is
        // tested at index 4, then 5, then 3.
        Get<UserManager>().SetLevelIndex(customer.CustomerOpenLevel - 1 + levelsAfter);

        Assert.Equal(isNew, badges.HasNewCustomers());
    }

    [Fact]
    public void The_customers_button_marks_the_last_five_levels_customers_as_seen_and_hides_its_badge()
    {
        var (badges, customer) = Boot();
        var user = Get<UserManager>();
        user.SetLevelIndex(customer.CustomerOpenLevel - 1);
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);
        var button = Get<Velmora.UI.Huds.HudManager>().GetHud<Velmora.Lobby.Huds.Buttons.LobbyCustomersButtonHudMediator>()!;
        // The level was set after boot, so the badge is refreshed by hand before it is read.
        button.UpdateBadge();
        var badge = button.HudView!.Badge!.SceneObject;
        Assert.True(badge.ActiveSelf);

        _h.Host.TapObject(PathOf(button.HudView.LobbyCustomersHudButton!.SceneObject));

        Assert.Contains(customer.Type, badges.ViewedCustomers);
        Assert.False(badges.HasNewCustomers());
        Assert.False(badge.ActiveSelf);
        // With user.Level 10 and a mark window of 5, a customer opened at level 5 or earlier must
        // stay out of ViewedCustomers.
        Assert.DoesNotContain(Get<GameConfig>().Customers!, c => c.CustomerOpenLevel + BadgeNotificationManager.kMarkedLevels <= user.Level
            && badges.ViewedCustomers.Contains(c.Type) && c.Type != customer.Type);
    }
}
