using Velmora.ContentBuilder.Output;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The names of the tournament's generated opponents. The field has 49 of them and repeated names are
/// renamed from this list in the shown table, so it holds well over twice that many.
/// </summary>
public static class TournamentBots
{
    private static readonly string[] kNames =
    [
        "Amaro", "Bellin", "Corvo", "Dalia", "Emric", "Fenna", "Gallo", "Hesper", "Ilsa", "Joren",
        "Kessa", "Lumo", "Marra", "Nello", "Orsa", "Pavo", "Quill", "Rasha", "Sorel", "Tamsin",
        "Ulric", "Vessa", "Wendel", "Xaro", "Yelta", "Zemir", "Brisa", "Calder", "Dovi", "Esker",
        "Farro", "Gisla", "Hollis", "Ivo", "Jessamy", "Kobi", "Liora", "Mattis", "Nerys", "Olm",
    ];

    // Name stems and endings that read as given names in both languages.
    private static readonly string[] kStems = ["Ar", "Bel", "Cor", "Dan", "El", "Fen", "Gar", "Hal", "Ir", "Jas", "Kel", "Lor", "Mar", "Nor", "Or", "Pel"];
    private static readonly string[] kEndings = ["a", "en", "is", "o", "ia", "an"];

    /// <summary>Every name once, the hand-picked ones first.</summary>
    public static IReadOnlyList<string> Names { get; } =
        kNames.Concat(kStems.SelectMany(s => kEndings.Select(e => s + e))).Distinct(StringComparer.Ordinal).ToArray();

    public static Sheet BotNames()
    {
        var sheet = new Sheet("TournamentBotNames!A2:A1200");
        foreach (var n in Names) sheet.Row(n);
        return sheet;
    }
}
