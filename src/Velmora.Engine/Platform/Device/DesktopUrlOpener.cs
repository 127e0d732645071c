using System.Diagnostics;
using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Platform.Device;

/// <summary>
/// Opens absolute http and https addresses with the desktop's opener (xdg-open, open, or the
/// Windows URL handler), passing the address as one argument, never through a shell. Anything
/// else (file:, javascript:, relative text, addresses with credentials or control characters) is refused and logged.
/// </summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    private readonly Func<ProcessStartInfo, bool> _start;

    /// <param name="start">Starts the process; tests pass a recorder.</param>
    public DesktopUrlOpener(Func<ProcessStartInfo, bool>? start = null)
    {
        _start = start ?? StartProcess;
    }

    public bool Open(string address)
    {
        if (!IsAllowed(address, out var uri))
        {
            EngineLog.Warning("Refused to open address: " + Describe(address));
            return false;
        }
        var info = Opener();
        info.ArgumentList.Add(uri!.AbsoluteUri);
        return _start(info);
    }

    public static bool IsAllowed(string? address, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(address) || address.Length > 2048) return false;
        if (address.Any(c => char.IsControl(c) || char.IsWhiteSpace(c))) return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme is not ("http" or "https") || parsed.UserInfo.Length > 0 || parsed.Host.Length == 0) return false;
        uri = parsed;
        return true;
    }

    private static ProcessStartInfo Opener()
    {
        if (OperatingSystem.IsWindows())
        {
            var win = new ProcessStartInfo("rundll32.exe") { UseShellExecute = false };
            win.ArgumentList.Add("url.dll,FileProtocolHandler");
            return win;
        }
        return new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            return process != null;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            EngineLog.Warning("Could not start " + info.FileName + ": " + e.Message);
            return false;
        }
    }

    private static string Describe(string? address) =>
        address == null ? "(null)" : new string(address.Take(80).Select(c => char.IsControl(c) ? '?' : c).ToArray());
}
