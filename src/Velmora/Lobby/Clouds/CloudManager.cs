using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.UI.Huds;
using Velmora.UI.Input;

namespace Velmora.Lobby.Clouds;

/// <summary>
/// The cloud transition between the country map, the lobby and the world map: "close" covers the
/// screen and then switches the game state; "open" uncovers it again in the new state. A close keeps
/// touches locked until the open that follows it lets them go.
/// </summary>
public sealed class CloudManager : Manager
{
    public const string kNullTypeError = "Cloud manager can't open null type";

    public event Action? END_OPEN_CLOUDS;
    public event Action? END_CLOSE_CLOUDS;

    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private InputManager _inputManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private CloudsHudMediator? _cloudMediator;
    private Type? _type;
    private object[]? _args;

    /// <summary>The clouds of the running transition; none between transitions.</summary>
    public CloudsHudMediator? Running => _cloudMediator;

    /// <summary>A close has ended and its clouds still cover the screen: the state it switched to is to open them.</summary>
    public bool IsCovering { get; private set; }

    /// <summary>Covers the screen, then switches to the state <paramref name="type"/> with <paramref name="args"/>.</summary>
    public void SetCloudToCloseMap(Type? type, object[]? args)
    {
        if (!Store(type, args)) return;
        _audioManager.PlaySound(SoundType.WorldMapsTransition);
        ShowClouds(true);
        _inputManager.LockTouches(this);
    }

    /// <summary>Uncovers the screen in the state that just started; the target is kept but not used.</summary>
    public void SetCloudToOpenMap(Type? type, object[]? args)
    {
        if (!Store(type, args)) return;
        IsCovering = false;
        ShowClouds(false);
        _inputManager.UnlockTouches(this);
    }

    public override void Dispose() { }

    private bool Store(Type? type, object[]? args)
    {
        if (type == null)
        {
            Log.Error(Channel.Map, kNullTypeError);
            return false;
        }
        _type = type;
        _args = args;
        return true;
    }

    // A clouds HUD still running is replaced by the new one; only the new one's end counts.
    private void ShowClouds(bool isOpen)
    {
        Forget();
        var mediator = _hudManager.ShowSingle(() => new CloudsHudMediator(isOpen));
        if (mediator == null)
        {
            // Without the clouds' picture the transition still has to reach its end, or touches would stay locked.
            OnEndAnimation(isOpen);
            return;
        }
        _cloudMediator = mediator;
        mediator.END_ANIMATION += OnEndAnimation;
    }

    private void Forget()
    {
        if (_cloudMediator != null) _cloudMediator.END_ANIMATION -= OnEndAnimation;
        _cloudMediator = null;
    }

    private void OnEndAnimation(bool isOpen)
    {
        Forget();
        if (isOpen)
        {
            // The clouds stay up over the new state until its open replaces them.
            IsCovering = true;
            if (_type != null) _gameStateManager.SwitchToState(_type, _args);
            END_CLOSE_CLOUDS?.Invoke();
            return;
        }
        _hudManager.HideSingle();
        END_OPEN_CLOUDS?.Invoke();
    }
}
