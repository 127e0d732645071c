using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Engine.Scenes;

namespace Velmora.Effects.Rewards;

/// <summary>The won level's season pass key flying into the season pass button; the caller hears of the landing through its callback.</summary>
public sealed class LobbySeasonPassKeyFlyAction : EffectAction
{
    [Inject] private HapticManager _hapticManager = null!;

    private readonly Vector3[] _path;
    private readonly float _duration;
    private readonly float _delay;
    private readonly float _interval;
    private readonly Action? _onArrived;
    private readonly SceneObject? _hudIcon;
    private LobbySeasonPassKeyFlyEffect? _key;

    public LobbySeasonPassKeyFlyAction(Vector3[] path, float duration, float delay, float interval, Action? onArrived, SceneObject? hudIcon)
    {
        _path = path;
        _duration = duration;
        _delay = delay;
        _interval = interval;
        _onArrived = onArrived;
        _hudIcon = hudIcon;
    }

    public LobbySeasonPassKeyFlyEffect? Key => _key;

    protected override bool Do()
    {
        _key = CreateRectTransformEffect<LobbySeasonPassKeyFlyEffect>();
        _key.Haptics = _hapticManager;
        _key.COMPLETE += OnKeyComplete;
        _key.SceneObject.SetAsLastSibling();
        _key.Init(_path[0], _path[^1], _duration, _delay, _interval, _onArrived, _hudIcon);
        return false;
    }

    private void OnKeyComplete()
    {
        OnAnimationCompleted();
        ReleaseKey();
    }

    public override void Dispose()
    {
        base.Dispose();
        ReleaseKey();
    }

    private void ReleaseKey()
    {
        if (_key == null) return;
        _key.COMPLETE -= OnKeyComplete;
        Release(_key);
        _key = null;
    }
}
