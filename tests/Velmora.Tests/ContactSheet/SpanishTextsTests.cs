using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Velmora.ContactSheet;

namespace Velmora.Tests.ContactSheet;

/// <summary>
/// Every screen of the contact sheet opened in Spanish draws only texts of the Spanish dictionary,
/// or numbers, times, prices and names formatted for the language.
/// </summary>
public sealed class SpanishTextsTests
{
    private const string kLanguage = "Spanish";
    private static readonly string kContent = Path.Combine(AppContext.BaseDirectory, "content");

    // Names a player gives or the samples give to people, and the info and notice marks; never translated.
    private static readonly HashSet<string> kNames = ["Velmora", "Chef Lena", "i", "!"];


    private static readonly Regex[] kFormatted =
    [
        new(@"^[+\-]?[xX]?\d{1,3}( \d{3})*(,\d{1,2})?%?$"),             // counts: 12 345, x3, +120, 50%, 1,5
        new(@"^\d+ ?/ ?\d+$"),                                            // progress: 3/5
        new(@"^\d+[dhms]( \d+[dhms])*$"),                                 // spans: 2h 41m, 04m 40s, 52m
        new(@"^\d{1,2}(:\d{2}){1,2}$"),                                   // clocks: 12:34, 01:02:05
        new(@"^(USD|US\$|\$|€) ?\d{1,3}( \d{3})*([.,]\d{2})?$"),           // prices as the store gives them
        new(@"^/\S*$"),                                                   // folders: /home/chef/.local/share/Velmora
        new(@"^\w+\.[\w.]+(, \w+\.[\w.]+)*$"),                          // file names: DataManager_User.broken
        new(@"^[0-9a-f]{4,}(-[0-9a-f]{4,})+$"),                             // player ids: 5f3c9a2e-81b4
        new(@"^\d+\.\d{2}mb / \d+\.\d{2}mb$"),                             // download sizes: 6.25mb / 12.50mb
        new(@"^\d+-1$"),                                                  // an avatar's unlock level: 16-1
        new(@"^\d+(,\d)?( s)?  >  \d+(,\d)?( s)?$"),                         // an upgrade's step: 7 s  >  6,2 s
    ];

    [Fact]
    public void Every_text_the_contact_sheet_draws_in_Spanish_is_a_Spanish_dictionary_text()
    {
        var dictionary = Dictionary(kLanguage);
        var patterns = dictionary.Where(t => t.Contains('{')).Select(Pattern).Where(p => p != null).Select(p => p!).ToList();
        var findings = new List<string>();
        HeadlessPass.Visit(kContent, Path.Combine(Path.GetTempPath(), "velmora-sheet-es-" + Guid.NewGuid().ToString("N")), kLanguage, null,
            (screen, frame, stage) =>
            {
                foreach (var text in HeadlessPass.DrawnTexts(frame, stage))
                    if (!IsAllowed(text, dictionary, patterns)) findings.Add($"{screen.Name}: \"{text}\"");
            },
            (screen, e) => findings.Add($"{screen.Name}: cannot be opened ({e.Message})"));

        Assert.True(findings.Count == 0, $"{findings.Count} texts are not Spanish dictionary texts:\n" + string.Join("\n", findings));
    }

    [Theory]
    [InlineData("Jugar", true)]
    [InlineData("Play", false)]
    [InlineData("12 345", true)]
    [InlineData("1,564", false)]
    [InlineData("Nivel 12", true)]
    [InlineData("Level 12", false)]
    [InlineData("2h 41m", true)]
    [InlineData("USD 3.99", true)]
    [InlineData("was USD 3.99", false)]
    [InlineData("Jugar 1/3", true)]
    [InlineData("Play 1/3", false)]
    [InlineData("x2 Jugar  1h Jugar", true)]
    [InlineData("x2 Jugar  1h Play", false)]
    public void The_check_takes_dictionary_texts_and_formatted_values_and_nothing_else(string text, bool allowed)
    {
        var dictionary = new HashSet<string> { "Jugar", "Nivel {0}" };
        var patterns = dictionary.Select(Pattern).Where(p => p != null).Select(p => p!).ToList();

        Assert.Equal(allowed, IsAllowed(text, dictionary, patterns));
    }

    private static bool IsAllowed(string text, HashSet<string> dictionary, List<Regex> patterns) =>
        dictionary.Contains(text) || kNames.Contains(text) || IsFormatted(text)
        || text.Split("  ").All(part => IsWord(part, dictionary))
        || patterns.Any(p => p.Match(text) is { Success: true } m && m.Groups.Cast<Group>().Skip(1).All(g => IsFormatted(g.Value) || kNames.Contains(g.Value) || dictionary.Contains(g.Value)));

    // One item of a line: a dictionary text, a value, or a value and a dictionary text side by side ("Anuncios vistos: 1/3", "x2 Antiquemado").
    private static bool IsWord(string part, HashSet<string> dictionary) =>
        dictionary.Contains(part) || kNames.Contains(part) || IsFormatted(part)
        || (part.LastIndexOf(' ') is > 0 and var last && dictionary.Contains(part[..last]) && IsFormatted(part[(last + 1)..]))
        || (part.IndexOf(' ') is > 0 and var first && IsFormatted(part[..first]) && dictionary.Contains(part[(first + 1)..]));

    private static bool IsFormatted(string text) => kFormatted.Any(f => f.IsMatch(text));

    // A text with places ("Nivel {0}") matches when its fixed words stand and each place holds an allowed value.
    private static Regex? Pattern(string text)
    {
        var parts = Regex.Split(text, @"\{\d+(?::[^}]*)?\}");
        if (parts.Length < 2 || !parts.Any(p => p.Any(char.IsLetter))) return null;
        return new Regex("^" + string.Join("(.+?)", parts.Select(Regex.Escape)) + "$");
    }

    private static HashSet<string> Dictionary(string language)
    {
        var json = JsonNode.Parse(File.ReadAllText(Path.Combine(kContent, "Resources", "Localization", language + ".json")))!;
        return json["DictionaryInfo"]!.AsArray().Select(e => HeadlessPass.PlainText(((string?)e!["Words"] ?? "").Replace("\\n", "\n"))).ToHashSet();
    }
}
