namespace Velmora.Data.Save;

/// <summary>Where the record text lives on the device; reads and writes run on a worker.</summary>
public interface ISaveFile
{
    string FilePath { get; }

    /// <summary>Whether any stored copy (current or previous) is there to read.</summary>
    bool Exists { get; }

    StoredRecordRead Read();

    void Write(string text);

    /// <summary>The record text as UTF-8 bytes without a byte-order mark; a store that keeps text decodes it.</summary>
    void Write(ReadOnlySpan<byte> utf8) => Write(System.Text.Encoding.UTF8.GetString(utf8));

    /// <summary>Removes the record and its copies; nothing else in the folder.</summary>
    void Delete();
}
