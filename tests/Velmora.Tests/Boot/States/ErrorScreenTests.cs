using Velmora.Boot;
using Velmora.Boot.States;
using Velmora.Engine.UI;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;

namespace Velmora.Tests.Boot.States;

[Collection(RealWindowShots.kName)]
public sealed class ErrorScreenTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    // A start-up that never finishes ends on a screen the player can read and leave, not on a log line:
    // the retry builds the game again, and once what held it is gone, the game starts.
    [Fact]
    public void A_stalled_start_up_shows_the_error_screen_whose_retry_starts_the_game_again()
    {
        bool fontsReady = false;
        _h.Boot(e => e.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            plan.FontsReady = () => fontsReady;
            plan.StartupTimeoutSeconds = 20f;
            return plan;
        });
        _h.Advance(22);

        var error = Assert.IsType<GameErrorState>(_h.States!.Current);
        Assert.Equal("Something went wrong", error.ShownTitle);
        Assert.Equal("The game took too long to start. Try again.", error.ShownText);
        var retry = error.Screen!.GetComponentsInChildren<Button>().Single(b => b.SceneObject.Name == "Button_" + error.RetryLabel);
        Assert.Equal("Retry", error.RetryLabel);
        RealWindowShots.Save(_h, "error-screen");

        _h.Advance(5);
        Assert.Same(error, _h.States.Current);
        fontsReady = true;
        retry.Press();

        Assert.True(_h.StepUntilFirstScreen());
        Assert.Null(error.Screen);
        Assert.Contains(_h.Lines, l => l.Contains("<b>[Core]</b>: Error screen: retry (StartupTimedOut)"));
    }
}
