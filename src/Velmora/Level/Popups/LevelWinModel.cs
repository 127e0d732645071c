using Velmora.Core;

namespace Velmora.Level.Popups;

/// <summary>What the win popup shows: the coins counted, the continue text and the title's language.</summary>
public sealed class LevelWinModel : Observable
{
    public int CountCoins { get; set; }

    /// <summary>Set when the spinner's extra coins start to fly in.</summary>
    public bool PlayIncreaseCoinsAnimation { get; set; }

    public string LocalizationContinue { get; set; } = "";

    /// <summary>The coin reward's picture: the sparkle plays on it while the count goes up.</summary>
    public Velmora.Engine.Scenes.SceneObject? CoinView { get; set; }

    /// <summary>A coin jar shown beside the coins; it empties into the count and goes. This game's wins show none.</summary>
    public Velmora.Engine.Scenes.SceneObject? CoinJarView { get; set; }

    /// <summary>The title's skin: the player's language.</summary>
    public string LocalizationSpineSkin { get; set; } = "";
}
