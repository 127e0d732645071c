/*
 * Holds one flip-book record as six bytes, two signed 16-bit sizes then two unsigned bytes;
 * Deserialize and Serialize must keep the same field order and widths, or the records that follow
 * are misread.
 */
namespace Velmora.Content.Sprites;

/// <summary>Size and frame layout of one flip-book image.</summary>
public sealed class ChunkData
{
    public int Width;
    public int Height;
    public int CountFrames;
    public int AtlasIndex;

    public static ChunkData Deserialize(BinaryReader reader) => new()
    {
        Width = reader.ReadInt16(),
        Height = reader.ReadInt16(),
        CountFrames = reader.ReadByte(),
        AtlasIndex = reader.ReadByte(),
    };

    public void Serialize(BinaryWriter writer)
    {
        writer.Write((short)Width);
        writer.Write((short)Height);
        writer.Write((byte)CountFrames);
        writer.Write((byte)AtlasIndex);
    }
}
