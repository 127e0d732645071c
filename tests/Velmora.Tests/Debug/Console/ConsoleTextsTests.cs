/*
 * Checks how the console's English row labels and status lines become Spanish through a lookup
 * built from the content builder's text table. The lookup answers null for a key it lacks, and the
 * English wording then stays. Fixed examples cover single labels, and a sweep over the page types
 * builds their rows and collects each label that comes back unchanged, so a new button without a
 * Spanish text fails here.
 */
using Velmora.ContentBuilder.Sources;
using Velmora.Debug.Console;

namespace Velmora.Tests.Debug.Console;

public sealed class ConsoleTextsTests
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so a key listed twice in the table fails this class
    /// before any assertion is reached.
    /// </summary>
    private static readonly Dictionary<string, string> kSpanish = DebugTexts.Texts.ToDictionary(t => t.Key, t => t.Es);

    private static string? Spanish(string key) => kSpanish.TryGetValue(key, out var text) ? text : null;

    /// <summary>
    /// The value is treated apart from the name: ON becomes SÍ, the date in parentheses is carried
    /// over unchanged, and the 12 in "Complete 12 level" moves to the end, where the Spanish
    /// wording has it.
    /// </summary>
    [Theory]
    [InlineData("Clear data", "Borrar datos")]
    [InlineData("Rewarded NoFill: ON", "Recompensado sin anuncio: SÍ")]
    [InlineData("Interstitial NoFill: OFF", "Intersticial sin anuncio: NO")]
    [InlineData("Next day (01.02.2027)", "Día siguiente (01.02.2027)")]
    [InlineData("Send log: no endpoint configured", "Enviar registro: no hay destino configurado")]
    // A label with no text (a restaurant's own name) and a value that is no word keep their English form.
    [InlineData("3. Burger Bar", "3. Burger Bar")]
    [InlineData("Add coins: 1000", "Añadir monedas: 1000")]
    [InlineData("Complete 12 level", "Completar nivel 12")]
    public void A_row_shows_its_name_and_its_value_in_the_language(string english, string shown) =>
        Assert.Equal(shown, ConsoleTexts.Shown(english, Spanish));

    [Fact]
    public void Without_texts_a_row_and_a_status_read_in_english()
    {
        Assert.Equal("Rewarded NoFill: ON", ConsoleTexts.Shown("Rewarded NoFill: ON", _ => null));
        Assert.Equal("Saved a.txt", ConsoleTexts.Format(ConsoleTexts.kSaved, "Saved {0}", null, "a.txt"));
        Assert.Equal("Guardado a.txt", ConsoleTexts.Format(ConsoleTexts.kSaved, "Saved {0}", Spanish, "a.txt"));
    }

    // Every button a tester can reach, on every page and in either state of its switches, reads in Spanish;
    // only the numbered restaurant rows keep the restaurants' own names.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_console_row_has_its_text_in_both_languages(bool switchesOn)
    {
        var preferences = new Velmora.Tests.Level.MemoryPreferences();
        if (switchesOn)
        {
            // The ad switches are turned on with 1 but localization is turned off with 0, so the
            // second run meets the other wording of these rows.
            preferences.SetInt(ConsolePages.kRewardedNoFill, 1);
            preferences.SetInt(ConsolePages.kInterstitialNoFill, 1);
            preferences.SetInt(ConsolePages.kLocalizationEnabled, 0);
        }
        // Rows are only built and their labels read, with no action run, so an empty command table
        // and a null argument are enough.
        var options = new DebugConsoleOptions("logs", "device", "1.0", new ConsoleCommands(new Dictionary<string, Action>()), null!, () => null, () => [],
            Preferences: preferences);
        var restaurants = ConsolePages.kRestaurantPages.SelectMany(p => p.Restaurants).Select(r => r.Label).ToHashSet();
        var untranslated = new List<string>();
        // A label counts as untranslated when it comes back equal to itself, and misses are
        // gathered with their page, so one failure lists them all.
        foreach (var page in Enum.GetValues<ConsolePageType>())
            foreach (var row in ConsolePages.Rows(page, options, _ => true))
                if (!restaurants.Contains(row.Label) && ConsoleTexts.Shown(row.Label, Spanish) == row.Label)
                    untranslated.Add(page + ": " + row.Label);
        Assert.True(untranslated.Count == 0, string.Join(" | ", untranslated));
        // The table itself is checked too, which catches a blank or copied Spanish text even when
        // no row uses it.
        Assert.All(DebugTexts.Texts, t => Assert.False(string.IsNullOrWhiteSpace(t.Es) || t.Es == t.En, t.Key));
    }
}
