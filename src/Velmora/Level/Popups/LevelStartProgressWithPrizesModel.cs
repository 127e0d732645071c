using Velmora.Core;

namespace Velmora.Level.Popups;

/// <summary>How far the player is through the restaurant's levels, whose end opens the next restaurant and its gifts.</summary>
public sealed class LevelStartProgressWithPrizesModel : Observable
{
    /// <summary>The restaurant's levels.</summary>
    public float AllCountPrize { get; set; }

    /// <summary>The restaurant's levels already won.</summary>
    public float CurrentCountPrize { get; set; }

    /// <summary>Only the start popup before a level shows it; its restart variant inside a level does not.</summary>
    public bool IsDefaultLevelStart { get; set; }
}
