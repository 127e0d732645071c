using System.Globalization;
using System.Text.RegularExpressions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Lobby.Actions;

namespace Velmora.Tutorial.Actions.Lobby;

/// <summary>Goes on when a kitchen item stands at the cell's level in the player's restaurant; otherwise the lesson is skipped.</summary>
public sealed class CheckUpgradeItemLevelAction : TutorialAction
{
    [Inject] private ShopManager _shopManager = null!;
    [Inject] private UserManager _userManager = null!;

    protected override bool InternalDo()
    {
        var item = TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);
        int wanted = int.Parse(TutorialCells.Cell(Args, 1), CultureInfo.InvariantCulture);
        if (_shopManager.GetLevel((int)item, _userManager.LevelInfo.Type) == wanted) return true;
        _tutorialManager.SkipCurrentTutorial();
        return false;
    }
}

/// <summary>
/// Goes on when the player holds enough of a currency for the next upgrades of the listed items from
/// the listed levels; otherwise the lesson is skipped, so it never sends the player to a shop they cannot buy in.
/// </summary>
public sealed class CheckEntityToSpendAction : TutorialAction
{
    public const string kPattern = @"(\w+)";

    [Inject] private StorageManager _storageManager = null!;
    [Inject] private ShopManager _shopManager = null!;
    [Inject] private UserManager _userManager = null!;

    private readonly List<ItemUpgradeType> _itemUpgrades = new();
    private readonly List<int> _levels = new();

    public int Need { get; private set; }

    protected override bool InternalDo()
    {
        var entity = TutorialCells.Enum<EntityType>(Args, 0, ignoreCase: true);
        _itemUpgrades.Clear();
        _levels.Clear();
        foreach (Match m in Regex.Matches(TutorialCells.Cell(Args, 1), kPattern, RegexOptions.IgnoreCase))
            _itemUpgrades.Add(TutorialCells.Enum<ItemUpgradeType>([m.Value], 0, ignoreCase: true));
        foreach (Match m in Regex.Matches(TutorialCells.Cell(Args, 2), kPattern, RegexOptions.IgnoreCase))
            _levels.Add(int.TryParse(m.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : throw new FormatException("Not a level: " + m.Value));
        if (_levels.Count < _itemUpgrades.Count) throw new FormatException("Fewer levels than items");
        var restaurant = _userManager.LevelInfo.Type;
        Need = 0;
        for (int i = 0; i < _itemUpgrades.Count; i++) Need += _shopManager.GetEffectiveUpgradePrice((int)_itemUpgrades[i], restaurant, _levels[i]);
        if (_storageManager.GetEntityCount(entity) >= Need) return true;
        _tutorialManager.SkipCurrentTutorial();
        return false;
    }
}

/// <summary>Waits for the lobby's queue to report that it has run out (the map's flights have ended).</summary>
public sealed class CheckEndFlyMapPointAction : TutorialAction
{
    private LobbyManager? _lobbyManager;

    protected override bool InternalDo()
    {
        _tutorialManager.TryToHideSecondMask();
        _tutorialManager.TryToHideMask();
        _lobbyManager = _context?.TryGet<LobbyManager>();
        // A queue that already ran out raises no end again: waiting for one would hold the lesson for good.
        if (_lobbyManager == null || Running(_lobbyManager.Count) < 1) return true;
        _lobbyManager.LOBBY_ACTION_ENDED += OnEnded;
        return false;
    }

    // What the lesson holds back (the visit's start popup) waits for the lesson's end, so it is no flight still running.
    private int Running(int count) => count - (_lobbyManager?.HeldCount ?? 0);

    private void OnEnded(int count)
    {
        if (Running(count) < 1 && !IsComplete) Complete(true);
    }

    protected override void InternalDispose()
    {
        if (_lobbyManager != null) _lobbyManager.LOBBY_ACTION_ENDED -= OnEnded;
        _lobbyManager = null;
    }
}

/// <summary>Drops what the lobby queued for this visit.</summary>
public sealed class ClearAutoOpenAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _context?.TryGet<LobbyManager>()?.ClearAllActions();
        return true;
    }
}
