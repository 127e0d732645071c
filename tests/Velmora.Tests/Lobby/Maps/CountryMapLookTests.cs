using Velmora.Engine.Rendering;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Maps;

/// <summary>The country map as drawn: the level numbers and the chest's key count reach the screen.</summary>
[Collection(RealWindowShots.kName)]
public sealed class CountryMapLookTests
{
    [Fact]
    public void The_points_draw_their_numbers_and_the_chest_its_key_count_on_the_map()
    {
        using var f = new CountryMapFixture();
        var renderer = new RecordingRenderer();
        f.H.Host.Renderer = renderer;
        f.StandOn(2, completed: false);
        f.User.CompletedSubLevels.Remove(2);
        f.Open();
        // The map seen on its own: its camera leads and the lobby window is out of the way.
        f.Camera.Role = RenderRole.Main;
        f.Camera.Depth = 10f;
        f.Windows.Close(WindowPopUp.LobbyWindow);
        f.H.Advance(1.0);

        foreach (var number in new[] { "1", "2", "3", "4" }) Assert.Contains(number, renderer.VisibleTexts);
        Assert.Contains("1 / 2", renderer.VisibleTexts);
        // Points after the chest are not drawn.
        Assert.DoesNotContain("6", renderer.VisibleTexts);
        RealWindowShots.Save(f.H, "country-map", frames: 3);
    }
}
