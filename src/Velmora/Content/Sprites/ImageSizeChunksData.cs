using System.Numerics;

namespace Velmora.Content.Sprites;

/// <summary>
/// The chunk layout and per-frame texture coordinates of flip-book images ("Config/animations"):
/// little-endian, strings as a 7-bit length and UTF-8, as <see cref="BinaryReader"/> reads them.
/// </summary>
public sealed class ImageSizeChunksData
{
    public const int kChunkSize = 25;
    public const int kTextureSizeX = 2048;
    public const int kTextureSizeY = 2048;

    public Dictionary<string, ChunkData> NameToChunksMap { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, Vector2[]> NameToUvsMap { get; } = new(StringComparer.Ordinal);

    /// <summary>Fills the maps; a truncated file keeps what was read before the end.</summary>
    public void Deserialize(BinaryReader reader)
    {
        int chunks = reader.ReadInt32();
        for (int i = 0; i < chunks; i++)
        {
            var name = reader.ReadString();
            NameToChunksMap[name] = ChunkData.Deserialize(reader);
        }
        int uvs = reader.ReadInt32();
        for (int i = 0; i < uvs; i++)
        {
            var key = reader.ReadString();
            int count = reader.ReadInt16();
            if (count < 0) throw new InvalidDataException("Negative point count for " + key);
            var points = new Vector2[count];
            for (int p = 0; p < count; p++) points[p] = new Vector2(reader.ReadSingle(), reader.ReadSingle());
            NameToUvsMap[key] = points;
        }
    }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(NameToChunksMap.Count);
        foreach (var (name, chunk) in NameToChunksMap)
        {
            writer.Write(name);
            chunk.Serialize(writer);
        }
        writer.Write(NameToUvsMap.Count);
        foreach (var (key, points) in NameToUvsMap)
        {
            writer.Write(key);
            writer.Write((short)points.Length);
            foreach (var p in points)
            {
                writer.Write(p.X);
                writer.Write(p.Y);
            }
        }
    }
}
