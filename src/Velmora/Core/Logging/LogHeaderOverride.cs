namespace Velmora.Core.Logging;

/// <summary>Sets the header before the first scene loads, so even early lines carry it.</summary>
public static class LogHeaderOverride
{
    public static void OverrideHeader() => Log.Header = LoggerExtension.kHeader;
}
