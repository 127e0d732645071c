using Velmora.Data;
using Velmora.Engine.UI;
using Velmora.Popups.Download;
using Velmora.Popups.Info;
using Velmora.Popups.Rewards;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Popups;

/// <summary>The explanation cards' entrance and the two download popups, opened in the booted lobby.</summary>
public sealed class InfoAndDownloadPopupsTests
{
    public static TheoryData<WindowPopUp, string, int> Cards => new()
    {
        { WindowPopUp.SeasonPassInfoPopup, "Season pass", 4 },
        { WindowPopUp.TournamentInfoPopup, "Daily Cup", 3 },
        { WindowPopUp.CustomersInfoPopUp, "New guest!", 3 },
    };

    private static InfoPopupView CardView(PopupsApp app, WindowPopUp card) =>
        (InfoPopupView)((dynamic)app.Mediator<BaseWindowMediator>(card)).View;

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_fades_its_hints_in_one_after_another_and_replays_from_the_start_when_reopened(WindowPopUp card, string title, int hints)
    {
        using var app = new PopupsApp();
        app.Windows.Open(card);
        app.H.Advance(0.1);
        var view = CardView(app, card);
        Assert.Equal(title, view.Frame!.TitleText);
        Assert.Equal(hints, view.Blocks.Count);
        Assert.All(view.Blocks, b => Assert.Equal(0f, b.Picture.Alpha));

        // The top hint is in after its step, the ones below still wait.
        app.H.Advance(0.6);
        Assert.Equal(1f, view.Blocks[0].Picture.Alpha, 2);
        Assert.Equal(0f, view.Blocks[2].Picture.Alpha);
        Assert.Equal(InfoPopupMediator<SeasonPassInfoPopupView>.kAlpha, app.Windows.GetMediatorByWindowType(card)!.GetAlphaBackground());

        // Closed during the entrance, then opened again: everything starts hidden and turned.
        app.Windows.Close(card);
        app.H.Advance(1.0);
        app.Windows.Open(card);
        app.H.Advance(0.05);
        view = CardView(app, card);
        Assert.All(view.Blocks, b => Assert.Equal(0f, b.Picture.Alpha));
        Assert.NotEqual(0f, view.Blocks[0].Picture.Transform.LocalRotation);

        app.H.Advance(2.0);
        Assert.All(view.Blocks, b => Assert.Equal(1f, b.Picture.Alpha, 2));
        Assert.All(view.Blocks, b => Assert.Equal(0f, b.Picture.Transform.LocalRotation, 1));
        Assert.Equal(1f, view.ArrowTop!.Alpha, 2);

        // A tap on the card continues.
        app.Tap(card switch
        {
            WindowPopUp.SeasonPassInfoPopup => "SeasonPassInfo",
            WindowPopUp.TournamentInfoPopup => "TournamentInfo",
            _ => "CustomersInfo",
        }, "Window/Content/TapArea");
        Assert.False(app.Windows.IsOpen(card));
    }

    [Fact]
    public void The_customers_window_info_button_opens_the_customers_card()
    {
        using var app = new PopupsApp();
        app.Windows.Open(WindowPopUp.CustomersWindow);
        app.H.Advance(0.6);
        app.Tap("Customers", "Window/Content/InfoButton");
        Assert.True(app.Windows.IsOpen(WindowPopUp.CustomersInfoPopUp));
    }

    [Fact]
    public void A_restaurant_already_in_the_cache_completes_on_the_first_frame_and_continue_closes_the_popup()
    {
        using var app = new PopupsApp();
        app.Windows.Open(new RestaurantDownloadArgs(RestaurantType.SteakHouse));
        app.H.Advance(0.6);
        var mediator = app.Mediator<RestaurantDownloadPopupMediator>(WindowPopUp.RestaurantDownloadPopup);
        var view = mediator.View!;
        Assert.True(mediator.Model!.IsCompleted);
        Assert.True(view.ContinueButton!.SceneObject.ActiveSelf);
        Assert.False(view.ErrorContainer!.ActiveSelf);
        Assert.Equal("Steak House", view.RestaurantTitle!.Value);

        app.Tap("RestaurantDownload", "Window/Content/ContinueButton");
        Assert.False(app.Windows.IsOpen(WindowPopUp.RestaurantDownloadPopup));
    }

    [Fact]
    public void A_customer_loads_in_four_and_a_half_seconds_then_the_reward_opens_once_and_the_callback_runs_once()
    {
        using var app = new PopupsApp();
        var loaded = new List<CustomerType>();
        app.Windows.Open(new LoadCustomerArgs(CustomerType.PoliceMan, loaded.Add));
        app.H.Advance(0.05);
        var mediator = app.Mediator<LoadCustomerPopupMediator>(WindowPopUp.LoadCustomerPopup);
        Assert.True(mediator.Model!.IsLoading);
        Assert.StartsWith("0.0", mediator.View!.ProgressSlider!.Caption!.Value);
        Assert.EndsWith("/ 0.45mb", mediator.View.ProgressSlider.Caption!.Value);

        app.H.Advance(3.5);
        Assert.True(app.Windows.IsOpen(WindowPopUp.LoadCustomerPopup));
        app.H.Advance(1.5);
        Assert.False(app.Windows.IsOpen(WindowPopUp.LoadCustomerPopup));
        Assert.Equal([CustomerType.PoliceMan], loaded);
        Assert.True(app.Windows.IsOpen(WindowPopUp.CustomerRewardCollectPopup));
        app.H.Advance(2.0);
        Assert.Equal([CustomerType.PoliceMan], loaded);
    }

    [Fact]
    public void Without_a_customer_the_load_waits_in_the_error_state_and_its_close_button_closes_it()
    {
        using var app = new PopupsApp();
        app.Windows.Open(new LoadCustomerArgs(default));
        app.H.Advance(0.6);
        var view = app.Mediator<LoadCustomerPopupMediator>(WindowPopUp.LoadCustomerPopup).View!;
        Assert.True(view.ErrorContainer!.ActiveSelf);
        Assert.False(view.LoadingContainer!.ActiveSelf);
        app.Tap("LoadCustomer", "Window/Content/Error/ErrorCloseButton");
        Assert.False(app.Windows.IsOpen(WindowPopUp.LoadCustomerPopup));
    }
}
