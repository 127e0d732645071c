using Velmora.Core;
using Velmora.Data.Config;

namespace Velmora.Data;

/// <summary>
/// Loading: parsing runs on a worker into a fresh <see cref="ParsedConfig"/>; <see cref="Apply"/>
/// stores it and belongs on the main thread. The async loaders resume on the caller's context.
/// </summary>
public sealed partial class GameConfig
{
    public const string kEmptyTextWarning = "Can`t load config";

    // The last file of each kind that was stored whole, so a newer copy can be tried without touching this one.
    private readonly Dictionary<RemoteConfig, ParsedConfig> _applied = new();

    // Built-in files parsed ahead on the task pool, each with the bytes and customer tables it was parsed from.
    private Task<Dictionary<RemoteConfig, PreparsedFile>>? _preparse;

    private sealed record PreparsedFile(ConfigBytes Bytes, IReadOnlyDictionary<RestaurantType, Records.CustomerRestaurantInfo[]> Customers, ParsedConfig Parsed);

    // The built-in file of each kind last parsed and stored whole, for the next built-in load of that kind. An offline
    // start loads the built-in files twice (as the saved configuration, then again once no downloaded copy came); the
    // second load stores the first one's result again when the file's bytes and the customer tables they were read with
    // are unchanged, instead of parsing the same bytes once more. Taken once: a later load parses afresh.
    private readonly Dictionary<RemoteConfig, BuiltInFile> _lastBuiltIn = new();

    private sealed record BuiltInFile(int Length, ulong Digest, IReadOnlyDictionary<RestaurantType, Records.CustomerRestaurantInfo[]> Customers, ParsedConfig Parsed);

    // The earlier built-in result for these bytes, once; null when there is none or anything it was read from changed.
    private ParsedConfig? Repeated(RemoteConfig kind, int length, ulong digest) =>
        _lastBuiltIn.Remove(kind, out var file) && file.Length == length && file.Digest == digest
            && (!ReadsCustomerTables(kind) || ReferenceEquals(file.Customers, CustomersRestaurantInfo))
            ? file.Parsed
            : null;

    // Only the general data's levels are read with the customer tables (of the internal file stored before it).
    private static bool ReadsCustomerTables(RemoteConfig kind) => kind == RemoteConfig.GeneralData;

    /// <summary>A 64-bit digest of a file's bytes (FNV-1a over eight bytes at a time), to tell the same file read twice.</summary>
    internal static ulong Digest(ReadOnlySpan<byte> bytes)
    {
        const ulong kPrime = 1099511628211UL;
        ulong hash = 14695981039346656037UL ^ (ulong)bytes.Length;
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (ulong word in words) hash = (hash ^ word) * kPrime;
        for (int i = words.Length * sizeof(ulong); i < bytes.Length; i++) hash = (hash ^ bytes[i]) * kPrime;
        return hash;
    }

    /// <summary>
    /// Starts parsing the built-in files on the task pool while the rest of the start goes on. A later offline
    /// load takes a file's result when the file still has the same bytes and the same customer tables stand;
    /// anything else is parsed again, so the outcome is the same as without it.
    /// </summary>
    public void PreparseOffline(IConfigResourceSource source)
    {
        var customers = CustomersRestaurantInfo;
        _preparse = Task.Run(() => Preparse(source, customers));
    }

    // Every file is read first; the tables are then built in load order, since the levels need the customer tables of
    // the internal file. The first long file's rows are read where its tables are built, the later long ones' on
    // workers in the meantime, so each is ready when its turn comes and no thread waits on the first.
    private static async Task<Dictionary<RemoteConfig, PreparsedFile>> Preparse(IConfigResourceSource source,
        IReadOnlyDictionary<RestaurantType, Records.CustomerRestaurantInfo[]> customers)
    {
        var reads = new List<FileRead>();
        bool firstLong = true;
        foreach (var kind in ConfigFiles.LoadOrder)
        {
            ConfigBytes bytes;
            try
            {
                bytes = source.ReadUtf8Borrowed(ConfigFiles.kFolder, ConfigFiles.FileName(kind));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                continue; // the load itself reads the file again and reports what is wrong
            }
            bool aside = bytes.Utf8.Length > kParseInlineBytes && !firstLong;
            firstLong &= bytes.Utf8.Length <= kParseInlineBytes;
            reads.Add(new FileRead(kind, bytes, aside ? Task.Run(() => ConfigFileReader.Read(bytes.Utf8)) : null));
        }
        var files = new Dictionary<RemoteConfig, PreparsedFile>();
        foreach (var (kind, bytes, rows) in reads)
        {
            // Awaited rather than waited for, so a busy task pool does not lose a thread to the wait.
            if (rows != null) await rows.ContinueWith(static _ => { }, TaskScheduler.Default).ConfigureAwait(false);
            var parsed = rows == null ? ConfigParser.Parse(kind, bytes.Utf8, customers) : ConfigParser.Parse(kind, rows, customers);
            files[kind] = new PreparsedFile(bytes, customers, parsed);
            if (ConfigParser.CustomersOf(parsed) is { } next) customers = next;
        }
        return files;
    }

    // A file read for the parse ahead, with its rows when they are read on a worker. A class rather than a tuple, so the
    // list of them runs on code compiled ahead of time instead of code compiled for the tuple at the first start.
    private sealed record FileRead(RemoteConfig Kind, ConfigBytes Bytes, Task<ExcelRequestData?>? Rows);

    // The ahead-parsed copy of a file, once; null when there is none or the ahead parse failed.
    private async Task<PreparsedFile?> TakePreparsed(RemoteConfig kind)
    {
        if (_preparse == null) return null;
        Dictionary<RemoteConfig, PreparsedFile> files;
        try
        {
            files = await _preparse;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning(Channel.Parse, e);
            _preparse = null;
            return null;
        }
        var file = files.Remove(kind, out var taken) ? taken : null;
        if (files.Count == 0) _preparse = null;   // all taken: a later load of every file may parse ahead again
        return file;
    }

    // An ahead-parsed result counts only when it was parsed from these bytes with the customer tables that stand now.
    private ParsedConfig? Current(PreparsedFile? file, ReadOnlyMemory<byte> utf8) =>
        file != null && ReferenceEquals(file.Customers, CustomersRestaurantInfo) && (file.Bytes.Utf8.Equals(utf8) || file.Bytes.Utf8.Span.SequenceEqual(utf8.Span))
            ? file.Parsed
            : null;

    /// <summary>Parses a file's text on the task pool; touches nothing of this configuration but a snapshot of the customer tables.</summary>
    public Task<ParsedConfig> ParseAsync(RemoteConfig kind, string text)
    {
        var customers = CustomersRestaurantInfo;
        return Task.Run(() => ConfigParser.Parse(kind, text, customers));
    }

    /// <summary>
    /// The same from the file's UTF-8 bytes. A small file is parsed on the calling thread: handing it to
    /// a worker and back takes longer than reading it.
    /// </summary>
    public Task<ParsedConfig> ParseAsync(RemoteConfig kind, byte[] utf8) => ParseAsync(kind, utf8.AsMemory());

    private Task<ParsedConfig> ParseAsync(RemoteConfig kind, ReadOnlyMemory<byte> utf8)
    {
        var customers = CustomersRestaurantInfo;
        if (utf8.Length <= kParseInlineBytes) return Task.FromResult(ConfigParser.Parse(kind, utf8, customers));
        return Task.Run(() => ConfigParser.Parse(kind, utf8, customers));
    }

    /// <summary>Files up to this size are parsed where they are loaded (a few hundredths of a millisecond).</summary>
    public const int kParseInlineBytes = 16 * 1024;

    /// <summary>
    /// Stores a parse result. The parameter table of the file is kept even when a later range failed;
    /// the file's tables are replaced only when the whole file was read. Returns whether it was.
    /// </summary>
    public bool Apply(ParsedConfig parsed)
    {
        if (parsed.Params != null)
        {
            foreach (var (key, value) in parsed.Params) SetValue(key, value);
        }
        if (!parsed.Succeeded) return false;
        parsed.Tables!.ApplyTo(this);
        _applied[parsed.Kind] = parsed;
        return true;
    }

    /// <summary>
    /// The validator's problems a parsed file would bring that this configuration does not have now, found on a
    /// trial copy (this configuration's parameters and stored files, with <paramref name="parsed"/> in its place).
    /// </summary>
    public List<string> ProblemsIntroducedBy(ParsedConfig parsed)
    {
        var trial = new GameConfig();
        foreach (var (key, value) in _paramsMap) trial.SetValue(key, value);
        foreach (var kind in ConfigFiles.LoadOrder)
        {
            var file = kind == parsed.Kind ? parsed : _applied.GetValueOrDefault(kind);
            if (file != null) trial.Apply(file);
        }
        var now = ConfigValidator.Validate(this).ToHashSet(StringComparer.Ordinal);
        return ConfigValidator.Validate(trial).Where(p => !now.Contains(p)).ToList();
    }

    /// <summary>
    /// Loads one file from a given text (a downloaded copy). A copy that parses but brings validator problems
    /// the current configuration does not have is refused and the current one kept.
    /// </summary>
    public async Task<bool> LoadOnline(RemoteConfig kind, string text)
    {
        IsLoaded = !string.IsNullOrEmpty(text);
        if (!IsLoaded)
        {
            Log.Warning(Channel.Config, kEmptyTextWarning);
            return false;
        }
        if (!Enum.IsDefined(kind)) return IsLoaded;
        var parsed = await ParseAsync(kind, text);
        if (parsed.Succeeded)
        {
            var problems = ProblemsIntroducedBy(parsed);
            if (problems.Count > 0)
            {
                Log.Error(Channel.Config, $"Refused the downloaded {ConfigFiles.FileName(kind)}, keeping the previous copy: {string.Join("; ", problems)}");
                return false;
            }
        }
        if (Apply(parsed)) return IsLoaded;
        Log.Warning(Channel.Config, parsed.Error);
        return false;
    }

    /// <summary>
    /// Loads one file from the built-in "Config" resources. Every resource of the folder is read in the
    /// store's order, so an empty one fails any load that reaches it; true without loading when the file is absent.
    /// </summary>
    public Task<bool> LoadOffline(RemoteConfig kind, IConfigResourceSource source) => LoadOffline(kind, source, aheadReadIsCurrent: false);

    /// <param name="aheadReadIsCurrent">The ahead parse read the files for this very load, so its bytes stand for the file's.</param>
    private async Task<bool> LoadOffline(RemoteConfig kind, IConfigResourceSource source, bool aheadReadIsCurrent)
    {
        try
        {
            var name = ConfigFiles.FileName(kind);
            foreach (var resource in source.List(ConfigFiles.kFolder))
            {
                bool wanted = string.Equals(resource, name, StringComparison.Ordinal);
                if (!wanted)
                {
                    // The other files only need to be there with some text.
                    IsLoaded = source.HasText(ConfigFiles.kFolder, resource);
                    if (IsLoaded) continue;
                    Log.Warning(Channel.Config, kEmptyTextWarning);
                    return false;
                }
                // The wanted one is read as bytes, straight into the parser, unless the ahead parse has just read it.
                var ahead = await TakePreparsed(kind);
                var read = aheadReadIsCurrent && ahead != null ? null : source.ReadUtf8Borrowed(ConfigFiles.kFolder, resource);
                try
                {
                    var utf8 = read?.Utf8 ?? ahead!.Bytes.Utf8;
                    IsLoaded = utf8.Length > 0;
                    if (!IsLoaded)
                    {
                        Log.Warning(Channel.Config, kEmptyTextWarning);
                        return false;
                    }
                    var customers = CustomersRestaurantInfo;
                    ulong digest = Digest(utf8.Span);
                    var repeated = Repeated(kind, utf8.Length, digest);
                    var parsed = Current(ahead, utf8) ?? repeated ?? await ParseAsync(kind, utf8);
                    if (Apply(parsed))
                    {
                        if (repeated == null) _lastBuiltIn[kind] = new BuiltInFile(utf8.Length, digest, customers, parsed);
                        continue;
                    }
                    Log.Warning(Channel.Parse, parsed.Error);
                    return false;
                }
                finally
                {
                    // Nothing parsed keeps the bytes: the rows hold their own texts.
                    read?.Release();
                    ahead?.Bytes.Release();
                }
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning(Channel.Parse, e);
            return false;
        }
    }

    /// <summary>Loads the five built-in files in the configuration manager's order; false at the first failure.</summary>
    public async Task<bool> LoadAllOffline(IConfigResourceSource source)
    {
        source = new ListedConfigSource(source);
        // Unless a parse ahead is already under way, the files are read and parsed first, on this thread (the caller
        // waits for the whole load anyway); the loads below then take those results, read in the same moment.
        bool ownAhead = _preparse == null;
        if (ownAhead) _preparse = Preparse(source, CustomersRestaurantInfo);
        foreach (var kind in ConfigFiles.LoadOrder)
        {
            if (!await LoadOffline(kind, source, ownAhead)) return false;
        }
        return true;
    }
}
