namespace Velmora.Data.Records;

/// <summary>One localization key and its text in one language.</summary>
public record struct DictionaryInfo(string Key, string Words);
