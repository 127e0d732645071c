namespace Velmora.Engine.Audio;

/// <summary>
/// A sound: a file on disk (QOA, WAV or OGG) or samples held in memory. The name is what
/// callers compare against ("ButtonClick" for "Sounds/ButtonClick").
/// </summary>
public sealed class AudioClip
{
    private byte[]? _wav;

    private AudioClip(string name, string? filePath, float[]? samples, int sampleRate, double length)
    {
        Name = name;
        FilePath = filePath;
        Samples = samples;
        SampleRate = sampleRate;
        Length = length;
    }

    public string Name { get; }

    /// <summary>The file it was loaded from; null for clips made in memory.</summary>
    public string? FilePath { get; }

    /// <summary>Mono samples in [-1, 1] of a clip made in memory.</summary>
    public float[]? Samples { get; }

    public int SampleRate { get; }

    /// <summary>Seconds; 0 when a file's length could not be read.</summary>
    public double Length { get; }

    /// <summary>A clip made in memory as WAV bytes, for back-ends that load from memory.</summary>
    public byte[] ToWav() => _wav ??= Samples != null
        ? WavCodec.Encode(Samples, SampleRate)
        : Storage.BoundedFile.ReadAllBytes(FilePath!, Storage.FileCaps.kMedia);

    public static AudioClip FromSamples(string name, float[] samples, int sampleRate) =>
        new(name, null, samples, sampleRate, samples.Length / (double)sampleRate);

    /// <summary>Reads a QOA, WAV or OGG file's header for its length; the audio itself is decoded by the device.</summary>
    public static AudioClip FromFile(string path)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        var head = ReadHead(path);
        double length = Path.GetExtension(path).ToLowerInvariant() switch
        {
            ".wav" => WavCodec.ReadLength(head),
            ".qoa" => QoaLength.Read(head),
            ".ogg" => OggLength.Read(Storage.BoundedFile.ReadAllBytes(path, Storage.FileCaps.kMedia)),
            _ => throw new NotSupportedException("Unsupported audio file: " + path),
        };
        return new AudioClip(name, path, null, 0, length);
    }

    private static byte[] ReadHead(string path)
    {
        using var stream = Storage.BoundedFile.OpenRead(path, Storage.FileCaps.kMedia);
        var buffer = new byte[Math.Min(stream.Length, 4096)];
        stream.ReadExactly(buffer);
        return buffer;
    }

    public override string ToString() => Name;
}
