/*
 * Checks which addresses the desktop opener accepts and how it would start the process for them. A
 * recording delegate replaces the real launch, so no browser opens.
 */
using System.Diagnostics;
using Velmora.Engine.Platform.Device;

namespace Velmora.Tests.Engine.Platform;

public sealed class UrlOpenerTests
{
    private readonly List<ProcessStartInfo> _started = new();

    /// <summary>
    /// The delegate reports success every time, so a false result from Open can only be the
    /// opener's own refusal.
    /// </summary>
    private DesktopUrlOpener Opener() => new(info =>
    {
        _started.Add(info);
        return true;
    });

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("JavaScript:alert(1)")]
    [InlineData("data:text/html,hi")]
    [InlineData("/relative/page")]
    [InlineData("www.example.com")]
    [InlineData("https://user:pw@example.com/")]
    [InlineData("https://example.com/a b")]
    [InlineData("https://example.com/\n--x")]
    [InlineData("")]
    public void Refuses_anything_but_plain_web_addresses(string address)
    {
        Assert.False(Opener().Open(address));
        Assert.Empty(_started);
    }

    [Theory]
    [InlineData("https://example.com/privacy?lang=en")]
    [InlineData("http://127.0.0.1:8080/store")]
    public void Opens_web_addresses_as_a_single_argument_without_a_shell(string address)
    {
        Assert.True(Opener().Open(address));

        var info = Assert.Single(_started);
        Assert.False(info.UseShellExecute);
        // The address is compared in its normalised form and as the last argument, which leaves
        // room for launcher arguments before it. Arguments stays empty because ProcessStartInfo
        // does not allow it together with ArgumentList.
        Assert.Equal(new Uri(address).AbsoluteUri, info.ArgumentList[^1]);
        Assert.True(string.IsNullOrEmpty(info.Arguments));
    }
}
