/*
 * Carries tournament prizes, bot groups and progress gifts as settable properties whose
 * initializers supply the defaults. The initializers run for every new record, so changing one
 * record's arrays or dictionary does not touch another's. Gifts can name their prizes in two ways,
 * which GetAllPrizes merges into one array for readers.
 */
namespace Velmora.Data.Records;

/// <summary>Tournament settings; a new record holds the defaults that remote copies fall back to.</summary>
public sealed class TournamentInfo
{
    public int MinLevelActivation { get; set; } = 29;

    /// <summary>
    /// Keys are a single place or an inclusive span written as text, so place 7 is covered by
    /// "4-10", not by a key of its own.
    /// </summary>
    public Dictionary<string, int> TournamentPrizes { get; set; } = new()
    {
        ["1"] = 2500, ["2"] = 1000, ["3"] = 500, ["4-10"] = 0, ["11-50"] = 0,
    };

    public int RealAvatarsCount { get; set; } = 15;

    /// <summary>
    /// The Bots spans join without gaps or overlap from 1 to 50, the same reach as the prize keys;
    /// keep them so when editing a group.
    /// </summary>
    public TournamentBot[] TournamentBots { get; set; } =
    [
        new() { Bots = "1", StartCups = 1, MinWinDiff = 0.9f, MaxWinDiff = 1f },
        new() { Bots = "2", StartCups = 2, MinWinDiff = 0.8f, MaxWinDiff = 0.9f },
        new() { Bots = "3-10", StartCups = 5, MinWinDiff = 0.4f, MaxWinDiff = 0.6f },
        new() { Bots = "11-20", StartCups = 2, MinWinDiff = 0.1f, MaxWinDiff = 0.4f },
        new() { Bots = "21-30", StartCups = 3, MinWinDiff = 0.1f, MaxWinDiff = 0.5f },
        new() { Bots = "31-40", StartCups = 4, MinWinDiff = 0.1f, MaxWinDiff = 0.6f },
        new() { Bots = "41-50", StartCups = 6, MinWinDiff = 0.1f, MaxWinDiff = 0.3f },
    ];

    public ProgressGift[] ProgressGifts { get; set; } =
    [
        Gift("GiftBar1", 3, "Coins", 100),
        Gift("GiftBar2", 4, "Coins", 150),
        Gift("GiftBar3", 5, "Coins", 250),
        Gift("GiftBar4", 6, "Coins", 350),
        Gift("GiftBar5", 10, "IngameServeAll", 1),
    ];

    /// <summary>
    /// Fills only Prizes and leaves Prize null, so GetAllPrizes returns the one-item array.
    /// </summary>
    private static ProgressGift Gift(string bar, int score, string item, int value) =>
        new() { GiftBar = bar, Score = score, Prizes = [new Prize { Item = item, Value = value }] };

    /// <summary>A group of tournament bots.</summary>
    public sealed class TournamentBot
    {
        public string Bots { get; set; } = "";
        public float MinWinDiff { get; set; }
        public float MaxWinDiff { get; set; }
        public int StartCups { get; set; }
    }

    /// <summary>A gift bar reached at a score.</summary>
    public sealed class ProgressGift
    {
        public int Score { get; set; }
        public string GiftBar { get; set; } = "";
        public Prize? Prize { get; set; }
        public Prize[] Prizes { get; set; } = [];

        /// <summary>
        /// A filled Prizes wins and Prize is then ignored; with Prizes empty, a lone Prize is
        /// wrapped in an array, and with neither the result is empty, not null.
        /// </summary>
        public Prize[] GetAllPrizes() => Prizes.Length > 0 ? Prizes : Prize != null ? [Prize] : [];
    }

    /// <summary>An item named by its entity type and an amount.</summary>
    public sealed class Prize
    {
        public string Item { get; set; } = "";
        public int Value { get; set; }
    }
}
