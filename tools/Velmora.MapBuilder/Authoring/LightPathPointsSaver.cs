using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.MapBuilder.Authoring;

/// <summary>
/// The light path's points kept beside the map, so a path tuned by hand in the file survives the next run
/// of the builder: {Map}_LightPath.json under the maps folder.
/// </summary>
public sealed class LightPathPointsSaver
{
    public const string kFileName = "{0}_LightPath.json";

    public List<Pointer> pointers = new();

    private static readonly JsonSerializerOptions kJson = new() { WriteIndented = true, IncludeFields = true };

    public static string PathFor(string mapsFolder, string map) => Path.Combine(mapsFolder, string.Format(kFileName, map));

    /// <summary>The saved points of a file, or an empty saver when the file does not exist yet.</summary>
    public static LightPathPointsSaver Load(string file)
    {
        if (!File.Exists(file)) return new LightPathPointsSaver();
        var stored = JsonSerializer.Deserialize<Stored>(File.ReadAllText(file), kJson)
            ?? throw new InvalidDataException($"{file} holds no light path");
        return new LightPathPointsSaver { pointers = stored.Pointers.Select(p => p.ToPointer()).ToList() };
    }

    /// <summary>Writes the points; a file whose text would not change is left as it is.</summary>
    public bool Save(string file)
    {
        var stored = new Stored(pointers.Select(StoredPointer.From).ToList());
        string text = JsonSerializer.Serialize(stored, kJson) + "\n";
        if (File.Exists(file) && File.ReadAllText(file) == text) return false;
        File.WriteAllText(file, text);
        return true;
    }

    private sealed record Stored([property: JsonPropertyName("pointers")] List<StoredPointer> Pointers);

    private sealed record StoredPointer(
        [property: JsonPropertyName("main")] float[] Main,
        [property: JsonPropertyName("left")] float[] Left,
        [property: JsonPropertyName("right")] float[] Right)
    {
        public static StoredPointer From(Pointer p) => new(Floats(p.main), Floats(p.left), Floats(p.right));

        public Pointer ToPointer() => new(Vector(Main), Vector(Left), Vector(Right));

        private static float[] Floats(Vector3 v) => new[] { v.X, v.Y, v.Z };

        private static Vector3 Vector(float[] f) =>
            f.Length == 3 ? new Vector3(f[0], f[1], f[2]) : throw new InvalidDataException("A light path point needs three numbers");
    }
}

/// <summary>One saved point: its world position and its left and right tangents.</summary>
public sealed record Pointer(Vector3 main, Vector3 left, Vector3 right);
