using System.Text;

namespace Velmora.Data.Save;

/// <summary>
/// Writes the record text by hand: one fixed member order, no white space, slot texts as escaped
/// strings. The same text goes to the device file and the games-service saved game.
/// </summary>
public static class ProfileSerializer
{
    public static string Serialize(DataManager.User user) => Serialize(user, includeAuthKey: true);

    /// <summary>The copy sent to the realtime database: the account key stays on the device.</summary>
    public static string SerializeForCloud(DataManager.User user) => Serialize(user, includeAuthKey: false);

    private static string Serialize(DataManager.User user, bool includeAuthKey)
    {
        string?[] datas = user.Datas ?? Array.Empty<string?>();
        int capacity = 128;
        for (int i = 0; i < datas.Length; i++) capacity += (datas[i]?.Length ?? 0) + 8;
        var sb = new StringBuilder(capacity);

        sb.Append("{\"AuthKey\":");
        if (!includeAuthKey || string.IsNullOrEmpty(user.AuthKey)) sb.Append("null");
        else AppendQuoted(sb, user.AuthKey);

        sb.Append(",\"Id\":");
        AppendQuoted(sb, user.Id ?? string.Empty);

        sb.Append(",\"Datas\":[");
        // The last entry is always null: no slot reaches the end of the array.
        for (int i = 0; i < datas.Length - 1; i++)
        {
            string? slot = datas[i];
            if (slot == null) sb.Append("null");
            else AppendQuoted(sb, slot);
            sb.Append(',');
        }
        sb.Append("null],\"Version\":");
        sb.Append(DataManager.kVersion);
        sb.Append(",\"LastUpdatedTime\":\"");
        sb.Append(SaveDateTimeConverter.FormatDate(user.LastUpdatedTime));
        sb.Append("\"}");
        return sb.ToString();
    }

    /// <summary>
    /// The bytes of <see cref="Serialize(DataManager.User)"/> in UTF-8 without a byte-order mark, written into
    /// <paramref name="bytes"/> (cleared first): the device file's save, which then needs no text of its own.
    /// </summary>
    public static void WriteUtf8(DataManager.User user, SaveBytes bytes)
    {
        bytes.Clear();
        string?[] datas = user.Datas ?? Array.Empty<string?>();
        bytes.Append("{\"AuthKey\":"u8);
        if (string.IsNullOrEmpty(user.AuthKey)) bytes.Append("null"u8);
        else bytes.AppendQuoted(user.AuthKey);

        bytes.Append(",\"Id\":"u8);
        bytes.AppendQuoted(user.Id ?? string.Empty);

        bytes.Append(",\"Datas\":["u8);
        for (int i = 0; i < datas.Length - 1; i++)
        {
            string? slot = datas[i];
            if (slot == null) bytes.Append("null"u8);
            else bytes.AppendQuoted(slot);
            bytes.Append(","u8);
        }
        bytes.Append("null],\"Version\":"u8);
        bytes.Append(DataManager.kVersion);
        bytes.Append(",\"LastUpdatedTime\":\""u8);
        bytes.Append(user.LastUpdatedTime, DataManager.kDefaultDateTimeFormat);
        bytes.Append("\"}"u8);
    }

    internal static void AppendQuoted(StringBuilder sb, string text)
    {
        sb.Append('"');
        foreach (char c in text)
        {
            switch (c)
            {
                case '\\': sb.Append("\\\\"); break;
                case '"': sb.Append("\\\""); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                case '\b': sb.Append("\\b"); break;
                case '\f': sb.Append("\\f"); break;
                default:
                    if (c < ' ') sb.Append("\\u").Append(((int)c).ToString("x4"));
                    else sb.Append(c);
                    break;
            }
        }
        sb.Append('"');
    }
}
