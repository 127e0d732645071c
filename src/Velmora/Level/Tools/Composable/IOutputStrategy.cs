using Velmora.Data;

namespace Velmora.Level.Tools.Composable;

/// <summary>Where a composable tool puts its food.</summary>
public interface IOutputStrategy
{
    /// <summary>Places the food; the index of the plate, slot or cooker that took it, or -1.</summary>
    int TryPlace(Ingredient food);

    void Dispose();
}
