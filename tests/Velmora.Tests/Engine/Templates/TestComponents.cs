using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;

namespace Velmora.Tests.Engine.Templates;

public enum Doneness
{
    Raw,
    Cooked,
    Burnt,
}

[Flags]
public enum Layers
{
    None = 0,
    Bun = 1,
    Meat = 2,
    Sauce = 4,
}

/// <summary>A nested plain value a component holds.</summary>
public sealed class Timing
{
    public float Duration;
    public Color Fill;
    public List<int> Steps { get; set; } = new();
}

/// <summary>A component with a field of every kind files can set.</summary>
public sealed class Pan : Component
{
    public int Capacity;
    public float CookSeconds { get; set; }
    public string Label = "";
    public bool BurnProof;
    public Doneness State;
    public Layers Stack;
    public Doneness? Optional;
    public Vector2 Offset;
    public Vector3 Anchor;
    public Color Tint = Color.White;
    public List<float> Stages = new();
    public int[] Prices = [];
    public Timing Timer = new();
    public Dictionary<string, int> Limits = new();
    public SceneObject? Target;
    public Burner? Heater;
    public Transform? Spot;
    public Sprite? Picture;
    public ObjectTemplate? Smoke;
    public List<SceneObject> Neighbours = new();
    public readonly List<string> Calls = new();

    [SerializeField] private int _secret = -1;

    public int Secret => _secret;

    /// <summary>Capacity as Awake saw it: proves fields are set before components wake.</summary>
    public int CapacityAtAwake { get; private set; } = -1;

    protected internal override void Awake()
    {
        CapacityAtAwake = Capacity;
        Calls.Add("Awake");
    }

    protected internal override void OnEnable() => Calls.Add("OnEnable");

    protected internal override void Start() => Calls.Add("Start");
}

public class Burner : Component
{
    public float Heat;
}

public sealed class GasBurner : Burner
{
    public int Rings;
}

/// <summary>Shares its short name with <see cref="Burner"/> to make the short name ambiguous.</summary>
public static class Other
{
    public sealed class Burner : Component
    {
    }
}

/// <summary>A transform subclass standing in for the UI's rect transform.</summary>
public sealed class TestRectTransform : Transform
{
    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; } = Vector2.One;
    public Vector2 SizeDelta { get; set; }
}

/// <summary>A component whose setter checks its value, and which points at a rect area.</summary>
public sealed class Picky : Component
{
    private int _level;

    public int Level
    {
        get => _level;
        set => _level = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "a level cannot be negative");
    }

    public TestRectTransform? Area { get; set; }

    public bool Woken { get; private set; }

    protected internal override void OnEnable() => Woken = true;
}
