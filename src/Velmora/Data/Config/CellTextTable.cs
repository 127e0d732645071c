using System.Text;

namespace Velmora.Data.Config;

/// <summary>
/// Hands out one string per distinct short cell text while a file is read: the sheets repeat the same
/// numbers, names and flags thousands of times, and one copy each spares most of the load's garbage.
/// Only plain ASCII texts are shared; anything else is decoded as it stands.
/// </summary>
internal sealed class CellTextTable
{
    private const int kMaxShared = 32;

    private string?[] _slots = new string?[2048];
    private int _count;

    public string Get(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length == 0) return string.Empty;
        if (utf8.Length > kMaxShared) return Encoding.UTF8.GetString(utf8);
        uint hash = 2166136261;
        foreach (var b in utf8)
        {
            if (b >= 0x80) return Encoding.UTF8.GetString(utf8);
            hash = (hash ^ b) * 16777619;
        }
        int mask = _slots.Length - 1;
        for (int i = (int)(hash & (uint)mask); ; i = (i + 1) & mask)
        {
            var text = _slots[i];
            if (text == null)
            {
                text = Encoding.ASCII.GetString(utf8);
                _slots[i] = text;
                if (++_count * 2 > _slots.Length) Grow();
                return text;
            }
            if (Same(utf8, text)) return text;
        }
    }

    private static bool Same(ReadOnlySpan<byte> utf8, string text)
    {
        if (text.Length != utf8.Length) return false;
        for (int i = 0; i < utf8.Length; i++)
        {
            if (text[i] != utf8[i]) return false;
        }
        return true;
    }

    private void Grow()
    {
        var old = _slots;
        _slots = new string?[old.Length * 2];
        int mask = _slots.Length - 1;
        foreach (var text in old)
        {
            if (text == null) continue;
            uint hash = 2166136261;
            foreach (var c in text) hash = (hash ^ c) * 16777619;
            int i = (int)(hash & (uint)mask);
            while (_slots[i] != null) i = (i + 1) & mask;
            _slots[i] = text;
        }
    }
}
