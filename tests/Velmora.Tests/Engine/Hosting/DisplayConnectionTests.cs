using Velmora.Engine.Hosting;

namespace Velmora.Tests.Engine.Hosting;

public class DisplayConnectionTests
{
    // A display number no X server here listens on: the window library, handed it, would end the process; the check
    // answers with the display's name instead, so the host can refuse the window with a message.
    [Fact]
    public void A_display_no_server_answers_on_is_named_as_unreachable()
    {
        if (!OperatingSystem.IsLinux() || File.Exists("/tmp/.X11-unix/X5987")) return;
        var why = DisplayConnection.WhyUnreachable(":5987");
        Assert.NotNull(why);
        Assert.Contains(":5987", why);
    }
}
