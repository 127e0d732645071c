/*
 * Completes one level of the current restaurant and one of another, refreshes the lobby window and
 * reads its star label and fill. Only the first may count.
 */
using Velmora.Data.Economy;
using Velmora.Lobby.Window;
using Velmora.Tests.Popups;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Window;

/// <summary>The star bar on the sign under the restaurant's name: one star for each level of the restaurant that was won.</summary>
public sealed class LobbyStarBarTests
{
    [Fact]
    public void The_bar_fills_with_the_restaurants_won_levels_and_ignores_other_restaurants()
    {
        using var app = new PopupsApp();
        var user = app.Get<UserManager>();
        var levels = app.Get<IEconomyTables>().Levels;
        var here = levels.Where(l => l.Type == user.LevelInfo.Type).ToList();
        var lobby = app.Mediator<LobbyWindowMediator>(WindowPopUp.LobbyWindow);
        var view = lobby.View!;
        int before = user.CalculateCountCompletedSubLevels(here.Select(l => l.Index));

        // Picking a level not yet won makes the count rise by exactly one; a repeated level would
        // leave it unchanged.
        user.AddCompletedSubLevel(here.First(l => !user.IsSubLevelCompleted(l.Index)).Index);
        user.AddCompletedSubLevel(levels.First(l => l.Type != user.LevelInfo.Type).Index);
        lobby.UpdateView();
        app.H.Step(2);

        Assert.Equal((before + 1) + "/" + here.Count, view.StarsLabel!.Value);
        // With 2 of 10 levels won before, the label reads 3/10 and the fill is 0.3.
        Assert.Equal((before + 1) / (float)here.Count, view.StarBar!.FillAmount, 3);
        Assert.True(app.H.Host.Recorder!.IsOnScreen(PopupsApp.kLobby + "/StarBar/Fill"));
    }
}
