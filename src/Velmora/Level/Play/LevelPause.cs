using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Level.Hud;
using Velmora.UI.Huds;
using Velmora.UI.Input;

namespace Velmora.Level.Play;

/// <summary>
/// What holds the player's hands while the level waits: the back button's pause popup, and while
/// a level ends, the locked touches and the HUD's play controls (pause button, boosters, combo) put away.
/// </summary>
public sealed class LevelPause
{
    [Inject] private UserManager _user = null!;
    [Inject] private InputManager _input = null!;
    [Inject] private HudManager _huds = null!;

    private readonly LevelPopups _popups;

    public LevelPause(LevelPopups popups)
    {
        _popups = popups;
    }

    /// <summary>The device back button: opens the pause popup, except over another popup, while the level ends, or on the very first level.</summary>
    public void OnBackButton(bool isPlaying)
    {
        // While the level ends its touches are held: a pause then would stop the clock the end waits on.
        if (!isPlaying || _popups.AnyOpen || _input.IsLocked(this)) return;
        if (_user.Level == 1) return;
        _popups.Pause();
    }

    /// <summary>The level ends: touches wait and the play controls leave.</summary>
    public void HoldForEnd()
    {
        SetPlayControlsVisible(false);
        _input.LockTouches(this);
    }

    /// <summary>The level plays on after its end (a continue): the play controls come back.</summary>
    public void ReleaseForContinue()
    {
        SetPlayControlsVisible(true);
        _input.UnlockTouches(this);
    }

    /// <summary>A moment after the level ends the combo display leaves too.</summary>
    public void HideCombo()
    {
        if (_huds.Single is LevelHudMediator single) single.HideCombo();
        foreach (var hud in _huds.Additional.OfType<LevelHudMediator>().ToList()) hud.HideCombo();
    }

    /// <summary>The result shows: touches go to it.</summary>
    public void ReleaseTouches() => _input.UnlockTouches(this);

    private void SetPlayControlsVisible(bool visible)
    {
        if (_huds.Single is ILevelPlayHud single) single.SetPlayControlsVisible(visible);
        foreach (var hud in _huds.Additional.OfType<ILevelPlayHud>().ToList()) hud.SetPlayControlsVisible(visible);
    }
}
