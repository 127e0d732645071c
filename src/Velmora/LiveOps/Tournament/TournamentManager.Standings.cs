/*
 * Creates and advances the saved opponents and turns them, with the player, into the ranked table
 * on show. InitializePersistentBots and AdvancePersistentBots change the saved record through the
 * factory, handing it the configuration first. RebuildStandings then builds fresh rows from the
 * record into the model and clears up repeated names and pictures there, so the saved opponents
 * keep their own names. CreateFinalTournamentStandings ranks in the same way but returns its rows
 * without that clean-up and leaves the model alone.
 */
using System.Globalization;
using Velmora.Core;
using Velmora.Engine.Resources;

namespace Velmora.LiveOps.Tournament;

public sealed partial class TournamentManager
{
    /// <summary>
    /// The folder is for listing files, the sprite prefix for loading, the path prefix for the
    /// rows. They must agree: kAvatarSprite plus a row's "Real/x" has to give the same
    /// "Avatars/Real/x" that the picture was loaded from.
    /// </summary>
    public const string kRealAvatarsFolder = "Sprites/Avatars/Real";
    public const string kRealAvatarSprite = "Avatars/Real/";
    public const string kRealAvatarPath = "Real/";
    // This game keeps every avatar picture under "Avatars/", the fake ones and the avatar list's too.
    public const string kAvatarSprite = "Avatars/";
    public const int kFakeAvatarCount = 10;

    private List<string>? _realAvatarNames;

    private static readonly string[] kFakeAvatars = Enumerable.Range(1, kFakeAvatarCount).Select(i => "avatar" + i.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>Creates the day's 49 opponents from the seed of the day's start and the player.</summary>
    public void InitializePersistentBots(bool resetCups)
    {
        Factory.SetCachedTournamentConfig(GetTournamentConfig());
        // The seed is made once and saved at once, so creating the field again gives the same
        // opponents under the same configuration. Only a stored 0 leads to a new seed.
        if (_data.BotAvatarSeed == 0)
        {
            var start = _data.CurrentTournamentStartTime ?? PeriodOf(Now).Start;
            _data.BotAvatarSeed = unchecked(DateHash(start) ^ Factory.PlayerSeed);
            Save();
        }
        Factory.SetInitializationSeed(_data.BotAvatarSeed);
        // Replaces the whole list, dropping the cups won so far, and does not save it here.
        _data.PersistentBots = Factory.CreateInitialPersistentBots(resetCups);
    }

    public void AdvancePersistentBots()
    {
        // Raised before the draw, so that each call has a seed of its own; with an unchanged count
        // the opponents would repeat the same steps. The record is not saved here.
        _data.AdvancementCount++;
        Factory.SetCachedTournamentConfig(GetTournamentConfig());
        Factory.AdvancePersistentBots(_data.PersistentBots ??= new(), _data.AdvancementCount);
    }

    /// <summary>
    /// The order matters: both clean-ups work on the rows that the first call has just put into the
    /// model.
    /// </summary>
    private void RebuildStandings()
    {
        UpdateTournamentDisplayModel();
        RemoveBotsWithSameName();
        RemoveBotsWithSameAvatars();
    }

    public void UpdateTournamentDisplayModel() => _model.Users = BuildStandings(GetTournamentPrize);

    /// <summary>The frozen table of a finished day, priced by the configuration the factory holds for it.</summary>
    public List<TournamentPlaceItemModel> CreateFinalTournamentStandings()
    {
        // Prices come from the factory, not from this class's GetTournamentPrize, so the factory
        // must hold the finished day's configuration before this is called.
        var rows = BuildStandings(Factory.GetTournamentPrize);
        Log.Info(Channel.Tournament, string.Format(CultureInfo.InvariantCulture, "[Tournament] Created final standings with {0} participants", rows.Count));
        foreach (var row in rows.Take(5))
            Log.Info(Channel.Tournament, string.Format(CultureInfo.InvariantCulture, "[Tournament] {0}. {1} {2:F1}", row.Place, row.Name, row.Cups));
        return rows;
    }

    /// <summary>
    /// Shared by the live and the frozen table, which differ only in the pricing function. The id
    /// -1 keeps the player's row apart from the opponents, who count from 0.
    /// </summary>
    private List<TournamentPlaceItemModel> BuildStandings(Func<int, int> prizeOf)
    {
        string icon = _playerProfileManager.GetIconName() is { Length: > 0 } name ? name : Velmora.Data.Economy.PlayerProfileManager.kDefaultAvatar;
        var player = new TournamentPlaceItemModel(-1, _data.PlayerCups, _localizationManager.Get(TournamentFactory.kYou), _userManager.LastMaxCompletedLevelNumber)
        {
            AvatarPath = icon,
            Avatar = _spriteManager.GetSprite(kAvatarSprite + icon),
        };
        var rows = new List<TournamentPlaceItemModel> { player };
        var real = ShuffledRealAvatars();
        int realCount = GetTournamentConfig()?.RealAvatarsCount ?? 0;
        int k = 0;
        foreach (var bot in _data.PersistentBots ?? new())
        {
            var row = new TournamentPlaceItemModel(bot.BotId, bot.Cups, bot.BotName, bot.Level);
            if (k < realCount && real.Count > 0)
            {
                // When more real avatars are asked for than there are pictures, they are dealt
                // round again: with 3 pictures and a count of 5, the fourth and fifth opponents
                // repeat the first two. RemoveBotsWithSameAvatars later replaces the repeats in
                // the live table.
                var picture = real[k % real.Count];
                row.Avatar = picture.AsyncSprite;
                row.IsHasRealAvatar = true;
                row.AvatarPath = kRealAvatarPath + picture.Name;
                k++;
            }
            else AssignFakeAvatar(row);
            rows.Add(row);
        }
        // A stable sort: equal rows keep their order, the player before every opponent, opponents by id.
        var ranked = rows.OrderByDescending(r => r.Cups).ThenByDescending(r => r.Level).ToList();
        for (int i = 0; i < ranked.Count; i++)
        {
            // Places run on without gaps or sharing, so equal rows still get different places and
            // prizes.
            ranked[i].Place = i + 1;
            ranked[i].Reward = prizeOf(ranked[i].Place);
        }
        return ranked;
    }

    /// <summary>
    /// 0 means not set at each step: the saved seed comes first, then the one held in memory, then
    /// the player number.
    /// </summary>
    private int AvatarSeed => _data.BotAvatarSeed != 0 ? _data.BotAvatarSeed : _botAvatarSeed != 0 ? _botAvatarSeed : Factory.PlayerSeed;

    /// <summary>The real-avatar set, dealt in an order of its own for the day.</summary>
    private List<RealAvatarInfo> ShuffledRealAvatars()
    {
        var set = GetAvailableRealAvatars();
        var random = new SeededRandom(AvatarSeed);
        // One key per picture, fixed by ToList before sorting. The same seed and the same listing
        // order deal the same pictures at each rebuild, so avatars do not jump about between
        // refreshes.
        var keys = set.Select(_ => random.Next()).ToList();
        return set.Select((picture, i) => (picture, key: keys[i])).OrderBy(p => p.key).Select(p => p.picture).ToList();
    }

    /// <summary>
    /// Names supplied by RealAvatarNames take precedence and are asked for at each call. A name
    /// without a sprite is left out, so the set can be shorter than the list, or empty.
    /// </summary>
    public List<RealAvatarInfo> GetAvailableRealAvatars()
    {
        // The built-in set does not change while the game runs: it is listed once.
        var names = RealAvatarNames?.Invoke()
            ?? (_realAvatarNames ??= _gameHost.Runtime.Resources.List(kRealAvatarsFolder, false, ResourceKind.Image)
                .Select(Path.GetFileNameWithoutExtension).OfType<string>().ToList());
        var set = new List<RealAvatarInfo>();
        foreach (var name in names)
            if (_spriteManager.GetSprite(kRealAvatarSprite + name) is { } sprite) set.Add(new RealAvatarInfo(name, sprite));
        return set;
    }

    public void AssignFakeAvatar(TournamentPlaceItemModel row)
    {
        // A generator of its own for each row ties the picture to the seed and the id, not to the
        // row's place, and leaves the factory's generator untouched. Two rows may get the same one
        // of the ten pictures.
        var random = new SeededRandom(unchecked(AvatarSeed ^ row.Id));
        row.AvatarPath = kFakeAvatars[random.Next(kFakeAvatarCount)];
        row.Avatar = _spriteManager.GetSprite(kAvatarSprite + row.AvatarPath);
    }

    /// <summary>Every holder of a repeated opponent name, the first too, gets the first name of the list not in use yet.</summary>
    public void RemoveBotsWithSameName()
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        var used = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in _model.Users)
        {
            string name = row.Name ?? "";
            if (!counts.ContainsKey(name) || row.IsPlayer) counts[name] = 1;
            else counts[name]++;
            // Holds the names of all rows, the player's too, so that a replacement cannot clash
            // with a row not yet visited.
            used.Add(name);
        }
        var repeated = counts.Where(c => c.Value > 1).Select(c => c.Key).ToHashSet(StringComparer.Ordinal);
        if (repeated.Count == 0) return;
        var names = _gameConfig.TournamentBotNames?.Select(n => n.Name).ToList() ?? new List<string>();
        foreach (var row in _model.Users)
        {
            if (row.IsPlayer || !repeated.Contains(row.Name ?? "")) continue;
            // With two rows named "Ann" and a list of Ann, Bob and Cid, the rows become Bob and
            // Cid if nobody else uses those. Once the list runs out the name is left blank.
            var free = names.FirstOrDefault(n => !used.Contains(n));
            row.Name = free ?? "";
            if (free != null) used.Add(free);
        }
    }

    /// <summary>A real picture shown twice stays with its first holder; the later ones take free pictures of the avatar list.</summary>
    public void RemoveBotsWithSameAvatars()
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        var used = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in _model.Users)
        {
            if (row.IsPlayer || !row.IsHasRealAvatar || string.IsNullOrEmpty(row.AvatarPath)) continue;
            counts[row.AvatarPath] = counts.GetValueOrDefault(row.AvatarPath) + 1;
            used.Add(row.AvatarPath);
        }
        foreach (var path in counts.Where(c => c.Value > 1).Select(c => c.Key).ToList())
        {
            bool first = true;
            foreach (var row in _model.Users)
            {
                if (row.AvatarPath != path) continue;
                // Rows are in order of place, so the best placed holder keeps the picture.
                if (first)
                {
                    first = false;
                    continue;
                }
                if (row.IsPlayer || !row.IsHasRealAvatar) continue;
                var free = (_gameConfig.Avatars ?? []).Select(a => a.Name).FirstOrDefault(n => !string.IsNullOrEmpty(n) && !used.Contains(n));
                if (free != null)
                {
                    row.AvatarPath = free;
                    row.Avatar = _spriteManager.GetSprite(kAvatarSprite + free);
                    used.Add(free);
                }
                else Factory.GenerateNewCharacterAvatar(row);
            }
        }
    }
}
