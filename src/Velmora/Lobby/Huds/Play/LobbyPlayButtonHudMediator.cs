using System.Globalization;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Tweens;
using Velmora.Level.Play;
using Velmora.Lobby.Start;
using Velmora.UI.Links;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Lobby.Huds.Play;

/// <summary>
/// The lobby's big level button as a HUD of its own: it shows the level to play on its difficulty's key and
/// takes the player into it, through the game-end popup on the last level, else the level-start popup; where
/// the game has no level-start popup the level starts at once with no boosters chosen. A tap while the lobby's
/// own sequence runs is kept and acts when the sequence ends. After a win it levels up from the won level.
/// </summary>
public sealed class LobbyPlayButtonHudMediator : BaseLobbyHudMediator<LobbyPlayButtonHudView>
{
    public const string kLevel = "level";
    public const float kLevelUpDelay = 0.1f;
    public const string kOpenChest = "lobby_play_open_chest";
    public const string kCampaignDone = "lobby_play_campaign_done";

    [Inject] private UserManager _userManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private LivesManager _livesManager = null!;
    [Inject] private LevelStartManager _levelStartManager = null!;
    [Inject] private StartGameProvider _startGameProvider = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private ILocalizationSource _localization = null!;
    [Inject] private Velmora.Data.Maps.MapManager _mapManager = null!;

    private bool _listening;
    private bool _willAnimateDifficulty;
    private bool _levelStartWaiting;

    /// <summary>
    /// The last configured level is won: there is no level to name any more, and a tap brings the game's end.
    /// The player's index stays on that level, so the tables are never read past their end. An index already
    /// past the end (a save from a build with more levels) is a finished campaign too: no level of it is here.
    /// </summary>
    public bool IsCampaignDone => _userManager.IsLastLevel
        && (_userManager.IsSubLevelCompleted(_userManager.GetLevelIndex()) || _gameConfig.LevelsCount == 0 || _userManager.GetLevelIndex() > _gameConfig.Levels[^1].Index);

    /// <summary>A tap kept while the lobby's sequence runs.</summary>
    public bool IsLevelStartWaiting => _levelStartWaiting;

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        _view.PLAY_CLICKED += OnLevelStartClicked;
        _userManager.LEVEL_INDEX_CHANGED += OnLevelChanged;
        // The label is written here, not by a localized text, so a language switch writes it again.
        if (_localization is Velmora.Content.Localization.LocalizationManager languages) languages.LANGUAGE_CHANGED += UpdateView;
        _effectManager.ANIMATE_PLAY_BUTTON_SCALE += _view.PunchLevelButton;
        if (_lobbyManager != null)
        {
            _lobbyManager.LEVEL_COMPLETED += OnLevelWin;
            _lobbyManager.LOBBY_ACTION_ENDED += OnLobbyActionEnded;
        }
        _listening = true;
        UpdateView();
        // Tutorials and reward flights find the button under both keys.
        if (_view.BtnPlay is { } button)
        {
            _uiLinkManager.Link(UILinkKey.LobbyPlayButton, button);
            _uiLinkManager.Link(UILinkKey.LobbyStartLevelButton, button);
        }
    }

    protected override void Hide()
    {
        if (_listening)
        {
            _listening = false;
            if (_view != null)
            {
                _view.PLAY_CLICKED -= OnLevelStartClicked;
                _effectManager.ANIMATE_PLAY_BUTTON_SCALE -= _view.PunchLevelButton;
                _view.EndAnimations();
                _view.SceneObject.Runtime?.Tweens.Kill(this);
            }
            _userManager.LEVEL_INDEX_CHANGED -= OnLevelChanged;
            if (_localization is Velmora.Content.Localization.LocalizationManager languages) languages.LANGUAGE_CHANGED -= UpdateView;
            // Before the base forgets the lobby's hub.
            if (_lobbyManager != null)
            {
                _lobbyManager.LEVEL_COMPLETED -= OnLevelWin;
                _lobbyManager.LOBBY_ACTION_ENDED -= OnLobbyActionEnded;
            }
            _uiLinkManager.Unlink(UILinkKey.LobbyPlayButton);
            _uiLinkManager.Unlink(UILinkKey.LobbyStartLevelButton);
        }
        _willAnimateDifficulty = false;
        _levelStartWaiting = false;
        base.Hide();
    }

    /// <summary>The label: the localized word and the level number.</summary>
    public string LevelText(int number) =>
        (_localization.Get(kLevel) is { Length: > 0 } word && word != kLevel ? word : "Level") + " " + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The level a tap starts: the player's, or in front of a closed chest its first key level still to win;
    /// -1 when the chest in front of the player is full and waits to be opened.
    /// </summary>
    public int TargetIndex
    {
        get
        {
            int index = _mapManager.FindCurrentPurpleMapIndex(out _);
            if (index >= 0) return index;
            // On the last level, won or not, the tap stays on it: its start popup, or the game's end once it is won.
            return _userManager.IsLastLevel ? _userManager.GetLevelIndex() : -1;
        }
    }

    /// <summary>Writes what a tap does (the level and its key, or the chest), unless the level-up after a win is about to do it.</summary>
    public void UpdateView()
    {
        if (_view == null || _willAnimateDifficulty) return;
        int target = TargetIndex;
        _view.SetLevel(TargetText(target));
        _view.SetupContentByDifficulty(TargetDifficulty(target, DifficultyType.Normal));
    }

    // The label for a tap's target: a level's number, the chest, or the finished campaign.
    private string TargetText(int target) => IsCampaignDone ? Localized(kCampaignDone, "All done!")
        : target >= 0 ? LevelText(target + 1)
        : Localized(kOpenChest, "Open chest");

    // The finished campaign shows on the plain key: no level's difficulty is ahead.
    private DifficultyType TargetDifficulty(int target, DifficultyType fallback) =>
        IsCampaignDone ? DifficultyType.Normal : GetDifficultyForLevel(target + 1, fallback);

    private string Localized(string key, string fallback) =>
        _localization.Get(key) is { Length: > 0 } text && text != key ? text : fallback;

    // The level just won: the one before the player's, or the player's own when it was the last one.
    private int WonLevelNumber => IsCampaignDone ? _userManager.Level : _userManager.Level - 1;

    private void OnLevelChanged(int previous) => UpdateView();

    // Back from a won level the button first shows the won level, then levels up to the next one.
    private void OnLevelWin()
    {
        if (_view?.SceneObject.Runtime is not { } runtime) return;
        _willAnimateDifficulty = true;
        int old = WonLevelNumber;
        _view.SetLevel(LevelText(old));
        _view.SetupContentByDifficulty(GetDifficultyForLevel(old));
        runtime.Tweens.DelayedCall(kLevelUpDelay, StartDifficultyAnimation).SetId(this);
    }

    private void StartDifficultyAnimation()
    {
        if (_view == null) return;
        int old = WonLevelNumber;
        var oldDifficulty = GetDifficultyForLevel(old);
        var newDifficulty = CurrentDifficulty;
        Log.Info(Channel.Window, string.Format(CultureInfo.InvariantCulture, "StartDifficultyAnimation: oldLevel={0}, oldDifficulty={1}, newDifficulty={2}", old, oldDifficulty, newDifficulty));
        int target = TargetIndex;
        if (target >= 0 || IsCampaignDone) newDifficulty = TargetDifficulty(target, newDifficulty);
        _view.AnimateButton(TargetText(target), newDifficulty, () => _audioManager.PlaySound(SoundType.SparklesSound));
        _willAnimateDifficulty = false;
    }

    private DifficultyType CurrentDifficulty => GetDifficultyForLevel(_userManager.Level, fallback: DifficultyType.Normal);

    /// <summary>The difficulty of the level with this number; the player's current one when there is no such level.</summary>
    public DifficultyType GetDifficultyForLevel(int levelNumber) => GetDifficultyForLevel(levelNumber, CurrentDifficulty);

    private DifficultyType GetDifficultyForLevel(int levelNumber, DifficultyType fallback)
    {
        int index = levelNumber - 1;
        if (index < 0 || index >= _gameConfig.LevelsCount) return fallback;
        return _gameConfig.GetLevel(index).Difficulty;
    }

    private void OnLobbyActionEnded(int left)
    {
        if (left > 0 || !_levelStartWaiting) return;
        // A lesson holding the lobby comes first: the kept tap waits, and the lesson's own tap on Play replaces it.
        if (_lobbyManager is { IsHeld: true }) return;
        _levelStartWaiting = false;
        // A window the player opened meanwhile keeps the lead; the kept tap is dropped.
        if (_windowManager.CountOpened > 1) return;
        OnLevelStartClicked();
    }

    /// <summary>The tap: into the level, or kept until the lobby's own sequence is over.</summary>
    public void OnLevelStartClicked()
    {
        if (_lobbyManager is { IsProcessStartActions: true })
        {
            // The lobby's own sequence (the win's coins, the level's sparkle) runs first; the tap is
            // kept and acts when it ends, instead of being lost under a button that looks pressable.
            _levelStartWaiting = true;
            return;
        }
        _levelStartWaiting = false;
        if (IsCampaignDone)
        {
            _windowManager.Open(WindowPopUp.GameEndPopup);
            return;
        }
        int target = TargetIndex;
        if (target < 0)
        {
            // A full chest stands in the way: the tap opens it, as a tap on the chest itself does.
            _mapManager.FireShowChestOnMap(_userManager.GetLevelIndex() + 1, isOpenLevelStart: true, isImmediately: true, isIndex: true);
            return;
        }
        if (_windowManager.IsRegistered(WindowPopUp.LevelStartPopup))
        {
            _windowManager.Open(new LevelStartArgs(target));
            return;
        }
        if (!_livesManager.CanSpend())
        {
            _windowManager.Open(new MoreLivesArgs(_userManager.GetLevelIndex()));
            return;
        }
        Log.Info(Channel.LevelStart, "No level start popup; level " + _userManager.Level + " starts without boosters");
        _levelStartManager.SetBoostersModel(new SelectedBoosters());
        _startGameProvider.FireGameStart();
    }
}
