using Velmora.Engine.Platform.Device;
using Velmora.Popups.Pages;

namespace Velmora.Tests.Popups;

/// <summary>Only absolute web addresses from the configuration reach the platform's opener.</summary>
public sealed class PageOpenerTests
{
    private sealed class Recorder : IUrlOpener
    {
        public List<string> Opened { get; } = new();
        public bool Open(string address) { Opened.Add(address); return true; }
    }

    [Theory]
    [InlineData("https://velmora.example/support", true)]
    [InlineData("http://velmora.example/news", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("velmora.example/support", false)]
    [InlineData("https://user:secret@velmora.example/", false)]
    [InlineData("", false)]
    public void An_address_is_opened_only_when_it_is_an_absolute_http_or_https_address(string address, bool opened)
    {
        var recorder = new Recorder();
        Assert.Equal(opened, new PageOpener(recorder).Open(address));
        Assert.Equal(opened ? 1 : 0, recorder.Opened.Count);
    }
}
