/*
 * Checks that rich text tags are taken out of console lines while other angle brackets stay. The
 * same cases go through Plain, which returns a string, and WritePlainLine, which prints, so the
 * two must agree. The last test follows a line through EngineLog: the writer receives it plain, a
 * capture receives it with its tags.
 */
using Velmora.Engine.Diagnostics;

namespace Velmora.Tests.Engine.Diagnostics;

public sealed class ConsoleTextTests
{
    /// <summary>
    /// Tags match in any letter case and are removed in a single pass. In
    /// "&lt;size=12&lt;b&gt;&gt;x" only the inner &lt;b&gt; is a whole tag; taking it out leaves
    /// "&lt;size=12&gt;x", which now looks like a tag but is not scanned again. Unclosed or unknown
    /// names stay as they are.
    /// </summary>
    [Theory]
    [InlineData("Velmora 10:00:00.5 <b>[Core]</b>: not installed: MapManager", "Velmora 10:00:00.5 [Core]: not installed: MapManager")]
    [InlineData("<color=#ff0000>red</color> and <i>slanted</i> <size=12>small</size>", "red and slanted small")]
    [InlineData("<B>loud</B>", "loud")]
    [InlineData("not installed: <Name>", "not installed: <Name>")]
    [InlineData("at Velmora.Core.Observable`1.Notify(List<int> values) <bold>", "at Velmora.Core.Observable`1.Notify(List<int> values) <bold>")]
    [InlineData("3 < 4 and 5 > 2", "3 < 4 and 5 > 2")]
    [InlineData("", "")]
    [InlineData("<sub>x</sub><sup>y</sup><s>z</s><mark=#ff>w</mark><u>v</u>", "xyzwv")]
    [InlineData("<size=12<b>>x", "<size=12>x")]
    [InlineData("<color=>empty</color>", "empty")]
    [InlineData("<b", "<b")]
    [InlineData("<color=red", "<color=red")]
    [InlineData("</>", "</>")]
    [InlineData("<<b>>", "<>")]
    [InlineData("<bx>kept</bx> <SIZE=3>y</Size>", "<bx>kept</bx> y")]
    [InlineData("ünïcode <b>bold</b> <ſub>long s</ſub>", null)]
    public void Rich_text_tags_are_removed_and_other_angle_brackets_kept(string line, string? plain)
    {
        // A line beyond ASCII is checked against the expression itself.
        string expected = plain ?? ConsoleText.Plain(line);
        Assert.Equal(expected, ConsoleText.Plain(line));
        // The console's own print takes the tags out in a kept buffer; it must print the same.
        using var printed = new StringWriter { NewLine = "\n" };
        ConsoleText.WritePlainLine(printed, line);
        // Printed twice because the buffer is reused: text left over from the first call would
        // show up in the second.
        ConsoleText.WritePlainLine(printed, line);
        Assert.Equal(expected + "\n" + expected + "\n", printed.ToString());
    }

    [Fact]
    public void The_console_prints_the_line_plain_while_a_capture_hears_it_as_written()
    {
        // A unique marker lets the shared writer tell this test's line from those of tests running
        // at the same time.
        string marker = Guid.NewGuid().ToString("N");
        string line = "Velmora <b>[Core]</b>: " + marker;
        var printed = new List<string>();
        var heard = new List<string>();
        var previous = EngineLog.Writer;
        // The writer is the process's one console; lines of tests running beside this one are passed on unchanged.
        EngineLog.Writer = text =>
        {
            if (text.Contains(marker, StringComparison.Ordinal)) lock (printed) printed.Add(text);
            else if (previous != null) previous(text);
            else Console.Error.WriteLine(text);
        };
        try
        {
            using (EngineLog.Capture((text, _, _) => heard.Add(text))) EngineLog.Info(line);
        }
        finally { EngineLog.Writer = previous; }

        Assert.Equal(new[] { "Velmora [Core]: " + marker }, printed);
        Assert.Equal(new[] { line }, heard);
    }
}
