/*
 * Opens the customers window through its lobby button and checks buying, selecting, level locks,
 * the premium pass and the remote level settings. OpenAtLevel sets the player's level and coins
 * first, then taps the button and returns the mediator, whose model and view the tests read.
 * Ownership and selection are checked on CustomerManager and coins on StorageManager, so the
 * window's effect is seen outside the window. The restart test saves and starts a second app on
 * the same data folder, while the remote-record test boots its own harness with a given
 * configuration.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Popups;
using Velmora.Popups.Customers;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>The customers window opened from the lobby: a customer bought, celebrated, selected and deselected, and kept over a restart.</summary>
public sealed class CustomersWindowTests
{
    private const string kRows = "Window/Content/Customers/List/Viewport/Rows/";

    /// <summary>
    /// Takes the level as the player sees it and stores it as a zero-based index, so level 20
    /// becomes index 19. The coins are added to the balance the app already has, so a test that
    /// needs an exact amount must empty the storage first. The step afterwards lets the lobby react
    /// before its button is tapped.
    /// </summary>
    private static CustomersWindowMediator OpenAtLevel(PopupsApp app, int level, int coins)
    {
        app.Get<UserManager>().SetLevelIndex(level - 1);
        app.Get<StorageManager>().AddCoins(EntityType.CoinsUSA, coins, false);
        app.H.Step(1);
        var button = app.Get<Velmora.UI.Huds.HudManager>().GetHud<Velmora.Lobby.Huds.Buttons.LobbyCustomersButtonHudMediator>()!;
        app.H.Host.TapObject(PathOf(button.HudView!.LobbyCustomersHudButton!.SceneObject));
        app.H.Advance(2.1); // the rows pop in one after another
        Assert.True(app.Windows.IsOpen(WindowPopUp.CustomersWindow));
        return app.Mediator<CustomersWindowMediator>(WindowPopUp.CustomersWindow);
    }

    [Fact]
    public void A_customer_bought_for_coins_is_celebrated_selected_and_still_owned_and_selected_after_a_restart()
    {
        using var first = new PopupsApp();
        var window = OpenAtLevel(first, 20, 1000);
        var storage = first.Get<StorageManager>();
        var customers = first.Get<CustomerManager>();
        var model = window.Model!;
        Assert.True(model.IsUnlocked);
        // A customer without a price can't be bought, so none may be listed.
        Assert.DoesNotContain(model.Customers, c => c.Price < 1);
        // Rows must run by ascending open level. OrderBy is stable, so customers sharing a level
        // have to keep their order in the model.
        Assert.Equal(model.Customers.OrderBy(c => c.CustomerOpenLevel).Select(c => c.Type), window.View!.Rows.Select(r => r.Model!.Type));
        // Each row starts a tenth of a second after the one before it, which makes the rows appear
        // in turn.
        Assert.Equal(new[] { 0.1f, 0.2f, 0.3f }, window.View.Rows.Take(3).Select(r => r.Model!.DelayTime));
        int coins = storage.GetCoins(EntityType.CoinsUSA);

        first.Tap("Customers", kRows + "OldGuy/Body/BuyButton");
        // The price of this customer is 150, taken once.
        Assert.Equal(coins - 150, storage.GetCoins(EntityType.CoinsUSA));
        Assert.True(customers.GetBoughtCustomer(CustomerType.OldGuy));
        // The purchase is also held in storage as an entity, with a count of one.
        Assert.Equal(1, storage.GetEntityCount(CustomerType.OldGuy.ToEntity()));
        // Buying also selects the customer, with no tap on the select button.
        Assert.True(customers.IsCustomerSelected(CustomerType.OldGuy));
        Assert.True(first.Windows.IsOpen(WindowPopUp.CustomerRewardCollectPopup));
        // The reward popup lies over the window, so it is collected before the rows are tapped
        // again.
        first.Tap("CustomerRewardCollect", "Window/Content/CollectButton");
        Assert.False(first.Windows.IsOpen(WindowPopUp.CustomerRewardCollectPopup));

        // The same button toggles: the first tap deselects the customer that the purchase had
        // selected, the second selects it again. It ends selected, which is the state the restart
        // must bring back.
        first.Tap("Customers", kRows + "OldGuy/Body/SelectButton");
        Assert.False(customers.IsCustomerSelected(CustomerType.OldGuy));
        first.Tap("Customers", kRows + "OldGuy/Body/SelectButton");
        Assert.True(customers.IsCustomerSelected(CustomerType.OldGuy));
        Assert.Contains(CustomerType.OldGuy, customers.GetSelectedCustomers());
        Assert.True(first.H.StepUntilCompleted(first.Get<DataManager>().ForceSaveAsync()));

        using var second = new PopupsApp(first.H.DataFolder);
        var again = second.Get<CustomerManager>();
        Assert.True(again.GetBoughtCustomer(CustomerType.OldGuy));
        Assert.True(again.IsCustomerSelected(CustomerType.OldGuy));
    }

    [Fact]
    public void Too_few_coins_buy_nothing_and_customers_above_the_players_level_show_as_silhouettes()
    {
        using var app = new PopupsApp();
        var storage = app.Get<StorageManager>();
        // Empties the balance first, so the 100 coins added on opening are the whole of it.
        storage.SpendCoins(EntityType.CoinsUSA, storage.GetCoins(EntityType.CoinsUSA));
        var window = OpenAtLevel(app, 20, 100);
        var police = window.Model!.Customers.Single(c => c.Type == CustomerType.PoliceMan);
        Assert.True(police.IsAvailable);
        Assert.False(window.Model.Customers.Single(c => c.Type == CustomerType.YoungGirl).IsAvailable);

        // Calls the mediator directly with the real price. The refusal must be returned as false
        // and leave both the balance and the ownership as they were.
        Assert.False(window.BuyCustomer(police, police.Price));
        Assert.Equal(100, storage.GetCoins(EntityType.CoinsUSA));
        Assert.False(app.Get<CustomerManager>().GetBoughtCustomer(CustomerType.PoliceMan));
        // The way to the bank is checked by the log line that announces its opening.
        Assert.Contains(app.H.Lines, l => l.Contains("Open BankPopUp"));
    }

    [Fact]
    public void Below_the_feature_level_the_lock_panel_shows_its_unlock_level()
    {
        using var app = new PopupsApp();
        // Level 18 is one below the unlock level of 19, the nearest case that must still be
        // locked.
        var window = OpenAtLevel(app, 18, 0);
        Assert.False(window.Model!.IsUnlocked);
        Assert.True(window.View!.LockPanel!.ActiveSelf);
        Assert.False(window.View.List!.SceneObject.ActiveSelf);
        Assert.Equal("Unlocks at level 19", window.View.UnlockLevel!.Value);
    }

    [Fact]
    public void A_bought_premium_pass_opens_the_collection_below_its_level_with_every_customer_owned_and_available()
    {
        using var app = new PopupsApp();
        // The pass is bought before the window opens. Level 8 is below the collection's 19, so the
        // pass alone must unlock it, yet high enough for the lobby button to show.
        app.Get<Velmora.LiveOps.SeasonPass.SeasonPassManager>().SetPremiumPurchasedThisWindow(Velmora.LiveOps.SeasonPass.SeasonPassManager.kPremiumProductId);
        var window = OpenAtLevel(app, 8, 0);
        var model = window.Model!;
        Assert.True(model.IsUnlocked);
        Assert.False(window.View!.LockPanel!.ActiveSelf);
        Assert.True(window.View.List!.SceneObject.ActiveSelf);
        Assert.NotEmpty(model.Customers);
        Assert.All(model.Customers, c => Assert.True(c.IsAvailable && c.IsBought, c.Type + " is not open to the premium player"));
    }

    /// <summary>
    /// Walks up to the root and joins the names with slashes, the form TapObject takes; an object
    /// without a parent gives just its name.
    /// </summary>
    private static string PathOf(Velmora.Engine.Scenes.SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    /// <summary>
    /// Without a record the defaults apply: button from level 7, collection from 19. With the
    /// record, edit_profile_feature_unlock moves the button to 3 and customers_feature_level_unlock
    /// the collection to 12.
    /// </summary>
    [Theory]
    [InlineData(null, 7, 19)]
    [InlineData("""{"customers_feature_level_unlock": 12, "edit_profile_feature_unlock": 3}""", 3, 12)]
    public void The_customers_button_and_the_collection_open_at_the_levels_of_the_remote_record(string? record, int buttonLevel, int collectionLevel)
    {
        using var h = new AppHarness();
        PopupsInitializationManager.TryAddToModule(h.Features);
        // The record is nested under its configuration key; null means booting with no remote
        // configuration at all.
        h.BootToLobbyOnPlatform(record == null ? null : "{\"qx_customers_and_profile_config\": " + record + "}");
        var user = h.Entry!.Context!.Get<UserManager>();
        var button = h.Entry.Context.Get<Velmora.UI.Huds.HudManager>().GetHud<Velmora.Lobby.Huds.Buttons.LobbyCustomersButtonHudMediator>()!;
        bool Shown() => button.HudView!.SceneObject.ActiveInHierarchy;

        // Two less because the index is zero-based and the level must be one short: for 7 this is
        // index 5, level 6, and NextLevel then reaches 7.
        user.SetLevelIndex(buttonLevel - 2);
        h.Step(1);
        Assert.False(Shown(), "the customers button shows below its level");
        user.NextLevel();
        h.Step(1);
        Assert.True(Shown(), "the customers button did not come up at the level-up that reaches its level");

        var windows = h.Entry.Context.Get<WindowManager>();
        // Tries the levels on both sides of the limit, such as 18 and 19. The window is closed
        // after each pass, so the next tap opens it again under the new level.
        foreach (var (level, unlocked) in new[] { (collectionLevel - 1, false), (collectionLevel, true) })
        {
            user.SetLevelIndex(level - 1);
            h.Host.TapObject(PathOf(button.HudView!.LobbyCustomersHudButton!.SceneObject));
            h.Advance(1.5);
            // Asks both lookups of the window manager in turn, so the test does not depend on
            // which of them holds the window.
            var window = (CustomersWindowMediator)(windows.GetMediatorByWindowType(WindowPopUp.CustomersWindow) ?? windows.GetWindowMediatorByWindowType(WindowPopUp.CustomersWindow))!;
            Assert.Equal(unlocked, window.Model!.IsUnlocked);
            windows.Close(WindowPopUp.CustomersWindow);
            h.Advance(1.0);
        }
    }
}
