using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Level.Hub;
using Velmora.UI.Windows;

namespace Velmora.Level.Play;

/// <summary>
/// The level's music around windows: the shop stops it, and it comes back when a window closes
/// unless the shop, the win popup or the level-failed popup is still open.
/// </summary>
public sealed class GameAudioBehaviour : IDisposable
{
    private static readonly string[] kLobbyMusicNotWorkingWindows =
        { nameof(WindowPopUp.ShopWindow), nameof(WindowPopUp.LevelWinPopUp), nameof(WindowPopUp.LevelFailedPopup) };

    private readonly AudioManager _audioManager;
    private readonly IWindowService? _windowManager;
    private readonly GameManager _gameManager;

    public GameAudioBehaviour(AudioManager audioManager, IWindowService? windowManager, GameManager gameManager)
    {
        _audioManager = audioManager;
        _windowManager = windowManager;
        _gameManager = gameManager;
    }

    public void Initialize()
    {
        if (_windowManager != null)
        {
            _windowManager.WINDOW_POPUP_OPEN += OnWindowOpen;
            _windowManager.WINDOW_POPUP_CLOSE += OnWindowClosed;
        }
        // Ends the music of the state before the level.
        _audioManager.StopAll();
    }

    public void OnWindowOpen(string window)
    {
        if (window == nameof(WindowPopUp.ShopWindow)) StopBackground();
    }

    public void OnWindowClosed(string window)
    {
        if (_windowManager != null && kLobbyMusicNotWorkingWindows.Any(_windowManager.IsOpen)) return;
        PlayBackground();
    }

    public void StopBackground() => _gameManager.AudioStrategy.StopBackgroundMusicType();

    public void PlayBackground()
    {
        if (!_gameManager.AudioStrategy.IsPlayBackgroundMusic()) _gameManager.AudioStrategy.PlayBackgroundMusicType();
    }

    public void Dispose()
    {
        if (_windowManager == null) return;
        _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpen;
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClosed;
    }
}
