using System.Numerics;
using Velmora.Core.Audio;
using Velmora.UI.Currency;

namespace Velmora.Lobby.Window;

/// <summary>
/// The lobby's coin counter in the currency views' stack: the top bar's currency view, plus the window's
/// own step of the win's count at each landing coin.
/// </summary>
public sealed class LobbyCurrencyView : ICurrencyView
{
    private readonly LobbyWindowView _view;
    private readonly Action _onCoinLanded;

    public LobbyCurrencyView(LobbyWindowView view, Action onCoinLanded)
    {
        _view = view;
        _onCoinLanded = onCoinLanded;
    }

    public bool IsCoinsAnimation
    {
        get => _view.CurrencyView?.IsCoinsAnimation ?? false;
        set { if (_view.CurrencyView != null) _view.CurrencyView.IsCoinsAnimation = value; }
    }

    public Vector3 FlyDestination => _view.CurrencyView?.FlyDestination ?? Vector3.Zero;

    public bool IsShown => _view.CurrencyView?.IsShown ?? false;

    public void AcquiringCoinsWithAnimation(AudioManager? audioManager)
    {
        if (_view.CurrencyView != null) _view.CurrencyView.AcquiringCoinsWithAnimation(audioManager);
        else audioManager?.PlaySound(SoundType.CollectCoins);
        _onCoinLanded();
    }
}
