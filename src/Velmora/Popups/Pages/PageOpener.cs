using Velmora.Core;
using Velmora.Data;
using Velmora.Engine.Platform.Device;

namespace Velmora.Popups.Pages;

/// <summary>
/// Opens the web pages the popups link to. Addresses come from the configuration, which is downloaded,
/// so only absolute http and https addresses reach the platform's opener; anything else is logged and dropped.
/// </summary>
public sealed class PageOpener
{
    public const string kEmpty = "appURL is empty";

    private readonly IUrlOpener? _opener;

    /// <param name="opener">The platform's opener; without one (headless runs) the page is only logged.</param>
    public PageOpener(IUrlOpener? opener) => _opener = opener;

    /// <summary>The last address handed on, for tests and the log.</summary>
    public string? LastOpened { get; private set; }

    public bool Open(GameConfig config, GameParam param) => Open(config.GetStringValue(param));

    public bool Open(string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            Log.Error(Channel.Core, kEmpty);
            return false;
        }
        if (!DesktopUrlOpener.IsAllowed(address, out var uri))
        {
            Log.Warning(Channel.Core, "Page address refused (not an absolute http or https address)");
            return false;
        }
        LastOpened = uri!.AbsoluteUri;
        Log.Info(Channel.Core, "Open page " + LastOpened);
        return _opener?.Open(LastOpened) ?? true;
    }
}
