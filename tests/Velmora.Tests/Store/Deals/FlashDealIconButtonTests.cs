/*
 * Tests the icon button alone on a scene object, then inside the flash offer of a booted app. A
 * tap goes from the Button to the icon's CLICK with the index from Init, and in the app that tap
 * opens the details of the item at the same place in the offer's model.
 */
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Lobby;
using Velmora.Store.Deals;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store.Deals;

/// <summary>The flash offer's item icons: each tells its index when tapped, and the offer opens that item's details over itself.</summary>
public sealed class FlashDealIconButtonTests
{
    [Fact]
    public void A_tap_raises_the_index_given_at_init_until_the_button_is_disposed()
    {
        var obj = new SceneObject("Item2");
        var button = obj.AddComponent<Button>();
        var icon = obj.AddComponent<FlashDealIconButton>();
        var clicks = new List<int>();
        icon.CLICK += clicks.Add;

        icon.Init(2);
        button.OnClick.Invoke();
        // Only the tap before this line may be counted; the Button itself lives on and is tapped
        // again.
        icon.Dispose();
        button.OnClick.Invoke();

        Assert.Equal(new[] { 2 }, clicks);
    }

    [Fact]
    public void Tapping_an_item_of_the_flash_offer_opens_its_details_and_the_offer_stays()
    {
        using var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        var windows = context.Get<WindowManager>();
        // Needs a pack with at least two entities of positive count, as the second icon is tapped
        // below.
        var pack = context.Get<GameConfig>().Packs!.First(p => p.Entities.Count(e => e.Count > 0) > 1);

        windows.Open(new Velmora.Store.Deals.FlashDealArgs(pack));
        harness.Advance(0.6);
        var offer = windows.Stack.OfType<FlashDealPopupMediator>().Single();
        var icons = offer.View!.IconButtons;
        Assert.Equal(offer.Model!.Items.Count, icons.Count);
        // Ids follow the positions 0, 1, 2 and so on, which ties a tapped icon to the item at that
        // index in the model.
        Assert.Equal(Enumerable.Range(0, icons.Count), icons.Select(i => i.Id));

        icons[1].GetComponent<Button>()!.OnClick.Invoke();
        harness.Advance(0.6);
        var details = Assert.IsType<FlashDealIconPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.FlashDealClickedIconWindow));
        Assert.True(windows.IsOpen(WindowPopUp.FlashDealClickedIconWindow));
        Assert.Equal(offer.Model.Items[1].Id, details.Item);
        Assert.False(string.IsNullOrEmpty(details.View!.TitleText!.Value));

        windows.Close(WindowPopUp.FlashDealClickedIconWindow);
        harness.Advance(0.6);
        Assert.True(windows.IsOpen(WindowPopUp.FlashDealWindow));
    }
}
