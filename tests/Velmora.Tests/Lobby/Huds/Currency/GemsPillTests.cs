/*
 * Drives the gems counter through the conditions that decide which window a tap opens. Each case
 * sets the player's level, the video cap and the gem balance, taps the real button by its scene
 * path and steps three frames before looking at the windows. The video offer needs all three
 * conditions at once, and each of the other cases breaks just one of them and expects the bank.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Lobby.Huds.Currency;
using Velmora.Store.Ads;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Currency;

/// <summary>A tap on the lobby's gems counter: the gems video when the player is short of gems and a video is to be had, else the bank.</summary>
public sealed class GemsPillTests : IDisposable
{
    private readonly AppHarness _h = LobbyCounters.Open();

    public void Dispose() => _h.Dispose();

    [Theory]
    // short of gems, the placement's level reached, a video already watched (cap running), what opens
    [InlineData(true, true, false, WindowPopUp.WantMoreDiamondsPopup)]
    [InlineData(false, true, false, WindowPopUp.BankPopUp)]
    [InlineData(true, false, false, WindowPopUp.BankPopUp)]
    [InlineData(true, true, true, WindowPopUp.BankPopUp)]
    public void The_gems_counter_offers_the_video_only_when_gems_are_short_and_a_video_is_there(bool isShort, bool levelReached, bool capped, WindowPopUp expected)
    {
        var user = _h.Get<UserManager>();
        // Max only ever raises the level, so a harness that starts further on is not set back.
        // Index 12 is level 13.
        if (levelReached) user.SetLevelIndex(Math.Max(user.GetLevelIndex(), 12));
        if (capped) _h.Get<AdsManager>().SetCap(AdsManager.kMoreDiamonds);
        var hud = _h.Hud<LobbyCurrencyHudMediator>();
        var storage = _h.Get<StorageManager>();
        int reward = hud.MoreDiamonds!.VideoReward;
        Assert.True(reward > 0);
        // Tests the exact edge, with the video's reward as the limit: if it were 10, a player with
        // 9 gems would be short and one with 10 would not.
        int target = isShort ? reward - 1 : reward;
        int held = storage.Gems;
        // Moves the balance to the target by the difference, whichever side it starts on. Nothing
        // is done when it already matches.
        if (held > target) storage.SpendGems(held - target);
        else if (held < target) storage.AddGems(target - held);
        Assert.Equal(isShort, hud.MoreDiamonds.IsShort);

        _h.Host.TapObject(hud.HudView!.GemsBtn[0].SceneObject.Path);
        _h.Step(3);

        var windows = _h.Get<WindowManager>();
        Assert.True(windows.IsOpen(expected), expected + " is not open");
        // The other window must stay closed, so a tap that opened both would fail.
        Assert.False(windows.IsOpen(expected == WindowPopUp.BankPopUp ? WindowPopUp.WantMoreDiamondsPopup : WindowPopUp.BankPopUp));
    }

    [Fact]
    public void The_coins_counter_opens_the_bank()
    {
        var hud = _h.Hud<LobbyCurrencyHudMediator>();
        _h.Host.TapObject(hud.HudView!.BanksBtn[1].SceneObject.Path);
        _h.Step(3);
        Assert.True(_h.Get<WindowManager>().IsOpen(WindowPopUp.BankPopUp));
    }
}
