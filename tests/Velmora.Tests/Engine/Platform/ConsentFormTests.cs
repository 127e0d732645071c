/*
 * Checks how the local consent form shows its overlay, reports the answer and stores it. A pressed
 * button answers the callback at once, while an answer remembered from an earlier run comes back
 * on the next frame without an overlay.
 */
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;

namespace Velmora.Tests.Engine.Platform;

public sealed class ConsentFormTests : IDisposable
{
    private readonly PlatformFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Theory]
    [InlineData(LocalConsentForm.kAccept, ConsentStatus.Granted)]
    [InlineData(LocalConsentForm.kDecline, ConsentStatus.Denied)]
    public void The_answer_reaches_the_callback_and_is_remembered(string button, ConsentStatus expected)
    {
        var form = new LocalConsentForm(_fx.Context);
        var answers = new List<ConsentStatus>();
        form.Request(answers.Add);
        Assert.Equal(OverlayKind.Consent, _fx.Overlays.Top!.Kind);

        Assert.True(_fx.Overlays.Press(button));
        // No frame is stepped here: the callback has to run inside Press.
        Assert.Equal(new[] { expected }, answers);

        using var next = _fx.Restart();
        var again = new LocalConsentForm(next.Context);
        again.Request(answers.Add);
        Assert.Empty(next.Overlays.Active);
        next.Host.Step();
        // The list is shared by both runs, so the second entry is the remembered answer, delivered
        // exactly once.
        Assert.Equal(new[] { expected, expected }, answers);
    }

    [Fact]
    public void An_unanswered_form_times_out_as_denied_and_asks_again_next_time()
    {
        var form = new LocalConsentForm(_fx.Context) { TimeoutSeconds = 10 };
        ConsentStatus? answer = null;
        form.Request(s => answer = s);

        // 10.1 seconds of engine time goes just past the 10 second limit.
        _fx.Host.Advance(10.1);

        Assert.Equal(ConsentStatus.Denied, answer);
        Assert.Empty(_fx.Overlays.Active);
        // The caller is told Denied, but Status stays Unknown: a timeout is not stored as the
        // player's answer, so the form can be shown again.
        Assert.Equal(ConsentStatus.Unknown, form.Status);
    }
}
