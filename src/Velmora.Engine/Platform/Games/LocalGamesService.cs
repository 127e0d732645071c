using System.Text.Json;

namespace Velmora.Engine.Platform.Games;

/// <summary>
/// The games service on the desktop: a local player signs in (silently when remembered, else
/// through an overlay), achievements are kept in a file, saved games in a folder with a size limit.
/// </summary>
public sealed partial class LocalGamesService : IGamesService
{
    public const string kSignIn = "Sign in";
    public const string kCancel = "Cancel";
    public const long kDefaultMaxSavedGameBytes = 3 * 1024 * 1024;

    private readonly PlatformContext _context;
    private readonly string _folder;
    private readonly string _achievementsFile;
    private readonly string _accountFile;
    private readonly Dictionary<string, AchievementState> _achievements;

    public LocalGamesService(PlatformContext context)
    {
        _context = context;
        _folder = context.ServiceFolder("games");
        _achievementsFile = Path.Combine(_folder, "achievements.json");
        _accountFile = Path.Combine(_folder, "signed_in.txt");
        _achievements = PlatformFiles.LoadJson(_achievementsFile, new Dictionary<string, AchievementState>());
        Directory.CreateDirectory(Path.Combine(_folder, "saves"));
    }

    public sealed record AchievementState(double Percent, bool Revealed);

    public bool IsAuthenticated { get; private set; }

    public long MaxSavedGameBytes { get; set; } = kDefaultMaxSavedGameBytes;

    /// <summary>Scripted: the next silent sign-in fails even for a remembered player.</summary>
    public bool FailSilentSignIn { get; set; }

    public IReadOnlyDictionary<string, AchievementState> Achievements => _achievements;

    public void AuthenticateSilently(Action<SignInStatus> callback)
    {
        bool remembered = File.Exists(_accountFile) && !FailSilentSignIn;
        FailSilentSignIn = false;
        _context.Callbacks.Post(() =>
        {
            IsAuthenticated = remembered;
            callback(remembered ? SignInStatus.Success : SignInStatus.Canceled);
        });
    }

    public void AuthenticateManually(Action<SignInStatus> callback)
    {
        _context.Overlays.Publish(OverlayKind.Login, "Games service", "Sign in to keep achievements and saved games?",
            new[] { kSignIn, kCancel }, null, answer =>
            {
                IsAuthenticated = answer.Is(kSignIn);
                if (IsAuthenticated) PlatformFiles.WriteAtomic(_accountFile, "local");
                callback(IsAuthenticated ? SignInStatus.Success : SignInStatus.Canceled);
            });
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> callback)
    {
        bool ok = IsAuthenticated && !string.IsNullOrEmpty(achievementId) && percent is >= 0 and <= 100;
        if (ok)
        {
            var old = _achievements.GetValueOrDefault(achievementId) ?? new AchievementState(0, false);
            // Progress only grows, as on a real service.
            _achievements[achievementId] = old with { Percent = Math.Max(old.Percent, percent), Revealed = true };
            SaveAchievements();
            // The service's own banner the first time an achievement completes.
            if (old.Percent < 100 && percent >= 100)
                _context.Overlays.Publish(OverlayKind.Toast, kUnlockedTitle, NameOf(achievementId), Array.Empty<string>(), 4, null);
        }
        _context.Callbacks.Post(() => callback(ok));
    }

    public void RevealAchievement(string achievementId, Action<bool> callback)
    {
        bool ok = IsAuthenticated && !string.IsNullOrEmpty(achievementId);
        if (ok)
        {
            var old = _achievements.GetValueOrDefault(achievementId) ?? new AchievementState(0, false);
            _achievements[achievementId] = old with { Revealed = true };
            SaveAchievements();
        }
        _context.Callbacks.Post(() => callback(ok));
    }

    /// <summary>
    /// The service's own screen: every configured achievement, then any other the game reported, one a line as
    /// "name: percent%" (100 is unlocked), in the order they were configured.
    /// </summary>
    public void ShowAchievementsUI()
    {
        if (!IsAuthenticated) return;
        _context.Overlays.Publish(OverlayKind.Achievements, kListTitle, ListText(), new[] { kOk }, null, null);
    }

    public const string kUnlockedTitle = "Achievement unlocked";
    public const string kListTitle = "Achievements";
    public const string kOk = "OK";

    /// <summary>The lines of the achievements screen.</summary>
    public string ListText()
    {
        var ids = Configured.Concat(_achievements.Where(a => a.Value.Revealed).Select(a => a.Key)).Distinct(StringComparer.Ordinal);
        return string.Join("\n", ids.Select(id => NameOf(id) + ": "
            + (_achievements.GetValueOrDefault(id)?.Percent ?? 0).ToString("0", System.Globalization.CultureInfo.InvariantCulture) + "%"));
    }

    /// <summary>The achievements the game's page on the service lists, locked ones too; set by the game at start.</summary>
    public IReadOnlyList<string> Configured { get; private set; } = Array.Empty<string>();

    /// <summary>The names the service shows for the game's achievement ids; an unknown id shows as it is.</summary>
    public Dictionary<string, string> AchievementNames { get; } = new(StringComparer.Ordinal)
    {
        ["first_mega_combo"] = "Mega combo!",
        ["kitchen_upgrades_5"] = "Handy cook",
        ["kitchen_upgrades_50"] = "Master kitchen",
    };

    /// <summary>Names in the device's language, asked first; null or an empty answer falls back to <see cref="AchievementNames"/>.</summary>
    public Func<string, string?>? LocalName { get; set; }

    /// <summary>What the game registers with the service: its achievements and how they are named.</summary>
    public void Configure(IEnumerable<string> ids, Func<string, string?> localName)
    {
        Configured = ids.ToArray();
        LocalName = localName;
    }

    private string NameOf(string id) =>
        LocalName?.Invoke(id) is { Length: > 0 } local ? local : AchievementNames.TryGetValue(id, out var name) ? name : id;

    private void SaveAchievements() => PlatformFiles.WriteAtomic(_achievementsFile, JsonSerializer.Serialize(_achievements));
}
