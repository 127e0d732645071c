namespace Velmora.Core;

/// <summary>
/// Where a programming fault goes: a call the code should never make (a window opened with a
/// record it does not take, or without the one it needs). In a development build and under the
/// tests it throws, so the fault is fixed where it is made; a player's build logs it and carries on.
/// </summary>
public static class Faults
{
    /// <summary>The runtime switch that makes faults throw in an optimised build; the test project sets it.</summary>
    public const string kStrictSwitch = "Velmora.StrictFaults";

    private static readonly bool kStrictBuild = ReadStrictBuild();
    private static readonly AsyncLocal<bool?> kFlowStrict = new();

    /// <summary>True when a fault throws instead of being logged.</summary>
    public static bool IsStrict => kFlowStrict.Value ?? kStrictBuild;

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

    private static bool ReadStrictBuild()
    {
#if DEBUG
        return true;
#else
        return AppContext.TryGetSwitch(kStrictSwitch, out bool strict) && strict;
#endif
    }

    private sealed class Restore(bool? before) : IDisposable
    {
        public void Dispose() => kFlowStrict.Value = before;
    }
}
