/*
 * Reads and writes the player's progress slots, each a text in the array _user.Datas at the index
 * given by its DataType. Reads go through TryGetSlotText, apart from HasData, which looks at the
 * array directly. Writes turn the value into text, replace the array entry and call MarkAsUpdate.
 * The loads and saves log exceptions instead of passing them on, so a caller gets a default value
 * or an unchanged slot.
 */
using System.Globalization;
using Velmora.Core;

namespace Velmora.Data.Save;

public sealed partial class DataManager
{
    /// <summary>The slot's value, or a new default with <paramref name="isExists"/> false when empty or unreadable.</summary>
    public T Load<T>(DataType type, out bool isExists) where T : new()
    {
        // Set before the try, so each early return and the catch report false; only a parse that
        // gave a non-null value turns it true.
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

    public T Load<T>(DataType type) where T : new() => Load<T>(type, out _);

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
            // The text was taken before the await, so the worker parses this one string and never
            // touches the array, which may change meanwhile.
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
            // Null, empty, non-numeric and overflowing text all give 0: "2147483648" is one above
            // the int range. A stored 0 looks the same as a missing one; HasData tells them apart.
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
        // Checks for text without parsing it, so this can be true where Load reports false for
        // unreadable text.
        return !string.IsNullOrEmpty(datas[index]);
    }

    public void Save(DataType type, object? data)
    {
        try
        {
            EnsureUserDataArrayValid();
            // Serialized before the slot is touched: if this throws, the old text stays and
            // MarkAsUpdate is not reached.
            string text = SerializeSlot(data);
            int index = (int)type;
            if (index < 0) throw new ArgumentOutOfRangeException(nameof(type), type, "Slot index cannot be negative");
            string?[] datas = _user.Datas!;
            if (index < datas.Length) datas[index] = text;
            MarkAsUpdate();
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
            // Written in the invariant culture because LoadInt parses with it.
            datas[index] = data.ToString(CultureInfo.InvariantCulture);
            MarkAsUpdate();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
        }
    }

    /// <summary>
    /// True means the index lies inside the array; the text may still be null or empty, which
    /// callers must handle. A negative index throws, and the calling loads turn that into their
    /// default.
    /// </summary>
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
        text = datas[index];
        return true;
    }
}
