using Velmora.Core.Actions;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data.Economy;
using Velmora.Lobby.Maps.Country;
using Velmora.Data;

namespace Velmora.Lobby.Maps.Actions;

/// <summary>
/// Fireworks over the restaurant a chest has just opened: the map's fireworks go off at that
/// restaurant's upgrade button, one explosion sound per rocket, and the step ends after 1.5 s.
/// </summary>
public sealed class FireworksAction : ActionBase
{
    public const float kDurationFireworks = 1.5f;

    [Inject] private UserManager _userManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private Timer _timer = null!;

    private readonly RestaurantType _restaurantType;
    private readonly MapView _mapView;
    private readonly TimerDelayer _timerDelayer;
    private bool _ticking;

    public FireworksAction(RestaurantType restaurantType, MapView mapView)
    {
        _restaurantType = restaurantType;
        _mapView = mapView;
        _timerDelayer = new TimerDelayer(() => _timer?.Time ?? 0d);
    }

    protected override bool Do()
    {
        var current = _userManager.LevelInfo.Type;
        if (_restaurantType == current) return true;
        var button = _mapView.UpgradeBtns.FirstOrDefault(b => b.RestaurantType == current);
        if (button == null) return true;
        foreach (var rocket in _mapView.FireworksParticleSystems)
        {
            rocket.Play();
            _timerDelayer.DelayAction(rocket.StartDelay.Min, () => _audioManager.PlaySound(SoundType.FireworksExp));
        }
        if (_mapView.FireworksGo != null)
        {
            _mapView.FireworksGo.Transform.Position = button.SpriteRenderer.Transform.Position;
            _mapView.FireworksGo.SetActive(true);
        }
        _timerDelayer.DelayAction(kDurationFireworks, () => Complete(true));
        _timer.POST_TICK += OnPostTick;
        _ticking = true;
        return false;
    }

    private void OnPostTick() => _timerDelayer.Tick();

    // The fireworks object stays shown: its rockets end by themselves.
    public override void Dispose()
    {
        base.Dispose();
        if (_ticking) _timer.POST_TICK -= OnPostTick;
        _ticking = false;
        _timerDelayer.Dispose();
    }
}
