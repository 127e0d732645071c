/*
 * Pins down which relative names SafePath accepts below a base folder and which it refuses, with
 * part of the reason for each refusal. Resolve throws UnsafePathException where TryResolve returns
 * false and a reason, and FileNameOf cuts an entry down to its last segment and refuses it if that
 * cannot serve as a file name. The rules are the same on every system, so Windows device names and
 * drive letters are refused on Linux too.
 */
using Velmora.Engine.Storage;

namespace Velmora.Tests.Engine.Storage;

public class SafePathTests
{
    /// <summary>
    /// Nothing here creates this folder; the names are judged as text.
    /// </summary>
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "velmora-safe", "Downloads");

    /// <summary>
    /// Many rows are near misses of a refusal. "..data" only starts with dots, "console" only
    /// starts like CON, com10 and LPT0 fall outside the digits 1 to 9, and in "my.con" the device
    /// name is merely the extension. A backslash counts as a separator.
    /// </summary>
    [Theory]
    [InlineData("avatar.png", "avatar.png")]
    [InlineData("Currency/Template_coin.png", "Currency/Template_coin.png")]
    [InlineData("Currency\\coin.png", "Currency/coin.png")]
    [InlineData("..data", "..data")]
    [InlineData("v1.2.zip", "v1.2.zip")]
    [InlineData("a b/c d.txt", "a b/c d.txt")]
    [InlineData("console.png", "console.png")]
    [InlineData("Auxiliary/nullable.json", "Auxiliary/nullable.json")]
    [InlineData("com10.txt", "com10.txt")]
    [InlineData("LPT0", "LPT0")]
    [InlineData("my.con", "my.con")]
    public void Accepted_names_stay_inside_the_folder(string name, string expectedRelative)
    {
        var full = SafePath.Resolve(Folder, name);

        Assert.Equal(Path.Combine(Folder, expectedRelative.Replace('/', Path.DirectorySeparatorChar)), full);
        // The separator belongs to the check: without it, a sibling whose name starts with
        // "Downloads" would match too.
        Assert.StartsWith(Folder + Path.DirectorySeparatorChar, full);
    }

    [Theory]
    [InlineData(null, "empty")]
    [InlineData("", "empty")]
    [InlineData("   ", "empty")]
    [InlineData(".", "'.'")]
    [InlineData("..", "'..'")]
    [InlineData("../prefs.json", "'..'")]
    [InlineData("Sprites/../../prefs.json", "'..'")]
    [InlineData("..\\..\\etc\\passwd", "'..'")]
    [InlineData("/etc/passwd", "rooted")]
    [InlineData("\\\\server\\share\\x", "rooted")]
    [InlineData("C:\\Windows\\x.dll", "drive")]
    [InlineData("C:x.dll", "drive")]
    [InlineData("Sprites//coin.png", "empty segment")]
    [InlineData("Sprites/", "empty segment")]
    [InlineData("coin.png\0.txt", "control")]
    [InlineData("...", "dot")]
    [InlineData("name. ", "dot or a blank")]
    [InlineData("CON", "device name")]
    [InlineData("con", "device name")]
    [InlineData("Nul.txt", "device name")]
    [InlineData("Sprites/aux.tar.gz", "device name")]
    [InlineData("PRN/coin.png", "device name")]
    [InlineData("nul .png", "device name")]
    [InlineData("COM1", "device name")]
    [InlineData("com9.json", "device name")]
    [InlineData("LPT1", "device name")]
    [InlineData("lpt9.bin", "device name")]
    [InlineData("COM\u00B9", "device name")]
    [InlineData("*", "'*'")]
    [InlineData("Sprites/*.png", "'*'")]
    [InlineData("coin?.png", "'?'")]
    [InlineData("say\"hi\".txt", "'\"'")]
    [InlineData("a<b", "'<'")]
    [InlineData("a>b/c", "'>'")]
    [InlineData("Sprites/a|b.png", "'|'")]
    public void Refused_names_say_why(string? name, string reasonPart)
    {
        Assert.False(SafePath.TryResolve(Folder, name, out var full, out var reason));
        // On refusal the path is empty, so a caller that overlooks the result does not receive the
        // outside path.
        Assert.Equal("", full);
        Assert.Contains(reasonPart, reason);
        var e = Assert.Throws<UnsafePathException>(() => SafePath.Resolve(Folder, name));
        Assert.Contains(reasonPart, e.Message);
    }

    [Fact]
    public void Subfolders_can_be_refused_for_plain_file_names()
    {
        Assert.True(SafePath.TryResolve(Folder, "coin.png", out _, out _, allowSubfolders: false));
        Assert.False(SafePath.TryResolve(Folder, "Sprites/coin.png", out _, out var reason, allowSubfolders: false));
        Assert.Contains("subfolder", reason);
    }

    /// <summary>
    /// The entry is split as text at either kind of slash, so a web address works like an archive
    /// path.
    /// </summary>
    [Theory]
    [InlineData("images/pack1/coin.png", "coin.png")]
    [InlineData("images\\pack1\\coin.png", "coin.png")]
    [InlineData("coin.png", "coin.png")]
    [InlineData("https://host/avatars/bot_7", "bot_7")]
    public void The_file_name_of_an_entry_is_its_last_segment(string entry, string expected)
    {
        Assert.Equal(expected, SafePath.FileNameOf(entry));
    }

    /// <summary>
    /// The last segment must pass the name rules too: "images/" leaves nothing, "images/.." leaves
    /// "..", and in "bot?.png" the question mark stays in the name.
    /// </summary>
    [Theory]
    [InlineData("images/")]
    [InlineData("images/..")]
    [InlineData("images/.")]
    [InlineData("images/NUL")]
    [InlineData("https://host/avatars/bot?.png")]
    [InlineData("")]
    [InlineData(null)]
    public void Entries_without_a_usable_file_name_are_refused(string? entry)
    {
        Assert.Throws<UnsafePathException>(() => SafePath.FileNameOf(entry));
    }
}
