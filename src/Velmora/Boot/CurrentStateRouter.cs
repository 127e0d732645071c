using Velmora.Core.States;
using Velmora.Level.Play;
using Velmora.Store.Ads;
using Velmora.UI.Input;

namespace Velmora.Boot;

/// <summary>
/// Hands the device's events to the state that is current when they happen: the back key to
/// a level being played (the world map listens to the key itself), and a rewarded ad watched during a level to that
/// level. States in between ignore them. Rewards are heard from the ads manager, the one listener
/// of the ad network, so a reward reaches the level once. One per start-up; disposing it lets go of
/// the input manager and the ads manager.
/// </summary>
public sealed class CurrentStateRouter : IDisposable
{
    private readonly GameStateManager _states;
    private readonly InputManager _input;
    private readonly AdsManager? _ads;

    public CurrentStateRouter(GameStateManager states, InputManager input, AdsManager? ads)
    {
        _states = states;
        _input = input;
        _ads = ads;
        _input.BACK_BUTTON_CLICKED += OnBackButtonClicked;
        if (_ads != null) _ads.REWARDED_ADS_WATCHED += OnRewardReceived;
    }

    /// <summary>The level being played, when the current state hosts one.</summary>
    public RestaurantGamePlayState? CurrentLevel =>
        _states.Current is GamePlayState play ? play.Modules.OfType<RestaurantGamePlayState>().FirstOrDefault() : null;

    public void OnBackButtonClicked()
    {
        CurrentLevel?.OnBackButtonClicked();
    }

    public void OnRewardReceived(string placement) => CurrentLevel?.RewardedAdWatched(placement);

    public void Dispose()
    {
        _input.BACK_BUTTON_CLICKED -= OnBackButtonClicked;
        if (_ads != null) _ads.REWARDED_ADS_WATCHED -= OnRewardReceived;
    }
}
