using Velmora.Content.Localization;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.LiveOps.Gifts.Journey;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.Journey;

/// <summary>The journey button of the lobby: the current chapter's fill, refreshed when the journey moves; a tap opens the journey window.</summary>
public sealed class JourneyHudMediator : BaseLobbyHudMediator<JourneyHudView>
{
    public const string kLabelLocalizationKey = "journey_title";
    public const string kChapterIconFormat = "Sprites/Maps/Buildings/{0}Open";

    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private JourneyManager _journeyManager = null!;
    [Inject] private HapticManager _haptics = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private GameConfig _gameConfig = null!;

    private JourneyHudModel? _model;
    private bool _initialized;

    public JourneyHudModel? Model => _model;

    protected override void Show()
    {
        if (_view != null)
        {
            _journeyManager.PROGRESS_UPDATED += UpdateView;
            _view.CLICKED += OnButtonClicked;
            // Like every lobby button, it stays away while its window is not in the game.
            bool shown = _journeyManager.IsUnlocked && _windowManager.IsRegistered(WindowPopUp.JourneyWindow);
            _view.SceneObject.SetActive(shown);
            if (shown)
            {
                _model = new JourneyHudModel { LabelText = _localizationManager.Get(kLabelLocalizationKey) };
                _view.Model = _model;
                _initialized = true;
                UpdateView();
            }
        }
        base.Show();
    }

    protected override void Hide()
    {
        _journeyManager.PROGRESS_UPDATED -= UpdateView;
        if (_view != null) _view.CLICKED -= OnButtonClicked;
        base.Hide();
    }

    /// <summary>Reads the chapter's fill again.</summary>
    public void RefreshProgress()
    {
        if (_initialized) UpdateView();
    }

    private void UpdateView()
    {
        if (!_journeyManager.IsUnlocked || _model == null) return;
        _model.NotificationCount = 0;
        _model.SliderProgress = _journeyManager.CurrentChapterFillRate;
        _model.ChapterIcon = ChapterIconOf(_gameConfig, _journeyManager.CurrentChapterIndex + 1);
        _model.ShouldAnimateProgress = false;
        _model.SetChanged();
    }

    /// <summary>A chapter is a restaurant's run of levels: its picture is that restaurant's building; a chapter still to come has the game's emblem.</summary>
    public static string ChapterIconOf(GameConfig config, int chapterNumber)
    {
        var order = config.RestaurantTypes;
        return chapterNumber >= 1 && chapterNumber <= order.Length
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, kChapterIconFormat, order[chapterNumber - 1])
            : Velmora.UI.Kit.KitSprites.kLogo;
    }

    private void OnButtonClicked()
    {
        _audioManager.PlaySound(SoundType.ButtonClick);
        _haptics.PerformButtonUiVibration();
        _windowManager.Open(WindowPopUp.JourneyWindow);
    }
}
