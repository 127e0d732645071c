using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Engine.Scenes;

namespace Velmora.Effects.Rewards;

/// <summary>The won level's cup flying from the lobby to the cups tab; the caller hears of the arrival through its callback.</summary>
public sealed class LobbyCupsFlyAction : EffectAction
{
    [Inject] private HapticManager _hapticManager = null!;

    private readonly Vector3[] _path;
    private readonly float _duration;
    private readonly float _delay;
    private readonly float _interval;
    private readonly Action? _onArrived;
    private readonly SceneObject? _navBarIcon;
    private LobbyCupsFlyEffect? _cup;

    public LobbyCupsFlyAction(Vector3[] path, float duration, float delay, float interval, Action? onArrived, SceneObject? navBarIcon)
    {
        _path = path;
        _duration = duration;
        _delay = delay;
        _interval = interval;
        _onArrived = onArrived;
        _navBarIcon = navBarIcon;
    }

    public LobbyCupsFlyEffect? Cup => _cup;

    protected override bool Do()
    {
        _cup = CreateRectTransformEffect<LobbyCupsFlyEffect>();
        _cup.Haptics = _hapticManager;
        _cup.COMPLETE += OnCupComplete;
        _cup.Init(_path[0], _path[^1], _duration, _delay, _interval, _onArrived, _navBarIcon);
        return false;
    }

    private void OnCupComplete()
    {
        OnAnimationCompleted();
        ReleaseCup();
    }

    public override void Dispose()
    {
        base.Dispose();
        ReleaseCup();
    }

    private void ReleaseCup()
    {
        if (_cup == null) return;
        _cup.COMPLETE -= OnCupComplete;
        Release(_cup);
        _cup = null;
    }
}
