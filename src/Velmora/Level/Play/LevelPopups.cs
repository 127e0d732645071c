using System.Numerics;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Play;

/// <summary>
/// The popups the play state opens, one method each: the only place that knows a popup's window
/// and what it is opened with, so a popup's arguments change in one line. The win and failed
/// popups are the live-op strategies' to open, since an event may show its own instead.
/// </summary>
public sealed class LevelPopups
{
    [Inject] private IWindowService _windows = null!;

    /// <summary>True while any window is open over the level.</summary>
    public bool AnyOpen => _windows.CountOpened > 0;

    /// <summary>The timed boosters the level starts with and their seconds (left, total).</summary>
    public void TemporaryBoosters(List<BoosterType> timed, IReadOnlyDictionary<BoosterType, Vector2> durations) =>
        _windows.Open(new TemporaryBoostersArgs(timed, durations));

    public void Pause() => Open(WindowPopUp.LevelPausePopUp);

    /// <summary>Closes the pause popup if it shows; true when it did.</summary>
    public bool ClosePause()
    {
        string pause = WindowPopUp.LevelPausePopUp.ToString();
        if (!_windows.IsOpen(pause)) return false;
        _windows.Close(pause);
        return true;
    }

    /// <summary>The main goal missed: the offer of more seconds on a timed level, of more customers otherwise.</summary>
    public void GoalMissed(bool timed) => Open(timed ? WindowPopUp.ThirtySecondsPopup : WindowPopUp.ThreeCustomersPopup);

    public void SecondChance() => Open(WindowPopUp.SecondChancePopup);

    /// <summary>The restart popup reads the level index it offers again.</summary>
    public void Restart(int levelIndex) => _windows.Open(new LevelRestartArgs(levelIndex));

    /// <summary>The offer to buy the ads away, shown before a lost level's interstitial.</summary>
    public void NoAdsDeal() => _windows.Open(new NoAdsDealArgs(BeforeInterstitial: true));

    // Opened by the identifier's name through the window service, as the window manager reads it.
    private void Open(WindowPopUp popup) => _windows.Open(popup.ToString());
}
