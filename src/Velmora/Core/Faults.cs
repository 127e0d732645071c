namespace Velmora.Core;

/// <summary>
/// Where a programming fault goes: a call the code should never make (a window opened with a
/// record it does not take, a level module whose view the scene lacks). It throws, so the fault is
/// fixed where it is made: under the tests, in the tools, in headless runs and bots, and in a
/// development build. A player's window run (the app says so at start) logs it and carries on.
/// </summary>
public static class Faults
{
    private static readonly AsyncLocal<bool?> kFlowStrict = new();
    private static bool _playerBuild;

    /// <summary>True when a fault throws instead of being logged.</summary>
    public static bool IsStrict => kFlowStrict.Value ?? !_playerBuild;

    /// <summary>Called once by the app for a player's window run: from then on faults are logged, not thrown.</summary>
    public static void UsePlayerBuild() => _playerBuild = true;

    /// <summary>Throws <see cref="InvalidOperationException"/> with the message when strict, else logs it as an error.</summary>
    public static void Report(Channel channel, string message)
    {
        if (IsStrict) throw new InvalidOperationException(message);
        Log.Error(channel, message);
    }

    /// <summary>
    /// Runs the calling flow as a player's build would (faults logged, not thrown) until disposed,
    /// so a test can check what the player gets; other flows keep the build's setting.
    /// </summary>
    internal static IDisposable AsPlayerBuild()
    {
        var before = kFlowStrict.Value;
        kFlowStrict.Value = false;
        return new Restore(before);
    }


    private sealed class Restore(bool? before) : IDisposable
    {
        public void Dispose() => kFlowStrict.Value = before;
    }
}
