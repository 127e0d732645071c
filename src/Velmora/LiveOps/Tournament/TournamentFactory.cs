/*
 * Builds the player's rivals and prices the places and gifts. There are two paths:
 * CreateInitialPersistentBots makes a field to be saved, which AdvancePersistentBots then moves
 * on, while GetUsers makes a whole ranked table at once and saves nothing. These three methods
 * replace the shared generator before drawing; the helpers go on drawing from whatever generator
 * is current. Results therefore depend on the number and order of draws, and a draw added, dropped
 * or moved changes what follows it. The configuration and the initialization seed must be set
 * before a field is created, or the fallbacks are used.
 */
using System.Globalization;
using Velmora.Content.Sprites;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Services.RemoteConfig;

namespace Velmora.LiveOps.Tournament;

/// <summary>
/// Everything random of the tournament: the 49 opponents of a day, their advance on each cup the player
/// wins, and the rows of the one-pass table. Every draw comes from a <see cref="SeededRandom"/> seeded
/// from the player and the day, so the same player sees the same field whenever it is made.
/// </summary>
public sealed class TournamentFactory
{
    /// <summary>
    /// With the player's own row the table has 50 places.
    /// </summary>
    public const int kBotCount = 49;
    public const int kMinBotLevel = 10;
    public const int kMaxBotLevel = 30;
    public const string kYou = "You";
    public const string kFallbackRange = "fallback";

    [Inject] private UserManager _userManager = null!;
    [Inject] private PlayerProfileManager _playerProfileManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private SpriteManager _spriteManager = null!;
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;

    /// <summary>
    /// The draws index this list with 0 to 5, both ends included, so its length and those bounds
    /// must change together. Its order matters too: reordering gives other avatars for the same
    /// seed.
    /// </summary>
    private readonly List<CharacterAvatarType> _avatarsTypes =
    [
        CharacterAvatarType.AmandaAvatar, CharacterAvatarType.BradAvatar, CharacterAvatarType.DavidAvatar,
        CharacterAvatarType.EvaAvatar, CharacterAvatarType.MikeAvatar, CharacterAvatarType.OliviaAvatar,
    ];

    /// <summary>
    /// Seeded with 0 until one of the seeding methods runs, so a helper called before them draws
    /// the same values for each player.
    /// </summary>
    private SeededRandom _random = new(0);
    private TournamentInfo? _cachedConfig;
    private int _initializationSeed;

    /// <summary>The generator seeded last.</summary>
    public SeededRandom Random => _random;

    public int InitializationSeed => _initializationSeed;

    public IReadOnlyList<CharacterAvatarType> AvatarTypes => _avatarsTypes;

    /// <summary>
    /// Holds the reference until it is replaced; null sends GetTournamentConfig back to its
    /// fallbacks. Prizes, gifts and opponent bands are all read through it, so setting it reprices
    /// the places as well.
    /// </summary>
    public void SetCachedTournamentConfig(TournamentInfo? config) => _cachedConfig = config;

    public void SetInitializationSeed(int seed) => _initializationSeed = seed;

    /// <summary>The player number the seeds are made of: the profile's number over 1000, cut to 32 bits.</summary>
    public int PlayerSeed => _playerProfileManager.GetIntPlayerId();

    /// <summary>
    /// Tries the configuration that was set, then the remote one, then an empty one, so callers
    /// never get null. A fallback is not stored: the next call looks again and logs again.
    /// </summary>
    public TournamentInfo GetTournamentConfig()
    {
        if (_cachedConfig != null) return _cachedConfig;
        Log.Warning(Channel.Tournament, "[Tournament] Factory using remote config directly (cache not set)");
        if (_remoteConfigManager.GetTournamentConfig() is { } remote) return remote;
        Log.Warning(Channel.Tournament, "[Tournament] Factory using GameConfig fallback (cache not set)");
        return new TournamentInfo();
    }

    public int RandomSystem(int min, int max) => _random.Inclusive(min, max);

    /// <summary>
    /// Gives each advance its own seed: with player number 500, advance 3 is seeded with 3500 and
    /// advance 4 with 4500. Overflow wraps round instead of throwing, which is enough for a seed.
    /// </summary>
    public int GetAdvancementSeed(int advancementCount) => unchecked(advancementCount * 1000 + PlayerSeed);

    /// <summary>
    /// A new list is built at each read, hence the local copy taken before the loops that make
    /// saved opponents. Without configured names it is empty.
    /// </summary>
    private IReadOnlyList<string> BotNames => _gameConfig.TournamentBotNames?.Select(n => n.Name).ToList() ?? (IReadOnlyList<string>)[];

    public List<TournamentBotData> CreateInitialPersistentBots(bool resetCups)
    {
        // A seed of 0 counts as not set, and the player number takes its place.
        _random = new SeededRandom(_initializationSeed != 0 ? _initializationSeed : PlayerSeed);
        var rows = GetTournamentConfig().TournamentBots;
        if (rows is not { Length: > 0 })
        {
            Log.Warning(Channel.Tournament, "[Tournament] No remote config available for persistent bots");
            // The fallback goes on with the generator seeded just above, so its field is
            // repeatable too.
            return CreateFallbackPersistentBots();
        }
        var config = GetTournamentConfig();
        int real = Math.Min(config.RealAvatarsCount, kBotCount);
        int k = 0;
        var names = BotNames;
        var bots = new List<TournamentBotData>(kBotCount);
        for (int j = 0; j < kBotCount; j++)
        {
            // An opponent whose number no band holds takes the last band. With bands "1-10" and
            // "11-40", index 45 is number 46 and so gets "11-40".
            var row = GetBotConfigForIndex(rows, j) ?? rows[^1];
            int cups = resetCups ? 0 : row.StartCups;
            string name = _random.Pick(names) ?? "";
            int avatar = -1;
            // Only the first opponents, up to the configured count, draw an avatar between name
            // and level; the rest keep -1. Changing that count shifts the names and levels drawn
            // after it, even with the same seed.
            if (k < real)
            {
                avatar = (int)_avatarsTypes[RandomSystem(0, 5)];
                k++;
            }
            int level = RandomSystem(kMinBotLevel, kMaxBotLevel);
            bots.Add(new TournamentBotData
            {
                BotId = j, BotName = name, Cups = cups, Level = level, Avatar = avatar,
                BotConfigRange = string.IsNullOrEmpty(row.Bots) ? kFallbackRange : row.Bots,
            });
        }
        return bots;
    }

    /// <summary>Opponents without configuration: no start cups, levels drawn on the current generator.</summary>
    public List<TournamentBotData> CreateFallbackPersistentBots()
    {
        var names = BotNames;
        var bots = new List<TournamentBotData>(kBotCount);
        for (int j = 0; j < kBotCount; j++)
        {
            string name = _random.Pick(names) ?? "";
            int level = RandomSystem(kMinBotLevel, kMaxBotLevel);
            bots.Add(new TournamentBotData { BotId = j, BotName = name, Cups = 0, Level = level, Avatar = -1, BotConfigRange = kFallbackRange });
        }
        return bots;
    }

    /// <summary>Moves every opponent forward once, each inside the band of its place in the field.</summary>
    public void AdvancePersistentBots(List<TournamentBotData> bots, int advancementCount)
    {
        // Seeding from the count makes an advance independent of draws made since the last one,
        // for instance by a table or an avatar, and of a restart of the game.
        _random = new SeededRandom(GetAdvancementSeed(advancementCount));
        var rows = GetTournamentConfig().TournamentBots;
        if (rows is not { Length: > 0 })
        {
            Log.Warning(Channel.Tournament, "[Tournament] No remote config available for bot advancement");
            // Without bands the opponents keep their cups; the generator has been reseeded all the
            // same.
            return;
        }
        for (int i = 0; i < bots.Count; i++)
        {
            // The band follows the position in the list, not BotId or the saved BotConfigRange.
            // Reordering the list would move opponents into other bands.
            var row = GetBotConfigForIndex(rows, i) ?? rows[^1];
            // Scales the draw to the band in double: with a band of -1 to 3, a draw of 0.5 gives
            // 0.5 * 4 - 1 = 1 cup. Narrowing to float can round past a limit, which the check
            // below catches.
            float d = (float)(_random.NextDouble() * ((double)row.MaxWinDiff - row.MinWinDiff) + row.MinWinDiff);
            if (d < row.MinWinDiff || d > row.MaxWinDiff)
            {
                Log.Warning(Channel.Tournament, string.Format(CultureInfo.InvariantCulture,
                    "[Tournament] Random advancement {0:F2} is outside range [{1}, {2}] for bot {3}", d, row.MinWinDiff, row.MaxWinDiff, i));
                d = Math.Clamp(d, row.MinWinDiff, row.MaxWinDiff);
            }
            // A band may reach below zero, so an opponent can lose cups, but the total stops at 0:
            // 0.5 cups and a step of -1 leave 0.
            bots[i].Cups = Math.Max(0f, bots[i].Cups + d);
        }
    }

    /// <summary>
    /// Where bands overlap, the first one listed wins. Null means that no band holds the opponent,
    /// and the callers here then choose the last one.
    /// </summary>
    public TournamentInfo.TournamentBot? GetBotConfigForIndex(IReadOnlyList<TournamentInfo.TournamentBot>? rows, int botIndex)
    {
        if (rows == null) return null;
        foreach (var row in rows)
            if (IsBotIndexInRange(botIndex, row.Bots)) return row;
        return null;
    }

    /// <summary>Whether the 1-based opponent number of <paramref name="botIndex"/> lies in the range.</summary>
    public static bool IsBotIndexInRange(int botIndex, string? range) => !string.IsNullOrEmpty(range) && IsInRange(botIndex + 1, range);

    public bool IsPlaceInRange(int place, string range) => IsInRange(place, range);

    /// <summary>
    /// "3" holds 3; "4-10" holds 4 to 10. Any other form (empty, two dashes, a part that is no integer)
    /// holds nothing, so a mistyped prize range pays no place instead of failing the table.
    /// </summary>
    public static bool IsInRange(int number, string? range)
    {
        if (string.IsNullOrEmpty(range)) return false;
        // The dash is only a separator, so "-3" splits into an empty part and "3" and holds
        // nothing. Spaces round a part are trimmed, and a reversed range such as "10-4" parses but
        // no number satisfies it.
        var parts = range.Split('-');
        static bool Parse(string s, out int v) => int.TryParse(s.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out v);
        if (parts.Length == 1) return Parse(parts[0], out int one) && one == number;
        if (parts.Length == 2) return Parse(parts[0], out int from) && Parse(parts[1], out int to) && from <= number && number <= to;
        return false;
    }

    /// <summary>Coins for a place by the factory's configuration: the first prize range that holds it, else 0.</summary>
    public int GetTournamentPrize(int place) => PrizeOf(GetTournamentConfig(), place);

    /// <summary>
    /// Static, so that a finished day can be priced by its own configuration without touching the
    /// one set here. Ranges are tried in the order the prizes enumerate, and the first match ends
    /// the search.
    /// </summary>
    public static int PrizeOf(TournamentInfo? config, int place)
    {
        if (config?.TournamentPrizes == null) return 0;
        foreach (var (range, amount) in config.TournamentPrizes)
            if (IsInRange(place, range)) return amount;
        return 0;
    }

    /// <summary>The character avatar drawn on the current generator.</summary>
    public void GenerateNewCharacterAvatar(TournamentPlaceItemModel row)
    {
        var type = _avatarsTypes[RandomSystem(0, 5)];
        row.AvatarPath = type.ToString();
        row.Avatar = _spriteManager.GetCharacterAvatar(type);
        // Clearing the mark matters when the row held a real picture before: the search for
        // repeated real pictures looks only at marked rows.
        row.IsHasRealAvatar = false;
    }

    /// <summary>
    /// Matching is exact and case-sensitive. An unknown or missing name becomes coins, so a new
    /// prize item needs its own line here or it is paid as coins of the same count.
    /// </summary>
    public static EntityType GetEntityTypeFromString(string? item) => item switch
    {
        "Gems" => EntityType.Gems,
        "BurnProofer" => EntityType.BurnProofer,
        "IngameDoubleCoins" => EntityType.DoubleCoins,
        "EasyCombo" => EntityType.EasyCombo,
        "InstantCook" => EntityType.InstantCook,
        "HelpingHand" => EntityType.HelpingHand,
        "IngameFreezeTime" => EntityType.IngameFreezeTime,
        "IngameServeAll" => EntityType.IngameServeAll,
        "IngameTrash" => EntityType.IngameTrash,
        _ => EntityType.CoinsUSA,
    };

    /// <summary>The prizes of the gift at the record's stage (the first gift past the end), one entity per prize.</summary>
    public List<Entity> GenerateProgressionPrizes(TournamentData data)
    {
        var gifts = GetTournamentConfig().ProgressGifts;
        if (gifts is not { Length: > 0 }) return new List<Entity>();
        // A negative stage also falls back to the first gift, so a stage saved under a longer gift
        // list still pays something.
        var gift = data.PlayerProgressBarStage >= 0 && data.PlayerProgressBarStage < gifts.Length ? gifts[data.PlayerProgressBarStage] : gifts[0];
        return gift.GetAllPrizes().Select(p => new Entity(GetEntityTypeFromString(p.Item), p.Value)).ToList();
    }

    /// <summary>The whole table in one pass from the record's cups; the two times are not used.</summary>
    public List<TournamentPlaceItemModel> GetUsers(TournamentData data, DateTime current, DateTime start)
    {
        // Always the player number, not the initialization seed, so repeated calls with the same
        // cups and configuration give the same table.
        _random = new SeededRandom(PlayerSeed);
        var player = new TournamentPlaceItemModel(-1, data.PlayerCups, kYou, _userManager.LastMaxCompletedLevelNumber);
        var rows = new List<TournamentPlaceItemModel>();
        FillBotsData(rows, kBotCount, data.PlayerCups);
        rows.Add(player);
        // The sort is stable and the player was added last, so on equal cups and level the player
        // stands behind the opponents.
        var ranked = rows.OrderByDescending(r => r.Cups).ThenByDescending(r => r.Level).ToList();
        for (int i = 0; i < ranked.Count; i++)
        {
            ranked[i].Place = i + 1;
            ranked[i].Reward = GetTournamentPrize(ranked[i].Place);
        }
        return ranked;
    }

    /// <summary>
    /// Draws on the current generator without seeding it; GetUsers does that first. The rows are
    /// appended unranked, with neither place nor reward.
    /// </summary>
    public void FillBotsData(List<TournamentPlaceItemModel> rows, int botCount, float playerCups)
    {
        var config = GetTournamentConfig();
        var bands = config.TournamentBots;
        if (bands is { Length: > 0 })
        {
            int real = Math.Min(config.RealAvatarsCount, botCount);
            int k = 0;
            for (int id = 0; id < botCount; id++)
            {
                var row = GetBotConfigForIndex(bands, id) ?? bands[^1];
                int level = RandomSystem(kMinBotLevel, kMaxBotLevel);
                var bot = CreateBotData(id, row.StartCups, level, k < real);
                double d = _random.NextDouble() * (row.MaxWinDiff - row.MinWinDiff) + row.MinWinDiff;
                // Opponents are placed around the player's cups but never below their band's
                // start: with start cups 5, 10 player cups and a difference of -7, the sum 3 is
                // raised to 5.
                bot.Cups = (float)Math.Max(row.StartCups, playerCups + d);
                // The slot is used up even if CreateBotData found no real picture and gave a
                // character avatar instead.
                if (k < real) k++;
                rows.Add(bot);
            }
            return;
        }
        Log.Warning(Channel.Tournament, "[Tournament] Using fallback bot generation - no remote config available");
        for (int id = 0; id < botCount; id++)
        {
            var bot = CreateBotData(id, 0, RandomSystem(kMinBotLevel, kMaxBotLevel), false);
            // Without bands an opponent lands between two cups behind the player and one ahead,
            // and not below 0.
            bot.Cups = Math.Max(0, RandomSystem(-2, 1) + playerCups);
            rows.Add(bot);
        }
    }

    public TournamentPlaceItemModel CreateBotData(int id, float cups, int level, bool hasRealAvatar)
    {
        string name = _random.Pick(BotNames) ?? "";
        // Picked before the flag is looked at, so moving this into the branch below would change
        // the later draws of the table.
        var avatar = _random.Pick(_gameConfig.Avatars);
        var row = new TournamentPlaceItemModel(id, cups, name, level);
        if (hasRealAvatar)
        {
            row.AvatarPath = SpriteManager.GetRemoteAvatarPath(avatar.Name ?? "");
            // The default path means that there is no picture of its own to show, so the row falls
            // through to a character avatar, which overwrites the path set here.
            if (row.AvatarPath != SpriteManager.kDefaultAvatarPath)
            {
                row.Avatar = _spriteManager.GetAvatar(row.AvatarPath);
                row.IsHasRealAvatar = true;
                return row;
            }
        }
        GenerateNewCharacterAvatar(row);
        return row;
    }
}
