/*
 * Checks that the duel bar's slider is the chef's share of both scores, with the middle standing
 * for a tie.
 */
using Velmora.Level.Hud;

namespace Velmora.Tests.Level.Hud;

/// <summary>Where the duel bar's slider stands for the player's and the chef's progress.</summary>
public sealed class DarkchefDuelTopBarModelTests
{
    /// <summary>
    /// With 30 against 10 the slider is 10 / 40 = 0.25, and 6 against 2 gives the same. At 0
    /// against 0 there is no share to take, so it rests at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f, false, false)]
    [InlineData(30, 30, 0.5f, false, false)]
    [InlineData(30, 10, 0.25f, true, false)]
    [InlineData(6, 2, 0.25f, true, false)]
    [InlineData(10, 30, 0.75f, false, true)]
    [InlineData(0, 40, 1f, false, true)]
    [InlineData(40, 0, 0f, true, false)]
    public void The_slider_leans_towards_whoever_leads(int player, int chef, float slider, bool playerLeads, bool chefLeads)
    {
        var bar = new DarkchefDuelTopBarModel(player, chef, 100);
        Assert.Equal(slider, bar.Slider, 3);
        Assert.Equal(playerLeads, bar.IsPlayerLeading);
        Assert.Equal(chefLeads, bar.IsChefLeading);
        Assert.Equal(!playerLeads && !chefLeads, bar.IsTie);
    }
}
