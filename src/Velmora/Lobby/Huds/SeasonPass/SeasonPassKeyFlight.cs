using System.Numerics;
using Velmora.Core;
using Velmora.Core.Audio;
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
    public static readonly Vector2 kKeySize = new(90f, 90f);
    public const float kPixelsPerUnit = 100f;
    public static readonly Velmora.Engine.Graphics.Color kKeyTint = new(1f, 0.75f, 0.2f, 1f);

    private readonly SeasonPassManager _seasonPassManager;
    private readonly HudManager _hudManager;
    private readonly AudioManager _audioManager;
    private LobbyManager? _lobbyManager;
    private SceneObject? _key;
    private bool _isInProgress;

    public SeasonPassKeyFlight(SeasonPassManager seasonPassManager, HudManager hudManager, AudioManager audioManager)
    {
        _seasonPassManager = seasonPassManager;
        _hudManager = hudManager;
        _audioManager = audioManager;
    }

    /// <summary>Whether a key is in the air or the button's bar is still filling after it.</summary>
    public bool IsInProgress => _isInProgress;

    /// <summary>The key's picture while it flies; none otherwise.</summary>
    public SceneObject? Key => _key;

    /// <summary>
    /// Flies the won level's key into the button, the flight counted by <paramref name="lobbyManager"/>; with the
    /// button not up, the bar catches up on its own and nothing flies.
    /// </summary>
    public void Start(LobbyManager? lobbyManager, SceneObject layer)
    {
        if (!_seasonPassManager.IsSeasonPassFeatureActive) return;
        var hud = _hudManager.GetHud<SeasonPassButtonHudMediator>();
        var target = hud?.GetHudIconPosition() ?? Vector3.Zero;
        if (hud == null || !hud.IsShown || target == Vector3.Zero || layer.Runtime is not { } runtime)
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
        var key = KitAssets.Fixed(layer, "SeasonPassKey", new Vector2(0.5f, 0.5f), kKeySize).SceneObject;
        var picture = new KitAssets(runtime).Image(key, KitSprites.kStar);
        picture.PreserveAspect = true;
        picture.Color = kKeyTint;
        key.SetAsLastSibling();
        _key = key;
        // The path is laid out in the layer's own reference pixels (up is +y), where a world unit is 100 of them.
        key.Transform.Position = target;
        var end = key.Transform.LocalPosition;
        var start = end + kStartOffset * kPixelsPerUnit;
        key.Transform.LocalPosition = start;
        key.Transform.LocalScale = Vector3.Zero;
        runtime.Tweens.Sequence()
            .AppendInterval(kDelay)
            .Append(key.Transform.DOScale(1.34f, kDuration * 0.18f).SetEase(Ease.OutBack))
            .Append(key.Transform.DOScale(1f, kDuration * 0.19f).SetEase(Ease.OutQuad))
            .AppendInterval(kPause)
            .Append(key.Transform.DOLocalPath(ArcPoints(start, end, kPixelsPerUnit), kDuration * 0.96f, PathType.CatmullRom).SetEase(Ease.InOutSine))
            .AppendCallback(() => OnArrived(hud, previous, targetFill, stepAdvanced))
            .SetTarget(this);
    }

    /// <summary>The arc of the flight: it rises and bends to one side, then back onto the end; <paramref name="unit"/> is one world unit in the path's space.</summary>
    public static Vector3[] ArcPoints(Vector3 start, Vector3 end, float unit = 1f)
    {
        var v = end - start;
        float length = v.Length();
        var direction = length <= 0.00001f ? Vector3.Zero : v / length;
        var side = Vector3.Cross(direction, Vector3.UnitZ);
        side = side.LengthSquared() <= 0.0000001f ? Vector3.Zero : Vector3.Normalize(side);
        float lift = Math.Clamp(length * 0.24f, 0.32f * unit, 1.2f * unit);
        float swing = Math.Clamp(length * 0.1f, 0.06f * unit, 0.45f * unit);
        var p1 = start + v * 0.32f + new Vector3(0f, lift, 0f) + side * swing;
        var p2 = start + v * 0.68f + new Vector3(0f, lift * 0.45f, 0f) - side * swing * 0.6f;
        return [start, p1, p2, end];
    }

    private void OnArrived(SeasonPassButtonHudMediator hud, float previous, float targetFill, bool stepAdvanced)
    {
        _audioManager.PlaySound(SoundType.SparklesSound);
        _key?.Destroy();
        _key = null;
        if (hud.HudView?.HudIconObject is { } icon && icon.Runtime is { } runtime)
            runtime.Tweens.Sequence()
                .Append(icon.Transform.DOScale(1.3f, 0.3f).SetEase(Ease.OutBack))
                .Append(icon.Transform.DOScale(1f, 0.3f).SetEase(Ease.InBack));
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
        _key?.Runtime?.Tweens.Kill(this);
        _key?.Destroy();
        _key = null;
        Finish();
    }
}
