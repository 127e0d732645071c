/*
 * Feeds short C# snippets to GameSourceFile.Parse and checks which names come out. Each theory
 * puts a Velmora.Core declaration ahead of its snippet, then looks in QualifiedNames for names
 * written in full or in DottedPairs for partly qualified ones. Snippets are matched as text and
 * not compiled, and the path is only a label, so no file need exist on disk.
 */
namespace Velmora.Tests.Architecture;

/// <summary>The reading the layer rule stands on: what counts as a name of the game and what does not.</summary>
public sealed class GameSourceFileTests
{
    /// <summary>
    /// A "global::" prefix stays in the reported name, so a reader of QualifiedNames has to strip
    /// it before splitting on dots, as LayerTests.TopSegment does.
    /// </summary>
    [Theory]
    [InlineData("using Velmora.Data;", "Velmora.Data")]
    [InlineData("using static Velmora.Core.Log;", "Velmora.Core.Log")]
    [InlineData("using Hub = Velmora.Level.Hub.GameManager;", "Velmora.Level.Hub.GameManager")]
    [InlineData("global using Timer = Velmora.Core.Timing.Timer;", "Velmora.Core.Timing.Timer")]
    [InlineData("class A { Velmora.Boot.GameStartBehaviour? _b; }", "Velmora.Boot.GameStartBehaviour")]
    [InlineData("class A { object _b = typeof(global::Velmora.Lobby.GlobalMapState); }", "global::Velmora.Lobby.GlobalMapState")]
    [InlineData("class A { string _s = \"x\"; Velmora.Level.Models.GameModel? _m; }", "Velmora.Level.Models.GameModel")]
    public void Names_in_code_and_usings_are_found(string code, string expected)
    {
        var file = GameSourceFile.Parse("Core/A.cs", "namespace Velmora.Core;\n" + code);
        Assert.Contains(expected, file.QualifiedNames);
    }

    /// <summary>
    /// The char literal case guards the scanner's state: if '"' were not blanked as a char, its
    /// quote would open a string that closes at the next one, leaving Velmora.Boot exposed as code.
    /// </summary>
    [Theory]
    [InlineData("// reaches Velmora.Boot.GameStartBehaviour one day")]
    [InlineData("/* Velmora.Level.Hub */ class A { }")]
    [InlineData("/// <see cref=\"Velmora.Level.Hub.GameManager\"/>\nclass A { }")]
    [InlineData("class A { string _s = \"Velmora.Level.Play\"; }")]
    [InlineData("class A { string _s = @\"a \"\" Velmora.Level.Play\"; }")]
    [InlineData("class A { string _s = $\"Velmora.Boot {1}\"; }")]
    [InlineData("class A { string _s = \"\"\"\n  Velmora.Boot \"quoted\"\n  \"\"\"; }")]
    [InlineData("class A { char _c = '\"'; string _s = \"Velmora.Boot\"; }")]
    public void Comments_and_literals_name_nothing(string code)
    {
        var file = GameSourceFile.Parse("Core/A.cs", "namespace Velmora.Core;\n" + code);
        // Empty holds only because Parse cuts out the prepended namespace declaration; otherwise
        // Velmora.Core would be listed.
        Assert.Empty(file.QualifiedNames);
    }

    /// <summary>
    /// Only the first two segments form the pair: Level.Hub.GameManager gives ("Level", "Hub"), and
    /// Hub.GameManager is passed over because it follows a dot.
    /// </summary>
    [Theory]
    [InlineData("class A { Level.Hub.GameManager? _g; }", "Level", "Hub")]
    [InlineData("[Probe(typeof(Lobby.GameLobbyState))] class A { }", "Lobby", "GameLobbyState")]
    [InlineData("class A { const int k = (int)Level.Models.GameEndReason.None; }", "Level", "Models")]
    public void Names_written_partly_qualified_are_found(string code, string top, string next)
    {
        var file = GameSourceFile.Parse("Core/A.cs", "namespace Velmora.Core;\n" + code);
        Assert.Contains((top, next), file.DottedPairs);
    }

    /// <summary>
    /// In the full name the pattern matches Velmora.Level, which Parse then drops by its prefix.
    /// </summary>
    [Theory]
    [InlineData("class A { int B => _x.Level.Hub; }")]
    [InlineData("class A { object B => Velmora.Level.Hub.GameManager.kX; }")]
    [InlineData("// Level.Hub one day\nclass A { string _s = \"Level.Hub\"; }")]
    public void A_member_access_a_full_name_or_prose_is_no_partly_qualified_name(string code)
    {
        var file = GameSourceFile.Parse("Core/A.cs", "namespace Velmora.Core;\n" + code);
        Assert.DoesNotContain(("Level", "Hub"), file.DottedPairs);
    }

    [Fact]
    public void The_namespace_declaration_is_the_file_s_own_and_not_a_name_it_uses()
    {
        var file = GameSourceFile.Parse("Level/Play/A.cs", "using System.Text;\nnamespace Velmora.Level.Play\n{\n    class A { }\n}\n");

        Assert.Equal("Velmora.Level.Play", file.Namespace);
        // Taken from the path alone, while Namespace comes from the text, so LayerTests can
        // compare the two.
        Assert.Equal("Level.Play", file.FolderSuffix);
        Assert.Equal(new[] { "System.Text" }, file.Usings);
        Assert.Empty(file.QualifiedNames);
    }
}
