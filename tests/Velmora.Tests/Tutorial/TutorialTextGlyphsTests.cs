using Velmora.ContentBuilder.Sources;
using Velmora.Engine.Text;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Tutorial;

/// <summary>
/// Every character of the lessons' texts, in both languages, has a glyph in the game's font: a character
/// the atlas lacks is drawn as a dark block (the Spanish accents and opening marks are the ones at risk).
/// </summary>
public sealed class TutorialTextGlyphsTests
{
    /// <summary>The game's own font files, and the machine's text font that the dialogs draw with ("" where it has none).</summary>
    public static TheoryData<string> Fonts()
    {
        var data = new TheoryData<string>(Directory.GetFiles(Path.Combine(ConfigFixture.RepositoryRoot, "content", "Resources", "Fonts"), "*.ttf"));
        data.Add("");
        return data;
    }

    [Theory]
    [MemberData(nameof(Fonts))]
    public void Every_lesson_text_draws_with_glyphs_of_the_font(string path)
    {
        var font = path.Length > 0 ? new Font(Path.GetFileName(path), File.ReadAllBytes(path)) : new FontLibrary().Default;
        // Without a text font on the machine the built-in one draws, whose own table is not read here.
        if (font.IsFallback) return;
        var atlas = new HashSet<int>(Font.Codepoints);
        var missing = new List<string>();
        foreach (var (key, en, es) in TutorialLevelTexts.Texts.Concat(TutorialLobbyTexts.Texts))
            foreach (var (language, text) in new[] { ("en", en), ("es", es) })
                foreach (var rune in text.EnumerateRunes())
                {
                    if (rune.Value is '\n') continue;
                    if (!atlas.Contains(rune.Value) || !font.Metrics.Has(rune.Value))
                        missing.Add($"{key} ({language}): U+{rune.Value:X4} '{rune}'");
                }
        Assert.Empty(missing);
    }
}
