using Velmora.Core.States;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Lobby;
using Velmora.Store.Ads;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Level.Popups;

/// <summary>The no-video popup of the running game: its buttons for a placement or none, and its way back.</summary>
public sealed class AdsNoInventoryPopupTests
{
    [Theory]
    [InlineData("more_coins", true)]
    [InlineData(null, false)]
    public void The_popup_offers_try_again_only_for_a_placement_and_going_back_gives_the_placement_up(string? key, bool tryAgain)
    {
        using var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>(), "the lobby was not reached");
        var windows = harness.Entry!.Context!.Get<WindowManager>();
        var ads = harness.Entry.Context.Get<AdsManager>();
        var closed = new List<string>();
        ads.REWARDED_ADS_NO_INVENTORY_CLOSED += k => closed.Add(k);

        windows.Open(new AdsNoInventoryArgs(key));
        harness.Step(30);
        var view = windows.Stack.OfType<BaseWindowMediator<AdsNoInventoryPopupView>>().Single().View!;
        Assert.Equal(tryAgain, view.TryAgainButton!.SceneObject.ActiveInHierarchy);
        Assert.Equal(!tryAgain, view.BackButton!.SceneObject.ActiveInHierarchy);
        Assert.False(windows.Stack.Last().IsAccessClose);

        if (tryAgain)
        {
            // The game has no ad network here, so a second ask still finds no video: the popup waits.
            view.TryAgainButton.OnClick.Invoke();
            harness.Step(30);
            Assert.True(windows.IsOpen(WindowPopUp.AdsNoInventory));
            Assert.Empty(closed);
            return;
        }
        harness.Host.TapObject("GameView/WindowsLayer/AdsNoInventory(Clone)/Frame/BackButton");
        harness.Step(60);
        Assert.Equal(new[] { "" }, closed);
        Assert.False(windows.IsOpen(WindowPopUp.AdsNoInventory));
    }

    [Fact]
    public void The_corner_cross_gives_the_placement_up_and_the_texts_come_in_the_players_language()
    {
        using var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>(), "the lobby was not reached");
        var context = harness.Entry!.Context!;
        var windows = context.Get<WindowManager>();
        var closed = new List<string>();
        context.Get<AdsManager>().REWARDED_ADS_NO_INVENTORY_CLOSED += k => closed.Add(k);
        var localization = context.Get<Velmora.Content.Localization.LocalizationManager>();
        int spanish = Array.FindIndex(context.Get<Velmora.Data.GameConfig>().Localizations!, l => l.Language == "Spanish");
        Assert.True(harness.StepUntilCompleted(localization.SetLocalization(spanish, true)));

        windows.Open(new AdsNoInventoryArgs("more_coins"));
        harness.Step(30);
        var mediator = (AdsNoInventoryPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.AdsNoInventory)!;
        Assert.Equal(("Sin vídeo", "Reintentar", false), (mediator.Model!.LocalizationTitle, mediator.Model.LocalizationTryAgain, mediator.Model.WithCloseButton));
        Assert.Equal("Sin vídeo", mediator.View!.TitleText!.Value);
        mediator.View.CrossButton!.OnClick.Invoke();
        harness.Step(60);
        Assert.Equal(new[] { "more_coins" }, closed);
        Assert.False(windows.IsOpen(WindowPopUp.AdsNoInventory));
    }
}
