using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.AutoOpen;

/// <summary>The caps of the lobby's offers as the remote auto-open record sets them, in the running app.</summary>
public sealed class AutoOpenCapsTests : IDisposable
{
    private static readonly WindowPopUp[] kDeals = { WindowPopUp.PurchaseDealPopup, WindowPopUp.BigAdsDealPopup, WindowPopUp.SmallAdsDealPopup };
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private void BootToLobby(string autoOpenRecord)
    {
        _h.BootToLobbyOnPlatform("{\"qx_auto_open\": " + autoOpenRecord + "}");
        // Every deal has something to offer on every visit; only the caps leave one out.
        var offers = Get<LobbyOffers>();
        foreach (var window in kDeals) offers.Add(window, _ => new ActionBase[] { new OpenWindowInSequenceAction(window) });
    }

    // The deals a visit of this kind would queue now, from a lobby state made the way the play state makes it.
    private WindowPopUp[] Visit(LobbyOpenState kind)
    {
        var state = new LobbyState(new List<Entity>(), 0, kind, true, default(Velmora.Data.Records.LevelInfo), RestaurantType.SteakHouse);
        Get<Injector>().Inject(state);
        return state.GenerateLobbyActions().OfType<OpenWindowInSequenceAction>().Select(a => a.Window).Where(kDeals.Contains).ToArray();
    }

    private void Wait(int minutes) => Get<Velmora.Data.Timing.DateTimeManager>().Clock.TimeOffset += TimeSpan.FromMinutes(minutes);

    [Fact]
    public void The_remote_record_sets_the_caps_of_the_section_it_names_and_the_sections_it_leaves_out_keep_their_defaults()
    {
        // After a win: the purchase deal waits half an hour (written with a fraction), the ads deals are not capped at all.
        BootToLobby("""{"auto_popups": {"Win": {"BackToLobby": [{"popup": " purchasedealpopup ", "time_cap_minutes": 30.9}]}}}""");

        Assert.Equal(kDeals, Visit(LobbyOpenState.Win));
        Assert.Equal(new[] { WindowPopUp.BigAdsDealPopup, WindowPopUp.SmallAdsDealPopup }, Visit(LobbyOpenState.Win));
        Assert.Equal(kDeals, Visit(LobbyOpenState.Lose));
        Wait(11);
        Assert.Equal(new[] { WindowPopUp.BigAdsDealPopup, WindowPopUp.SmallAdsDealPopup }, Visit(LobbyOpenState.Win));
        // The loss section keeps its default minutes: 10 for the purchase deal, 15 and 12 for the ads deals.
        Assert.Equal(new[] { WindowPopUp.PurchaseDealPopup }, Visit(LobbyOpenState.Lose));
        Wait(18);
        Assert.Equal(new[] { WindowPopUp.BigAdsDealPopup, WindowPopUp.SmallAdsDealPopup }, Visit(LobbyOpenState.Win));
        Wait(2);
        Assert.Equal(kDeals, Visit(LobbyOpenState.Win));
        _h.AssertNoInjectionError();
    }
}
