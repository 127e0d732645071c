namespace Velmora.Data.Levels;

/// <summary>Who asked for a level: it decides what the start spends and is written in the start's log line.</summary>
public enum LevelSource
{
    /// <summary>
    /// The lobby's level button, through the level start popup (or the kitchen shop's play button
    /// it may lead to): a life and the chosen boosters are spent. The next level after a win is
    /// entered this way too: the won level goes back to the lobby, which moves the player on.
    /// </summary>
    Lobby = 0,

    /// <summary>Another try at the level on screen, from its failed or restart popup: a life and the chosen boosters are spent.</summary>
    Restart = 1,

    /// <summary>The first level of a first session, where the tutorial teaches the kitchen: a life is spent.</summary>
    Tutorial = 2,

    /// <summary>The tutorial bot walking its levels: nothing is spent. The play bots start from the lobby, as a player does.</summary>
    Bot = 3,

    /// <summary>A start straight into a restaurant's level (a developer's shortcut): nothing is spent.</summary>
    Direct = 4,
}
