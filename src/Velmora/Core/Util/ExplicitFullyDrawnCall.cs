namespace Velmora.Core.Util;

/// <summary>
/// The report that the app has drawn its first screen. Desktops have no such report, so the
/// call only remembers that it ran (once per process).
/// </summary>
public static class ExplicitFullyDrawnCall
{
    public static bool IsReported { get; private set; }

    public static void SubSystemRegister() => IsReported = true;
}
