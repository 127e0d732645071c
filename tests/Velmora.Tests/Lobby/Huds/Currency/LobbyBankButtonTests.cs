/*
 * Checks the bank button both as a button and as a landing place for flying rewards. UILinkManager
 * maps an entity type to the rectangle its icons fly to, and the tests compare the centres of
 * those rectangles to see who owns a type. Landings are simulated by firing the effect manager's
 * event directly, without a flight. The last test puts a second HUD on screen to show how
 * ownership of limited boosters passes to it and back.
 */
using Velmora.Data;
using Velmora.Effects;
using Velmora.Lobby.Huds.Currency;
using Velmora.Tests.Harness;
using Velmora.UI.Currency;
using Velmora.UI.Huds;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Currency;

/// <summary>The lobby's bank button: where boosters and chests land, its squash when they do, and the bank on a tap.</summary>
[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public sealed class LobbyBankButtonTests : IDisposable
{
    private readonly AppHarness _h = LobbyCounters.Open();

    public void Dispose() => _h.Dispose();

    private LobbyBankHudView View => _h.Hud<LobbyBankHudMediator>().HudView!;

    [Fact]
    public void The_bank_button_stands_in_the_right_column_and_a_tap_opens_the_bank()
    {
        var column = _h.Get<HudManager>().GetContainer(LobbyPosition.E1)!;
        Assert.True(View.SceneObject.ActiveInHierarchy);
        var columnView = ((Velmora.Lobby.Huds.Holders.RightCenterHolderHudMediator)column).HudView!.SceneObject;
        // The slash makes this a test for a true descendant: a sibling whose name merely begins
        // with the column's name would not match.
        Assert.StartsWith(columnView.Path + "/", View.SceneObject.Path);

        _h.Host.TapObject(View.BanksBtn[0].SceneObject.Path);
        _h.Step(3);
        Assert.True(_h.Get<WindowManager>().IsOpen(WindowPopUp.BankPopUp));
    }

    [Fact]
    public void The_bank_button_is_seen_in_the_lobby() => Velmora.Tests.Level.Popups.RealWindowShots.Save(_h, "lobby-bank-button");

    [Theory]
    [InlineData(EntityType.BurnProofer, true)]
    [InlineData(EntityType.Rewards, true)]
    [InlineData(EntityType.LimitedEasyCombo, true)]
    [InlineData(EntityType.CoinsUSA, false)]
    [InlineData(EntityType.Life, false)]
    public void What_flies_to_the_bank_aims_at_its_picture_and_squashes_it_when_it_lands(EntityType type, bool lands)
    {
        var links = _h.Get<UILinkManager>();
        var icon = View.BankTransform!;
        var (found, box) = links.TryGetCurrencyRect(type);
        // The burn proofer's rectangle serves as the reference for the bank's place. Coins and
        // lives may have a rectangle too, but its centre must be elsewhere.
        var (_, bank) = links.TryGetCurrencyRect(EntityType.BurnProofer);
        Assert.Equal(lands, found && box.Center == bank.Center);

        _h.Get<EffectManager>().FireFlyToHudEnded(type);
        // Looks a third of the way into the pulse, plus a little for the frame, when the icon is
        // stretched sideways. After another full pulse time the scale must be back at 1.
        _h.Advance(LobbyBankHudView.kPulseTime / 3 + 0.02);
        Assert.Equal(lands, icon.LocalScale.X > 1.001f);
        _h.Advance(LobbyBankHudView.kPulseTime);
        Assert.Equal(1f, icon.LocalScale.X, 3);
    }

    [Fact]
    public void While_the_screen_lives_counter_is_up_limited_boosters_land_on_it_and_ordinary_boosters_still_on_the_bank()
    {
        var links = _h.Get<UILinkManager>();
        var huds = _h.Get<HudManager>();
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.BurnProofer, out var bank));

        var screen = huds.ShowAdditional<ScreenLivesHudMediator>()!;
        // Moves the counter away from the bank so that the two centres cannot coincide. The links
        // are refreshed afterwards because the stored rectangle has to follow the move.
        screen.HudView!.SceneObject.Transform.LocalPosition = new System.Numerics.Vector3(0f, -500f, 0f);
        screen.RefreshCurrencyLinks();
        // The bank refreshes last on purpose: even then it must not take the limited boosters back
        // while the lives counter is up.
        _h.Hud<LobbyBankHudMediator>().RefreshCurrencyLinks();
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.LimitedEasyCombo, out var limited));
        Assert.NotEqual(bank.Center, limited.Center);
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.BurnProofer, out var ordinary));
        Assert.Equal(bank.Center, ordinary.Center);

        // Hiding the counter is enough to return limited boosters to the bank. No refresh is
        // called here.
        huds.HideAdditional<ScreenLivesHudMediator>();
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.LimitedEasyCombo, out var back));
        Assert.Equal(bank.Center, back.Center);
    }
}
