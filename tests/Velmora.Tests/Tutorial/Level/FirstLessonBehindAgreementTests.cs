using System.Numerics;
using Velmora.Engine.Platform;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.Tutorial;
using Velmora.Tutorial.Actions;

namespace Velmora.Tests.Tutorial.Level;

/// <summary>
/// A first start opens the first level with its welcome lesson behind the agreement dialog: the tap
/// that answers the dialog must leave the lesson's first text standing for the player to read.
/// </summary>
public sealed class FirstLessonBehindAgreementTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void The_tap_that_answers_the_agreement_does_not_also_close_the_welcome_text()
    {
        var platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings());
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.Boot(platform: platform);
        var overlays = platform.Context.Overlays;
        TutorialManager Manager() => _h.Entry!.Context!.Get<TutorialManager>();
        WaitOnClickAction? Waiting() => Manager().CurrentStep?.Actions.FirstOrDefault(a => !a.IsDisposed) as WaitOnClickAction;

        Assert.True(_h.StepUntil(() => _h.Entry?.Context?.TryGet<TutorialManager>() != null && Waiting() != null, 3000), "the welcome lesson did not come to its tap");
        Assert.True(_h.StepUntil(() => Velmora.Debug.Bots.ShownDialog.MainAnswer(_h.Host.Runtime) != null, 600), "the agreement is not shown");
        var step = Manager().CurrentStep!;
        var wait = Waiting()!;

        // The player's finger on the dialog's button, as the window gets it.
        var button = Velmora.Debug.Bots.ShownDialog.MainAnswer(_h.Host.Runtime)!;
        _h.Host.TapObject(button.Path);
        _h.Step(10);
        Assert.Null(overlays.Find(OverlayKind.Dialog));
        Assert.Same(step, Manager().CurrentStep);
        Assert.False(wait.IsDisposed, "the agreement's tap closed the welcome text");

        // The next tap is the lesson's.
        _h.Host.Tap(new Vector2(_h.Host.Runtime.ScreenSize.X / 2f, _h.Host.Runtime.ScreenSize.Y / 2f));
        _h.Step(3);
        Assert.True(wait.IsDisposed, "a tap after the dialog did not go on with the lesson");
    }
}
