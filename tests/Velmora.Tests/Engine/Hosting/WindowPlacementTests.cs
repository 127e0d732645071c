using Velmora.Engine.Hosting;
using Velmora.Engine.Storage;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Engine.Hosting;

public class WindowPlacementTests
{
    public static TheoryData<string, WindowRect[], int, WindowRect?, WindowRect> Cases => new()
    {
        // a laptop screen: the height (less title bar and taskbar) decides, centred across
        { "1366x768", new[] { new WindowRect(0, 0, 1366, 768) }, 0, null, new WindowRect(489, 32, 387, 688) },
        { "1280x1024", new[] { new WindowRect(0, 0, 1280, 1024) }, 0, null, new WindowRect(383, 46, 513, 912) },
        { "full HD", new[] { new WindowRect(0, 0, 1920, 1080) }, 0, null, new WindowRect(690, 49, 540, 960) },
        // a narrow portrait monitor: the width decides
        { "narrow", new[] { new WindowRect(0, 0, 600, 1280) }, 0, null, new WindowRect(3, 99, 594, 1056) },
        // too small for the minimum: the minimum, its top kept on the screen
        { "tiny", new[] { new WindowRect(0, 0, 800, 600) }, 0, null, new WindowRect(220, 24, 360, 640) },
        // the second monitor is the current one
        { "second monitor", new[] { new WindowRect(0, 0, 1920, 1080), new WindowRect(1920, 0, 1366, 768) }, 1, null, new WindowRect(2409, 32, 387, 688) },
        // the saved placement lies on a monitor: restored as the player left it
        { "saved fits", new[] { new WindowRect(0, 0, 1920, 1080) }, 0, new WindowRect(100, 50, 600, 1000), new WindowRect(100, 50, 600, 1000) },
        { "saved on the second monitor", new[] { new WindowRect(0, 0, 1920, 1080), new WindowRect(1920, 0, 1366, 768) }, 0, new WindowRect(2000, 10, 400, 700), new WindowRect(2000, 10, 400, 700) },
        // the saved placement no longer fits: that monitor is gone, or the screen got smaller
        { "saved monitor gone", new[] { new WindowRect(0, 0, 1366, 768) }, 0, new WindowRect(2000, 10, 400, 700), new WindowRect(489, 32, 387, 688) },
        { "saved taller than the screen", new[] { new WindowRect(0, 0, 1366, 768) }, 0, new WindowRect(0, 0, 540, 960), new WindowRect(489, 32, 387, 688) },
        { "saved across two monitors", new[] { new WindowRect(0, 0, 1920, 1080), new WindowRect(1920, 0, 1920, 1080) }, 0, new WindowRect(1800, 0, 400, 700), new WindowRect(690, 49, 540, 960) },
        { "saved below the minimum", new[] { new WindowRect(0, 0, 1920, 1080) }, 0, new WindowRect(0, 0, 200, 300), new WindowRect(690, 49, 540, 960) },
        { "no monitor reported", Array.Empty<WindowRect>(), 0, null, new WindowRect(0, 0, 360, 640) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_window_opens_where_it_fits(string name, WindowRect[] monitors, int current, WindowRect? saved, WindowRect expected)
    {
        var chosen = WindowPlacement.Choose(monitors, current, saved);
        Assert.True(expected == chosen, $"{name}: expected {expected}, chose {chosen}");
        if (saved == null && monitors.Length > 0) Assert.Equal(9f / 16f, chosen.Width / (float)chosen.Height, 3);
    }

    [Fact]
    public void The_placement_the_player_leaves_is_kept_across_runs()
    {
        using var dir = new TempFolder();
        var file = Path.Combine(dir.Path, PreferencesStore.kFileName);
        var prefs = new PreferencesStore(file);
        Assert.Null(WindowPlacement.Load(prefs));

        WindowPlacement.Save(prefs, new WindowRect(-300, 40, 450, 800));
        // A minimised window reports no size; the last good placement stays.
        WindowPlacement.Save(prefs, new WindowRect(0, 0, 0, 0));
        prefs.Save();

        var next = new PreferencesStore(file);
        Assert.Equal(new WindowRect(-300, 40, 450, 800), WindowPlacement.Load(next));
        next.DeleteKey(WindowPlacement.kHeightKey);
        Assert.Null(WindowPlacement.Load(next));
    }
}
