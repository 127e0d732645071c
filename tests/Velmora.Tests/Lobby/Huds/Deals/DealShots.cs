using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;

namespace Velmora.Tests.Lobby.Huds.Deals;

/// <summary>
/// A real-window screenshot in the middle of a test: the window takes over the runtime's input while it
/// draws, so the headless taps that follow get their own input back.
/// </summary>
public static class DealShots
{
    public static void Save(AppHarness harness, string name)
    {
        var input = harness.Host.Runtime.Input;
        var source = input?.Source;
        RealWindowShots.Save(harness, name);
        if (input != null && source != null) input.Source = source;
    }
}
