/*
 * Checks the binary layout that ImageSizeChunksData reads and writes, and how AnimationManager
 * loads it as a resource. The tests build their input by hand with BinaryWriter, so the order of
 * the Write calls spells out the layout the reader has to accept. Read feeds such bytes to a fresh
 * data object, while the last test writes them as a resource and goes through the manager.
 */
using System.Numerics;
using Velmora.Content.Sprites;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Sprites;

public class ImageSizeDataTests
{
    private static ImageSizeChunksData Read(byte[] bytes)
    {
        var data = new ImageSizeChunksData();
        data.Deserialize(new BinaryReader(new MemoryStream(bytes)));
        return data;
    }

    [Fact]
    public void An_empty_file_gives_empty_maps()
    {
        // Eight zero bytes are two Int32 counts of zero, one for the chunks and one for the UV
        // lists.
        var data = Read([0, 0, 0, 0, 0, 0, 0, 0]);
        Assert.Empty(data.NameToChunksMap);
        Assert.Empty(data.NameToUvsMap);
    }

    [Fact]
    public void The_data_round_trips_and_a_repeated_name_replaces_the_earlier_entry()
    {
        var bytes = new MemoryStream();
        using (var w = new BinaryWriter(bytes, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            w.Write(2);
            // A chunk is a length-prefixed name, width and height as Int16, then the frame count
            // and the atlas index as one byte each.
            w.Write("smoke"); w.Write((short)100); w.Write((short)50); w.Write((byte)4); w.Write((byte)1);
            w.Write("smoke"); w.Write((short)75); w.Write((short)25); w.Write((byte)2); w.Write((byte)0);
            w.Write(1);
            // A UV entry is a name, an Int16 count of points and two floats for each point, so the
            // count 2 is followed by four floats.
            w.Write("smoke0"); w.Write((short)2); w.Write(0.25f); w.Write(0.5f); w.Write(1f); w.Write(0f);
        }
        var data = Read(bytes.ToArray());
        // Two records named "smoke" leave one entry, and the values below show that the later 75
        // by 25 record won.
        var chunk = Assert.Single(data.NameToChunksMap).Value;
        Assert.Equal((75, 25, 2, 0), (chunk.Width, chunk.Height, chunk.CountFrames, chunk.AtlasIndex));
        Assert.Equal([new Vector2(0.25f, 0.5f), new Vector2(1f, 0f)], data.NameToUvsMap["smoke0"]);

        var again = new MemoryStream();
        data.Serialize(new BinaryWriter(again));
        var copy = Read(again.ToArray());
        Assert.Equal(data.NameToUvsMap["smoke0"], copy.NameToUvsMap["smoke0"]);
        Assert.Equal(75, copy.NameToChunksMap["smoke"].Width);
    }

    [Fact]
    public void A_truncated_file_keeps_what_was_read_and_a_missing_file_leaves_no_data()
    {
        using var f = new ContentFixture();
        var bytes = new MemoryStream();
        using (var w = new BinaryWriter(bytes, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            // The count promises two chunks but one follows and the UV count is absent, so reading
            // runs out of bytes right after "a".
            w.Write(2);
            w.Write("a"); w.Write((short)1); w.Write((short)1); w.Write((byte)1); w.Write((byte)0);
        }
        var manager = new AnimationManager(f.Sources.Resources);
        manager.LoadData();
        // The resource has not been written yet. The same manager is asked again below, so a
        // failed load must not stop a later one.
        Assert.Null(manager.Data);
        f.WriteResource("Config/animations.bytes", bytes.ToArray());
        manager.LoadData();
        Assert.True(manager.Data!.NameToChunksMap.ContainsKey("a"));
    }
}
