using System.Numerics;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Effects;
using Velmora.Effects.Rewards;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.LiveOps.SeasonPass;
using Velmora.Lobby.Actions;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Huds.SeasonPass;

/// <summary>
/// The star a won level adds to the season pass, flown into the lobby's season pass button once the
/// win's coins have landed: it pops up beside the button, arcs onto its picture, and the button's bar
/// fills (to full and round again when a step was reached). The lobby's queue waits for it.
/// </summary>
public sealed class SeasonPassKeyFlight
{
    public const float kDuration = 0.5f;
    public const float kDelay = 0.2f;
    public const float kPause = 0.1f;
    public static readonly Vector3 kStartOffset = new(-1f, 0f, 0f);
    public const float kPixelsPerUnit = 100f;

    private readonly SeasonPassManager _seasonPassManager;
    private readonly HudManager _hudManager;
    private readonly AudioManager _audioManager;
    private LobbyManager? _lobbyManager;
    private readonly EffectManager _effects;
    private LobbySeasonPassKeyFlyAction? _flight;
    private bool _isInProgress;

    public SeasonPassKeyFlight(SeasonPassManager seasonPassManager, HudManager hudManager, AudioManager audioManager, EffectManager effects)
    {
        _effects = effects;
        _seasonPassManager = seasonPassManager;
        _hudManager = hudManager;
        _audioManager = audioManager;
    }

    /// <summary>Whether a key is in the air or the button's bar is still filling after it.</summary>
    public bool IsInProgress => _isInProgress;

    /// <summary>The key's flight while it is in the air; none otherwise.</summary>
    public LobbySeasonPassKeyFlyAction? Flight => _flight;

    /// <summary>
    /// Flies the won level's key into the button, the flight counted by <paramref name="lobbyManager"/>; with the
    /// button not up, the bar catches up on its own and nothing flies.
    /// </summary>
    public void Start(LobbyManager? lobbyManager, SceneObject layer)
    {
        if (!_seasonPassManager.IsSeasonPassFeatureActive) return;
        var hud = _hudManager.GetHud<SeasonPassButtonHudMediator>();
        var target = hud?.GetHudIconPosition() ?? Vector3.Zero;
        if (hud == null || !hud.IsShown || target == Vector3.Zero || layer.Runtime == null)
        {
            if (hud != null) Log.Warning(Channel.Window, "[LobbyWindow] Season pass HUD position not found, skipping key fly animation");
            ResolveWithoutFlight();
            return;
        }
        float previous = _seasonPassManager.LastProgressFillBeforeKeyAdd;
        float targetFill = _seasonPassManager.ComputeCurrentProgressFill();
        bool stepAdvanced = _seasonPassManager.LastActiveStepIndexBeforeKeyAdd < _seasonPassManager.ActiveStepIndex;
        hud.NotifyKeyFlyStarted(previous);
        _lobbyManager = lobbyManager;
        _lobbyManager?.StartLobbyFlyAnimation();
        _isInProgress = true;
        _audioManager.PlaySound(SoundType.LoadingBars);
        _flight = _effects.FireLobbySeasonPassKeyFly(new[] { target + kStartOffset * kPixelsPerUnit, target }, kDuration, kDelay, kPause,
            () => OnArrived(hud, previous, targetFill, stepAdvanced), hud.HudView?.HudIconObject);
        // No effects module took it (a bare composition): nothing flies, and the bar catches up at once.
        if (!_effects.Effects.Contains(_flight)) OnArrived(hud, previous, targetFill, stepAdvanced);
    }

    private void OnArrived(SeasonPassButtonHudMediator hud, float previous, float targetFill, bool stepAdvanced)
    {
        _audioManager.PlaySound(SoundType.SparklesSound);
        void Complete()
        {
            hud.NotifyKeyFlyAndProgressComplete();
            Finish();
        }
        if (stepAdvanced)
            hud.PlayProgressFillAnimation(previous, 1f, 0.4f, () =>
            {
                if (_seasonPassManager.HasUnseenCompletedSteps) Complete();
                else hud.PlayProgressFillAnimation(0f, targetFill, 0.3f, Complete);
            });
        else hud.PlayProgressFillAnimation(previous, targetFill, 0.5f, Complete);
    }

    private void Finish()
    {
        if (!_isInProgress) return;
        _isInProgress = false;
        var lobby = _lobbyManager;
        _lobbyManager = null;
        lobby?.FireCoinsAnimationCompleted();
    }

    /// <summary>A key was added but does not fly (no coins came, or the button is not up): the button's bar catches up alone.</summary>
    public void ResolveWithoutFlight()
    {
        var hud = _hudManager.GetHud<SeasonPassButtonHudMediator>();
        if (_seasonPassManager.HasPendingKeyFlyAnimation && hud is { IsShown: true }) hud.ResolveWithoutKeyFly();
    }

    /// <summary>The lobby window closes: a flight still running is cut and still counted as done.</summary>
    public void Cancel()
    {
        var flight = _flight;
        _flight = null;
        flight?.Dispose();
        Finish();
    }
}
