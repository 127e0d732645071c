using Velmora.Boot;
using Velmora.Boot.States;
using Velmora.Core.Consent;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Lobby;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Boot;

public sealed class SafeFormsTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Only absolute http and https addresses give a link; for other schemes, relative paths, empty
    /// text and null the plain label comes back. The href is quoted with apostrophes, so an
    /// apostrophe in the address has to become &amp;#39; or it would end the attribute early.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", "<u><a href='https://example.org/privacy'>Privacy</a></u>")]
    [InlineData("http://example.org/a?b=1&c=2", "<u><a href='http://example.org/a?b=1&amp;c=2'>Privacy</a></u>")]
    [InlineData("https://example.org/x'onclick='bad", "<u><a href='https://example.org/x&#39;onclick=&#39;bad'>Privacy</a></u>")]
    [InlineData("javascript:alert(1)", "Privacy")]
    [InlineData("file:///etc/passwd", "Privacy")]
    [InlineData("/relative/path", "Privacy")]
    [InlineData("", "Privacy")]
    [InlineData(null, "Privacy")]
    public void Only_absolute_http_addresses_become_links_and_they_are_escaped(string? url, string expected) =>
        Assert.Equal(expected, AgreementLinks.Build(url, "Privacy"));

    [Fact]
    public void A_label_with_markup_is_escaped_too() =>
        Assert.Equal("<u><a href='https://example.org/'>&lt;b&gt;Terms&lt;/b&gt;</a></u>", AgreementLinks.Build("https://example.org/", "<b>Terms</b>"));

    /// <summary>
    /// Placeholder {0} takes the terms link and {1} the privacy link. An unclosed brace is an
    /// invalid format, and the text is then returned unchanged without an exception.
    /// </summary>
    [Fact]
    public void The_agreement_message_takes_the_terms_link_first_and_survives_a_bad_format()
    {
        Assert.Equal("T=t P=p", AgreementPopupModule.BuildMessage("T={0} P={1}", "t", "p"));
        Assert.Equal("broken {", AgreementPopupModule.BuildMessage("broken {", "t", "p"));
    }

    /// <summary>
    /// Window service whose answers are set by the test. Open records the name and raises the event
    /// but changes neither CountOpened nor ExitOpen, so the row's values hold for the whole run.
    /// </summary>
    private sealed class Windows : IWindowService
    {
        public event Action<string>? WINDOW_POPUP_OPEN;
        public event Action<string>? WINDOW_POPUP_CLOSE;
        public bool IsActiveBackButton { get; set; } = true;
        public int CountOpened { get; set; }
        public bool ExitOpen;
        public List<string> Opened = new();
        public bool IsOpen(string window) => window == GlobalMapState.kExitPopup && ExitOpen;
        public void Open(string window) { Opened.Add(window); WINDOW_POPUP_OPEN?.Invoke(window); }
        public void Open(IWindowArgs args) => Open(args.Window);
        public void Close(string window) => WINDOW_POPUP_CLOSE?.Invoke(window);
        public void CloseLast() { }
    }

    /// <summary>
    /// The button acts when the service allows it, at most one window is open and the exit popup is
    /// not among them. One open window still passes, two do not, and an open exit popup refuses
    /// even at a count of one.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, true)]
    [InlineData(true, 1, false, true)]
    [InlineData(true, 2, false, false)]
    [InlineData(true, 1, true, false)]
    [InlineData(false, 0, false, false)]
    public void The_map_back_button_acts_only_while_the_window_manager_allows_it(bool allowed, int open, bool exitOpen, bool acts)
    {
        var windows = new Windows { IsActiveBackButton = allowed, CountOpened = open, ExitOpen = exitOpen };
        var entry = _h.Boot(e => e.Table.UseUnder<IWindowService>(windows));
        Assert.True(_h.StepUntilFirstScreen());
        var states = _h.States!;
        states.SwitchToState(typeof(GlobalMapState));
        var map = (GlobalMapState)states.Current!;

        bool acted = map.OnBackButtonClicked();

        Assert.Equal(acts, acted);
        // When the button acts, the game is back in the lobby with the exit popup requested;
        // otherwise it stays in the map state and the popup is not opened.
        Assert.Equal(acts, states.Current is GameLobbyState);
        Assert.Equal(acts, windows.Opened.Contains(GlobalMapState.kExitPopup));
        if (acts) Assert.Equal(LobbyOpenState.None, ((GameLobbyState)states.Current!).Visit.Why);
        Assert.NotNull(entry);
    }
}
