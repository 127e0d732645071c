using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Data;

namespace Velmora.Services.Settings;

/// <summary>
/// Keeps the player's settings, applies them to audio, haptics and the discard tap count at
/// start and on every change, and saves each change. Without a settings store the choices
/// live for the session only.
/// </summary>
public sealed class SettingManager : Manager
{
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private Context _context = null!;
    [Inject] private HapticManager _hapticManager = null!;
    private SettingsModel _model = new() { DiscardMode = DiscardModeType.Double };
    private ISettingsStore? _store;
    private bool _waitsForPermission;

    public event Action? UPDATE_DISCARD_MODE;

    /// <summary>Receives the discard tap count (the input manager's CountClicksForDouble).</summary>
    public Action<int> ApplyDiscardTapCount { get; set; } = _ => { };

    /// <summary>The notification switch: read whether enabled, write to switch; absent means off.</summary>
    public Func<bool> NotificationsEnabled { get; set; } = () => false;
    public Action<bool> SetNotificationsEnabled { get; set; } = _ => { };

    /// <summary>Asks for the notification permission whenever it is missing; the switch's "on" calls it first.</summary>
    public Action AskNotificationPermission { get; set; } = () => { };

    public SettingsModel Model => _model;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _store = _context.TryGet<ISettingsStore>();
        var loaded = _store?.Load();
        _model = loaded ?? new SettingsModel { DiscardMode = DiscardModeType.Double };
        _audioManager.MuteMusic = _model.MuteMusic;
        _audioManager.MuteSounds = _model.MuteSound;
        _hapticManager.IsHapticEnabled = _model.MuteHaptic;
        ApplyDiscardTapCount((int)_model.DiscardMode);
        SetNotificationsEnabled(!_model.IsNotificationDisabled);
    }

    public bool SetMusic(bool isActive)
    {
        _audioManager.MuteMusic = !isActive;
        _model.MuteMusic = !isActive;
        Save();
        return !_model.MuteMusic;
    }

    public bool SetSound(bool isActive)
    {
        _audioManager.MuteSounds = !isActive;
        _model.MuteSound = !isActive;
        Save();
        return !_model.MuteSound;
    }

    public bool SetHaptic(bool isActive)
    {
        _hapticManager.IsHapticEnabled = !isActive;
        _model.MuteHaptic = !isActive;
        Save();
        return !_model.MuteHaptic;
    }

    public bool SetNotications(bool isActive)
    {
        if (isActive) AskNotificationPermission();
        SetNotificationsEnabled(isActive);
        _model.IsNotificationDisabled = !NotificationsEnabled();
        _waitsForPermission = isActive && _model.IsNotificationDisabled;
        Save();
        return !_model.IsNotificationDisabled;
    }

    /// <summary>A permission granted after the switch was turned on (the answer comes later) leaves notifications on.</summary>
    public void OnNotificationPermissionGranted()
    {
        if (!_waitsForPermission) return;
        _waitsForPermission = false;
        SetNotificationsEnabled(true);
        _model.IsNotificationDisabled = false;
        Save();
    }

    public DiscardModeType SetDiscardMode(DiscardModeType type)
    {
        _model.DiscardMode = type;
        ApplyDiscardTapCount((int)type);
        Save();
        UPDATE_DISCARD_MODE?.Invoke();
        return _model.DiscardMode;
    }

    public bool GetMusicEnable() => !_model.MuteMusic;
    public bool GetSoundEnable() => !_model.MuteSound;
    public bool GetHapticEnable() => !_model.MuteHaptic;
    public bool GetNotificationEnable() => !_model.IsNotificationDisabled && NotificationsEnabled();
    public DiscardModeType GetDiscardMode() => _model.DiscardMode;

    public void Save() => _store?.Save(_model);

    public override void Dispose() { }
}
