/*
 * Exercises the project checks on small file trees written to a temporary folder, and finally on
 * the real checkout the tests were built from. Most tests write a few files, run one check to its
 * end and compare the findings with the exact paths that were written. The last test takes its
 * place above the test binaries instead and expects the whole project to pass, so it fails when a
 * shipped scene or source file breaks a rule.
 */
using Velmora.Debug.Checks;

namespace Velmora.Tests.Debug.Checks;

/// <summary>The project checks over small folders of their own, and over this checkout itself.</summary>
public sealed class ResourcesTestTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets a folder of its
    /// own: the constructor creates it and Dispose removes it with everything written inside.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "velmora-checks-" + Guid.NewGuid().ToString("N"));

    public ResourcesTestTests() => Directory.CreateDirectory(_root);

    public void Dispose() => Directory.Delete(_root, true);

    /// <summary>
    /// Creates the missing folders on the way and returns the full path, which the tests need
    /// because findings name files by the path they were read from.
    /// </summary>
    private string Write(string relative, string text)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// The count rounds up: 250 files make slices of 100, 100 and 50, an exact 100 makes one, and
    /// no files make none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 1)]
    [InlineData(250, 3)]
    public void Files_are_read_in_slices_of_a_hundred(int files, int slices) => Assert.Equal(slices, ResourcesTest.Slices(files));

    /// <summary>
    /// The rows pair each rule with its limits. A tutorial reference counts both as a using line
    /// and as a full name in code, and is allowed inside Velmora/Tutorial. Parsing a float or
    /// double without a culture counts there as well, because a decimal point is read differently
    /// from one locale to another. int.Parse and a parse with an invariant culture are not
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("Level/Orders/A.cs", "using Velmora.Tutorial;\nclass A { }", true)]
    [InlineData("Level/Orders/A.cs", "class A { object M() => new Velmora.Tutorial.TutorialStep(null!); }", true)]
    [InlineData("Level/Orders/A.cs", "class A { float F(string s) => float.Parse(s); }", true)]
    [InlineData("Level/Orders/A.cs", "class A { bool F(string s) => double.TryParse(s, out _); }", true)]
    [InlineData("Level/Orders/A.cs", "class A { float F(string s) => float.Parse(s, System.Globalization.CultureInfo.InvariantCulture); }", false)]
    [InlineData("Level/Orders/A.cs", "class A { int F(string s) => int.Parse(s); }", false)]
    [InlineData("Velmora/Tutorial/Step.cs", "using Velmora.Tutorial;\nclass A { }", false)]
    [InlineData("Velmora/Tutorial/Step.cs", "class A { float F(string s) => float.Parse(s); }", true)]
    [InlineData("Boot/FeatureRegistration.cs", "class A { object M() => Velmora.Tutorial.TutorialManager.kSortingInFrontOfMask; }", false)]
    public void A_source_file_is_reported_for_a_tutorial_reference_outside_its_module_or_a_locale_parse(string file, string text, bool reported)
    {
        var path = Write(file, text);
        // The sprite lookup answers yes to every path, so a missing sprite cannot add to the
        // findings.
        var checks = new ResourcesTest(_ => true);
        checks.CheckTutorial(_root).GetAwaiter().GetResult();
        Assert.Equal(reported, checks.IsHaveErrors);
        Assert.Equal(reported ? [ResourcesTest.kSourceFinding + path] : Array.Empty<string>(), checks.Findings);
    }

    [Fact]
    public void A_file_breaking_both_rules_is_reported_once_and_a_later_clean_check_clears_the_flag()
    {
        var path = Write("Lobby/B.cs", "using Velmora.Tutorial;\nclass B { float F(string s) => float.Parse(s); }");
        // With the faulty file this makes 251 files, enough for three slices, so the single
        // finding also shows that nothing is reported again from one slice to the next.
        for (int i = 0; i < 250; i++) Write($"Lobby/Many/C{i}.cs", "class C" + i + " { }");
        var checks = new ResourcesTest(_ => true);
        checks.CheckTutorial(_root).GetAwaiter().GetResult();
        Assert.Equal([ResourcesTest.kSourceFinding + path], checks.Findings);
        File.Delete(path);
        // The same checker is used again on purpose: findings of an earlier run must not keep the
        // error flag set once the file is gone.
        checks.CheckTutorial(_root).GetAwaiter().GetResult();
        Assert.False(checks.IsHaveErrors);
    }

    [Fact]
    public void A_scene_naming_a_sprite_twice_leaves_one_entry_and_a_missing_sprite_is_reported()
    {
        // Three objects name two different sprites. The @ in front marks the reference and is not
        // part of the path: the lookup is asked for Sprites/Here.
        var scene = Write("Resources/Scenes/Cafe.json", """{ "a": { "sprite": "@Sprites/Here" }, "b": { "sprite": "@Sprites/Here" }, "c": { "sprite": "@Sprites/Gone" } }""");
        var checks = new ResourcesTest(path => path == "Sprites/Here");
        var tables = checks.CheckMissingAssets(_root).GetAwaiter().GetResult();
        // One scene gives one table, and it holds two entries, Here and Gone, although the scene
        // has three references.
        Assert.Equal(2, Assert.Single(tables).Count);
        Assert.Equal(["Missing sprite Sprites/Gone named in " + scene], checks.Findings);
    }

    [Fact]
    public void The_sources_are_found_from_the_build_outputs_copy_of_the_content_and_not_outside_a_checkout()
    {
        // The solution file marks the top of a checkout. It is written empty, so only its presence
        // counts.
        Write(ResourcesTest.kSolutionFile, "");
        Write("src/Velmora/A.cs", "class A { }");
        var output = Path.Combine(_root, "src", "Velmora.App", "bin", "Release", "net10.0");
        var copy = Path.Combine(output, "content");
        Directory.CreateDirectory(copy);
        var sources = Path.Combine(_root, "src");
        // Run from the build output: nothing is beside the copied content, the checkout is found above the app.
        Assert.Equal(sources, ResourcesTest.FindSources(copy, [output]));
        // Or from the working folder the game was started in.
        Assert.Equal(sources, ResourcesTest.FindSources(copy, ["/", _root]));
        // The content of a checkout keeps its sources beside it.
        Assert.Equal(sources, ResourcesTest.FindSources(Path.Combine(_root, "content"), []));
        // An installed game has no checkout above it.
        var installed = Path.Combine(Path.GetTempPath(), "velmora-installed-" + Guid.NewGuid().ToString("N"));
        // This folder lies beside the test's own folder and not inside it; otherwise the climb
        // would meet the solution file written above and find a checkout after all.
        Directory.CreateDirectory(Path.Combine(installed, "content"));
        try { Assert.Null(ResourcesTest.FindSources(Path.Combine(installed, "content"), [installed])); }
        finally { Directory.Delete(installed, true); }
    }

    [Fact]
    public void This_checkout_names_only_sprites_it_ships_and_keeps_to_the_source_rules()
    {
        // Climbs from the test binaries until the folder with the solution file is reached.
        // GetDirectoryName gives null at the top of the drive, which becomes an exception instead
        // of an endless loop.
        string dir = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(dir, "Velmora.slnx"))) dir = Path.GetDirectoryName(dir) ?? throw new InvalidOperationException("no checkout above the tests");
        var resources = Velmora.Engine.Resources.ResourceStore.ForContent(Path.Combine(dir, "content"));
        var checks = new ResourcesTest(path => resources.Exists(path, Velmora.Engine.Resources.ResourceKind.Image));
        // The findings are joined into the failure message, so a failing run names the files to
        // correct.
        Assert.True(checks.CheckProject(Path.Combine(dir, "content")).GetAwaiter().GetResult(), string.Join("\n", checks.Findings));
    }
}
