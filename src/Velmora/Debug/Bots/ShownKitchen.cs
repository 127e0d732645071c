using Velmora.Data;
using Velmora.Engine.Rendering;

namespace Velmora.Debug.Bots;

/// <summary>Everything of a kitchen a player can read and tap, as the bot's <see cref="KitchenReader"/> saw it on one frame.</summary>
public sealed class ShownKitchen
{
    public List<ShownPlate> Plates { get; } = new();
    public List<ShownPan> Pans { get; } = new();
    public List<ShownCrate> Crates { get; } = new();
    public List<ShownSupply> Supplies { get; } = new();
    public List<ShownServing> Servings { get; } = new();

    /// <summary>The kitchen's bin, which throws burnt food away for coins; null where none shows.</summary>
    public Renderer? Bin { get; set; }

    /// <summary>Whether some tool puts <paramref name="ingredient"/> on the plates of <paramref name="kitchen"/>.</summary>
    public bool Makes(KitchenType kitchen, Ingredient ingredient) =>
        Supplies.Any(s => s.PlatesKitchen == kitchen && s.Ingredient == ingredient)
        || Pans.Any(p => !p.Serves && p.PlatesKitchen == kitchen && p.Ingredient == ingredient);

    /// <summary>Whether the ingredient is served as it is, from a glass or a bowl.</summary>
    public bool ServesAsIs(Ingredient ingredient) => Servings.Any(s => s.Ingredient == ingredient);

    /// <summary>The plates' layers and the pans' looks in a line, for a log.</summary>
    public string Describe() =>
        "plates " + string.Join(" ", Plates.Select(p => p.Tap.SceneObject.Path.Split('/').Skip(2).FirstOrDefault() + "[" + string.Join("/", p.Layers.Order()) + "]"))
        + " pans " + string.Join(" ", Pans.Select(p => p.Ingredient + ":" + p.Look));

    /// <summary>True when nothing of a kitchen shows (another screen, or the level not laid out yet).</summary>
    public bool IsEmpty => Plates.Count == 0 && Servings.Count == 0 && Pans.Count == 0;
}
