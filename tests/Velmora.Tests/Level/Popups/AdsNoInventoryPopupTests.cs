/*
 * Opens the no-video popup in a booted game with a returning player, always from the lobby, and
 * works its buttons. The window manager shows it from AdsNoInventoryArgs, whose key names the ad
 * placement; giving up is observed through the ads manager's REWARDED_ADS_NO_INVENTORY_CLOSED,
 * which carries that key. Sharing a collection with the other window tests keeps xUnit from
 * running them at the same time.
 */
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
[Collection(RealWindowShots.kName)]
public sealed class AdsNoInventoryPopupTests
{
    [Fact]
    public void The_waiting_arrow_turns_while_the_popup_shows_and_starts_again_from_upright_when_it_opens_again()
    {
        using var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>(), "the lobby was not reached");
        var windows = harness.Entry!.Context!.Get<WindowManager>();

        windows.Open(new AdsNoInventoryArgs("more_coins"));
        // A few steps let the window manager create the view, which is read from the stack right
        // after.
        harness.Step(3);
        var arrow = windows.Stack.OfType<BaseWindowMediator<AdsNoInventoryPopupView>>().Single().View!.WaitArrow!;
        Assert.True(arrow.SceneObject.ActiveInHierarchy);
        // A quarter turn (0.25 s) then a rest (0.75 s), four times round: resting after the first turn, then after the second.
        harness.Advance(0.6);
        // One round lasts 1 second, so at about 0.6 the arrow rests at -90 degrees. The band of
        // two degrees either side allows for the frames already stepped.
        Assert.True(arrow.Transform.LocalRotation is > -92f and < -88f, "rotation " + arrow.Transform.LocalRotation);
        harness.Advance(1.0);
        // Another second is exactly one more turn and rest, which puts the arrow at -180 in the
        // middle of its second pause.
        Assert.True(arrow.Transform.LocalRotation is > -182f and < -178f, "rotation " + arrow.Transform.LocalRotation);
        RealWindowShots.Save(harness, "ads-no-video-waiting-arrow");

        windows.Close(WindowPopUp.AdsNoInventory);
        // Closing takes some frames, so the test waits until the popup is really gone before
        // opening it anew.
        Assert.True(harness.StepUntil(() => !windows.IsOpen(WindowPopUp.AdsNoInventory), 300));
        harness.Advance(1.0);
        windows.Open(new AdsNoInventoryArgs("more_coins"));
        harness.Step(2);
        // Opened again, the arrow is on its first quarter turn, not where the last showing left it.
        var again = windows.Stack.OfType<BaseWindowMediator<AdsNoInventoryPopupView>>().Single().View!.WaitArrow!;
        // After two steps the first turn has barely begun. An arrow that kept its old angle would
        // be far below -95 and fail here.
        Assert.True(again.Transform.LocalRotation is > -95f and <= 0f, "rotation " + again.Transform.LocalRotation);
    }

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
        // The handler is attached before the popup opens, so the list holds each report made
        // during the test.
        ads.REWARDED_ADS_NO_INVENTORY_CLOSED += k => closed.Add(k);

        windows.Open(new AdsNoInventoryArgs(key));
        harness.Step(30);
        var view = windows.Stack.OfType<BaseWindowMediator<AdsNoInventoryPopupView>>().Single().View!;
        // Exactly one of the two buttons is visible: Try again when there is a placement to ask
        // for, Back when there is none.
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
        // A real tap at the object's place on screen, so the button must be reachable and not
        // merely wired.
        harness.Host.TapObject("GameView/WindowsLayer/AdsNoInventory(Clone)/Frame/BackButton");
        harness.Step(60);
        // With a null key the report carries an empty string, so listeners receive a string in
        // this case too.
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
        // Languages are chosen by their index in the config, so the index is searched by name and
        // the test survives a reordering of the list.
        int spanish = Array.FindIndex(context.Get<Velmora.Data.GameConfig>().Localizations!, l => l.Language == "Spanish");
        // The change of language is asynchronous; the harness steps until it has completed, so the
        // popup opens with the Spanish texts in place.
        Assert.True(harness.StepUntilCompleted(localization.SetLocalization(spanish, true)));

        windows.Open(new AdsNoInventoryArgs("more_coins"));
        harness.Step(30);
        var mediator = (AdsNoInventoryPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.AdsNoInventory)!;
        Assert.Equal(("Sin vídeo", "Reintentar", false), (mediator.Model!.LocalizationTitle, mediator.Model.LocalizationTryAgain, mediator.Model.WithCloseButton));
        // The model's title is also compared with the text on the view, which shows that it got as
        // far as the screen.
        Assert.Equal("Sin vídeo", mediator.View!.TitleText!.Value);
        mediator.View.CrossButton!.OnClick.Invoke();
        harness.Step(60);
        // Closing by the cross reports the placement's own key, once.
        Assert.Equal(new[] { "more_coins" }, closed);
        Assert.False(windows.IsOpen(WindowPopUp.AdsNoInventory));
    }
}
