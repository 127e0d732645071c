namespace Velmora.Data.Records;

/// <summary>A language and all of its texts.</summary>
public record struct LocalizationLanguageInfo(string Language, DictionaryInfo[] DictionaryInfo)
{
    /// <summary>
    /// One record per language of the name row. A word row shorter than the language list gives
    /// the missing languages its last cell, so a key-only row shows the key everywhere.
    /// </summary>
    public static LocalizationLanguageInfo[] ReadTables(IReadOnlyList<string> languages, IReadOnlyList<IReadOnlyList<string>> rows)
    {
        var result = new LocalizationLanguageInfo[languages.Count];
        for (var i = 0; i < languages.Count; i++)
        {
            var words = new DictionaryInfo[rows.Count];
            for (var r = 0; r < rows.Count; r++)
            {
                var row = rows[r];
                var key = row[0];
                words[r] = new DictionaryInfo(key, row.Count > i + 1 ? row[i + 1] : row[^1]);
            }
            result[i] = new LocalizationLanguageInfo(languages[i], words);
        }
        return result;
    }
}
