using System.Globalization;
using System.Text.Json;
using Velmora.Core;
using Velmora.Core.Util;

namespace Velmora.Data.Save;

/// <summary>
/// The player's record in memory and its typed slots, one JSON text per <see cref="DataType"/>. A slot
/// read never throws (an empty or unreadable slot gives the type's default) and every slot write tells
/// the save that the record changed.
/// </summary>
internal sealed class RecordStore
{
    private readonly TimeProvider _deviceClock;
    private readonly Action _changed;
    private DataManager.User _user;

    /// <param name="deviceClock">The device's clock the record's update times are stamped with.</param>
    /// <param name="changed">Told after each slot write; the save schedules itself from it.</param>
    public RecordStore(TimeProvider deviceClock, Action changed)
    {
        _deviceClock = deviceClock;
        _changed = changed;
        _user = new DataManager.User { Datas = new string?[EnumUtils.GetCount<DataType>()] };
    }

    public DataManager.User Current => _user;

    /// <summary>Passes each slot text read (key, stored text) and gives the text the game reads; null reads the stored text.</summary>
    public Func<string, string?, string?>? ReadTap { get; set; }

    /// <summary>False until a record was loaded or taken: a record that was never loaded must not replace the stored one.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Makes <paramref name="user"/> the record of the run; from now on it is saved.</summary>
    public void Take(DataManager.User user)
    {
        _user = user;
        IsLoaded = true;
    }

    /// <summary>Swaps the record without changing whether one was loaded.</summary>
    public void Replace(DataManager.User user) => _user = user;

    public DateTime DeviceLocalNow() => _deviceClock.GetUtcNow().LocalDateTime;

    /// <summary>The slot's value, or a new default with <paramref name="isExists"/> false when empty or unreadable.</summary>
    public T Load<T>(DataType type, out bool isExists) where T : new()
    {
        isExists = false;
        try
        {
            if (!TryGetSlotText(type, out string? text)) return new T();
            if (string.IsNullOrEmpty(text)) return new T();
            T? value = Deserialize<T>(text);
            if (value == null) return new T();
            isExists = true;
            return value;
        }
        catch (Exception e)
        {
            EnsureUserDataArrayValid();
            Log.Exception(Channel.Core, e);
            return new T();
        }
    }

    /// <summary>Like <see cref="Load{T}(DataType, out bool)"/> with the parse on a worker, for large slots.</summary>
    public async Task<(T value, bool isExists)> LoadAsync<T>(DataType type) where T : new()
    {
        string? text;
        try
        {
            if (!TryGetSlotText(type, out text) || string.IsNullOrEmpty(text)) return (new T(), false);
        }
        catch (Exception e)
        {
            EnsureUserDataArrayValid();
            Log.Exception(Channel.Core, e);
            return (new T(), false);
        }

        try
        {
            string slot = text;
            T? value = await Task.Run(() => Deserialize<T>(slot));
            return value == null ? (new T(), false) : (value, true);
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
            return (new T(), false);
        }
    }

    public int LoadInt(DataType type)
    {
        try
        {
            if (!TryGetSlotText(type, out string? text)) return 0;
            return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
        }
        catch (Exception e)
        {
            EnsureUserDataArrayValid();
            Log.Exception(Channel.Core, e);
            return 0;
        }
    }

    public bool HasData(DataType type)
    {
        string?[]? datas = _user?.Datas;
        int index = (int)type;
        if (datas == null || index < 0 || index >= datas.Length) return false;
        return !string.IsNullOrEmpty(ReadTap == null ? datas[index] : ReadTap(type.ToString(), datas[index]));
    }

    /// <summary>Writes the slot; a slot beyond the record stores nothing but still counts as a change.</summary>
    public void Save(DataType type, object? data)
    {
        try
        {
            EnsureUserDataArrayValid();
            string text = SerializeSlot(data);
            int index = (int)type;
            if (index < 0) throw new ArgumentOutOfRangeException(nameof(type), type, "Slot index cannot be negative");
            string?[] datas = _user.Datas!;
            if (index < datas.Length) datas[index] = text;
            _changed();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
        }
    }

    public void SaveInt(DataType type, int data)
    {
        try
        {
            EnsureUserDataArrayValid();
            int index = (int)type;
            string?[] datas = _user.Datas!;
            if (index < 0 || index >= datas.Length)
                throw new ArgumentOutOfRangeException(nameof(type), type, "Slot index outside the record");
            datas[index] = data.ToString(CultureInfo.InvariantCulture);
            _changed();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
        }
    }

    public static DataManager.User CreateUser(string? authKey) => new()
    {
        Id = Guid.NewGuid().ToString("D"),
        Datas = new string?[DataManager.User.kCountFields],
        AuthKey = authKey,
        Version = DataManager.kVersion,
        LastUpdatedTime = DateTime.MinValue,
    };

    /// <summary>A record of an older version is not converted: it is replaced by a fresh one that keeps the account key.</summary>
    public static DataManager.User MigrationUser(DataManager.User user) => CreateUser(user.AuthKey);

    /// <summary>Reads a slot or record text; an empty text (or the text null) gives the default.</summary>
    public static T? Deserialize<T>(string json)
    {
        if (string.IsNullOrEmpty(json)) return default;
        T? value = JsonSerializer.Deserialize<T>(json, SaveJson.Options);
        if (value is DataManager.User user) WidenSlots(user);
        return value;
    }

    public static string SerializeSlot(object? data) => JsonSerializer.Serialize(data, data?.GetType() ?? typeof(object), SaveJson.Options);

    /// <summary>Gives a record read from a shorter array every slot of the current one.</summary>
    public static void WidenSlots(DataManager.User user)
    {
        if (user.Datas != null && user.Datas.Length >= DataManager.User.kCountFields) return;
        var widened = new string?[DataManager.User.kCountFields];
        user.Datas?.CopyTo(widened, 0);
        user.Datas = widened;
    }

    /// <summary>
    /// A record without an id is never saved (a save needs to know whose record it writes), so a
    /// copy that lost its id takes a new one; the next save writes it.
    /// </summary>
    public static void GiveIdIfMissing(DataManager.User user, string from)
    {
        if (!string.IsNullOrEmpty(user.Id)) return;
        user.Id = Guid.NewGuid().ToString("D");
        Log.Warning(Channel.Core, $"The save record from {from} had no id; it was given the id {user.Id} and will be saved with it");
    }

    private void EnsureUserDataArrayValid()
    {
        _user ??= new DataManager.User();
        WidenSlots(_user);
    }

    private bool TryGetSlotText(DataType type, out string? text)
    {
        text = null;
        int index = (int)type;
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(type), type, "Slot index cannot be negative");
        string?[]? datas = _user?.Datas;
        if (datas == null || index >= datas.Length)
        {
            Log.Warning(Channel.Core, string.Format(CultureInfo.InvariantCulture,
                "DataManager: User data not ready or array too small. Type: {0}, Index: {1}", type, index));
            EnsureUserDataArrayValid();
            return false;
        }
        text = ReadTap == null ? datas[index] : ReadTap(type.ToString(), datas[index]);
        return true;
    }
}
