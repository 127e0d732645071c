using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Hosting;
using Velmora.Engine.Input;

namespace Velmora.Tests.Engine.Input;

public class ButtonEdgesTests
{
    // One letter per frame, what the window library reports: '.' free, 'H' held, 'c' a click
    // pressed and let go between two frames, 'r' let go and pressed again between two frames.
    // The expected line is what the input system reads: 'H' held, '.' free.
    [Theory]
    [InlineData("HHH..", "HHH..")]
    [InlineData(".c...", ".H...")]
    [InlineData("cc...", "H.H..")]
    [InlineData("c.c..", "H.H..")]
    [InlineData("ccc....", "H.H.H..")]
    [InlineData("HHrHH.", "HH.HH.")]
    [InlineData("Hc...", "H.H..")]
    public void Every_press_is_seen_as_its_own_press(string frames, string expected)
    {
        var edges = new ButtonEdges();
        var seen = string.Concat(frames.Select(f => edges.Next(f is 'H' or 'r', f is 'c' or 'r') ? 'H' : '.'));
        Assert.Equal(expected, seen);
    }

    // One token per poll: 'e' the window library shows a press edge, 's' the X server sent a press,
    // "es" both, '-' neither. The expected line marks the polls that report a press the library missed.
    [Theory]
    [InlineData("s e - -", ". . . .")]      // a held click: the server's press comes a poll before the edge
    [InlineData("es - -", ". . .")]         // both in one poll
    [InlineData("e s - -", ". . . .")]      // the edge first, the server's press a poll later
    [InlineData("s - -", ". M .")]          // a click let go before the library's poll: reported a poll late
    [InlineData("s s - -", ". M M .")]      // two such clicks in a row
    [InlineData("s es - -", ". . M .")]     // a held click, then one the library missed
    [InlineData("e - s -", ". . . M")]      // an edge whose server press never came does not hide a later click
    public void Presses_the_window_library_missed_are_found_among_the_servers_presses(string polls, string expected)
    {
        var missed = new MissedPresses();
        var seen = string.Join(" ", polls.Split(' ').Select(p => missed.Next(p.Contains('e'), p.Count(c => c == 's')) ? "M" : "."));
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Two_clicks_in_neighbouring_frames_are_two_taps_and_a_double_tap()
    {
        var source = new ReportedClicks("cc....");
        var host = new HeadlessHost { FrameDelta = 0.05f };
        var input = host.Runtime.Input!;
        input.Source = source;
        var counts = new List<int>();
        input.Tapped += (_, n) => counts.Add(n);

        host.Step(6);

        // The second tap carries the double-tap count; the first is not taken back.
        Assert.Equal(new[] { 1, 2 }, counts);
    }

    /// <summary>A window that reports the button per frame as the letters of <see cref="Every_press_is_seen_as_its_own_press"/>.</summary>
    private sealed class ReportedClicks(string frames) : IInputSource
    {
        private readonly ButtonEdges _edges = new();
        private int _frame;

        public InputSnapshot Poll(EngineRuntime runtime)
        {
            char f = _frame < frames.Length ? frames[_frame] : '.';
            _frame++;
            return new InputSnapshot(_edges.Next(f is 'H' or 'r', f is 'c' or 'r'), new Vector2(100, 100), false);
        }
    }
}
