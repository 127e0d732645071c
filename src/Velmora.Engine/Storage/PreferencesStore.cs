using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Storage;

/// <summary>
/// Preferences kept in one JSON file ("prefs.json" in the data folder). Reads and writes are
/// thread-safe; <see cref="Save"/> writes atomically and keeps the previous good file as
/// "prefs.json.bak". A damaged main file is reported and the backup is read instead; the damaged
/// file is moved aside to "prefs.json.damaged" on the next save, so the good backup survives.
/// </summary>
public sealed class PreferencesStore : IPreferences
{
    public const string kFileName = "prefs.json";
    public const string kDamagedSuffix = ".damaged";

    private readonly object _gate = new();
    private readonly object _writeGate = new();
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    private long _changes;
    private long _savedChanges;
    private FileState _mainState;

    /// <summary>Opens the preferences file of a data folder, loading what it holds.</summary>
    public PreferencesStore(DataFolder folder) : this(folder.GetFilePath(kFileName))
    {
    }

    /// <summary>Opens a preferences file by full path (tests, tools).</summary>
    public PreferencesStore(string filePath)
    {
        FilePath = Path.GetFullPath(filePath);
        Load();
    }

    private enum FileState
    {
        Missing,
        Good,
        Damaged,
    }

    public string FilePath { get; }

    /// <summary>Whether the values were read from the backup because the main file was damaged or missing.</summary>
    public bool LoadedFromBackup { get; private set; }

    /// <summary>Test hook: runs after the new file is flushed and before it replaces the old one.</summary>
    internal Action? BeforeReplace { get; set; }

    public bool IsDirty
    {
        get { lock (_gate) return _changes != _savedChanges; }
    }

    public IReadOnlyList<string> Keys
    {
        get { lock (_gate) return _values.Keys.OrderBy(k => k, StringComparer.Ordinal).ToList(); }
    }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out var v) ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out var v) ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out var v) ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) =>
        Set(key, PreferenceValue.Of(value ?? throw new ArgumentNullException(nameof(value))));

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            if (_values.Remove(key)) _changes++;
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            if (_values.Count == 0) return;
            _values.Clear();
            _changes++;
        }
    }

    public void Save()
    {
        lock (_writeGate)
        {
            byte[] bytes;
            long snapshot;
            lock (_gate)
            {
                if (_changes == _savedChanges && _mainState == FileState.Good) return;
                if (_changes == _savedChanges && _values.Count == 0 && _mainState == FileState.Missing) return;
                bytes = PreferencesFile.Serialize(_values);
                snapshot = _changes;
            }
            bool keepBackup = _mainState == FileState.Good;
            if (_mainState == FileState.Damaged && File.Exists(FilePath))
                File.Move(FilePath, FilePath + kDamagedSuffix, overwrite: true);
            AtomicFile.Write(FilePath, bytes, keepBackup, BeforeReplace);
            _mainState = FileState.Good;
            lock (_gate) _savedChanges = snapshot;
        }
    }

    private bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            return _values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old == value) return;
            _values[key] = value;
            _changes++;
        }
    }

    private void Load()
    {
        string temp = AtomicFile.TempPathOf(FilePath);
        if (File.Exists(temp))
        {
            // A save stopped before its replace; the file under the real name is still whole.
            EngineLog.Warning($"Preferences: discarding the unfinished write '{temp}'");
            File.Delete(temp);
        }

        if (File.Exists(FilePath))
        {
            if (TryRead(FilePath, out var values, out var error))
            {
                Fill(values);
                _mainState = FileState.Good;
                return;
            }
            _mainState = FileState.Damaged;
            EngineLog.Error($"Preferences file '{FilePath}' is damaged ({error}); reading the previous good copy");
        }
        else _mainState = FileState.Missing;

        string backup = AtomicFile.BackupPathOf(FilePath);
        if (!File.Exists(backup))
        {
            if (_mainState == FileState.Damaged) EngineLog.Error($"Preferences: there is no previous copy of '{FilePath}'; starting empty");
            return;
        }
        if (TryRead(backup, out var saved, out var backupError))
        {
            Fill(saved);
            LoadedFromBackup = true;
            if (_mainState == FileState.Missing)
                EngineLog.Warning($"Preferences file '{FilePath}' is missing; read the previous copy");
            // The next save must put these values back under the real name.
            _changes++;
        }
        else EngineLog.Error($"Preferences backup '{backup}' is damaged too ({backupError}); starting empty");
    }

    private void Fill(Dictionary<string, PreferenceValue> values)
    {
        lock (_gate)
        {
            _values.Clear();
            foreach (var (k, v) in values) _values[k] = v;
        }
    }

    private static bool TryRead(string path, out Dictionary<string, PreferenceValue> values, out string error)
    {
        try
        {
            values = PreferencesFile.Parse(BoundedFile.ReadAllBytes(path, FileCaps.kSettings));
            error = "";
            return true;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            values = new Dictionary<string, PreferenceValue>();
            error = e.Message;
            return false;
        }
    }
}
