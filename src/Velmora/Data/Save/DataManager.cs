using System.Text.Json;
using System.Text.Json.Serialization;
using Velmora.Core;
using Velmora.Core.Util;

namespace Velmora.Data.Save;

/// <summary>
/// Holds the player's record for the whole run and is the only way progress is read and written:
/// typed slot access, a debounced save that serialises and writes on a worker one save at a
/// time, a copy to the realtime database for linked players and a games-service backup at most
/// once a minute. Every public member is called on the main thread.
/// </summary>
public sealed partial class DataManager : IDisposable
{
    public const int kDelay = 3;
    public const float kCloudBackupInterval = 60.0f;
    public const int kVersion = 9;
    public const string kPreferencesKey = "DataManager_User";
    public const string kDefaultDateTimeFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFFK";

    /// <summary>Set converters passed to every slot read and write, in this order.</summary>
    public static readonly JsonConverter[] kConverters = { new CustomStringHashSetConverter(), new CustomIntHashSetConverter() };

    private readonly ISaveFile _file;
    private readonly IPreferencesStore _preferences;
    private readonly IApplicationEvents? _applicationEvents;
    private readonly TimeProvider _deviceClock;
    private readonly SemaphoreSlim _saveLock = new(1, 1);
    // Guards serialise-and-write as one step, so the final write at quit can never be overtaken by an older snapshot.
    private readonly object _fileGate = new();
    private ISaveTicker? _timer;
    private CloudSaveManager? _cloudSaveManager;
    private DatabaseProxy? _database;
    private User _user;
    private float _updateTime = float.MaxValue;
    private Task? _pendingSaveTask;
    private Task? _pendingCloudBackupTask;
    private bool _isDirty;
    private bool _isDeleting;
    private bool _isLoaded;
    private bool _isSubscribed;
    private bool _isDisposed;
    private bool _deletePreferencesAfterSave;
    private float _lastCloudBackupTime = float.MinValue;

    public DataManager(ISaveFile file, IPreferencesStore preferences, ISaveTicker timer, TimeProvider deviceClock,
        IApplicationEvents? applicationEvents = null)
    {
        _file = file;
        _preferences = preferences;
        _timer = timer;
        _deviceClock = deviceClock;
        _applicationEvents = applicationEvents;
        _user = new User { Datas = new string?[EnumUtils.GetCount<DataType>()] };
    }

    public event Action<bool>? INITIALIZED;

    public User CurrentUser => _user;

    public string? CurrentUserId => _user.Id;

    public string? CurrentUserAuthKey => _user.AuthKey;

    /// <summary>Where the record file lives in the persistent data folder.</summary>
    public string FilePath => _file.FilePath;

    /// <summary>Saves whose file write completed, counted for diagnostics and tests.</summary>
    public int CompletedSaves { get; private set; }

    public bool IsSaveScheduled => _updateTime < float.MaxValue;

    public bool IsDeleting => _isDeleting;

    internal Task? PendingCloudBackupTask => _pendingCloudBackupTask;

    internal Task? PendingSaveTask => _pendingSaveTask;

    private float Now => _timer?.RealtimeSinceStartup ?? 0f;

    /// <summary>The games-service backup; the data manager works without it.</summary>
    public void AttachCloudSaveManager(CloudSaveManager? cloudSaveManager) => _cloudSaveManager = cloudSaveManager;

    /// <summary>The realtime-database access used for linked players.</summary>
    public void AttachDatabase(DatabaseProxy? database) => _database = database;

    public static User CreateUser(string? authKey) => new()
    {
        Id = Guid.NewGuid().ToString("D"),
        Datas = new string?[User.kCountFields],
        AuthKey = authKey,
        Version = kVersion,
        LastUpdatedTime = DateTime.MinValue,
    };

    public static User MigrationUser(User user) => CreateUser(user.AuthKey);

    /// <summary>Reads a slot or record text; an empty text (or the text null) gives the default.</summary>
    public static T? Deserialize<T>(string json)
    {
        if (string.IsNullOrEmpty(json)) return default;
        T? value = JsonSerializer.Deserialize<T>(json, SaveJson.Options);
        if (value is User user) WidenSlots(user);
        return value;
    }

    internal static string SerializeSlot(object? data) => JsonSerializer.Serialize(data, data?.GetType() ?? typeof(object), SaveJson.Options);

    private static void WidenSlots(User user)
    {
        if (user.Datas != null && user.Datas.Length >= User.kCountFields) return;
        var widened = new string?[User.kCountFields];
        user.Datas?.CopyTo(widened, 0);
        user.Datas = widened;
    }

    private void EnsureUserDataArrayValid()
    {
        _user ??= new User();
        WidenSlots(_user);
    }

    private DateTime DeviceLocalNow() => _deviceClock.GetUtcNow().LocalDateTime;
}
