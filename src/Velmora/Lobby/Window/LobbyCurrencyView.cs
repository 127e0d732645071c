using System.Numerics;
using Velmora.Core.Audio;
using Velmora.UI.Currency;

namespace Velmora.Lobby.Window;

/// <summary>The lobby's coin counter as a currency view: coins fly to its icon, and each landing steps the counter.</summary>
public sealed class LobbyCurrencyView : ICurrencyView
{
    private readonly LobbyWindowView _view;
    private readonly Action _onCoinLanded;

    public LobbyCurrencyView(LobbyWindowView view, Action onCoinLanded)
    {
        _view = view;
        _onCoinLanded = onCoinLanded;
    }

    public bool IsCoinsAnimation { get; set; }

    public Vector3 FlyDestination
    {
        get
        {
            if (_view.CoinsTarget == null) return Vector3.Zero;
            var corners = _view.CoinsTarget.GetWorldCorners();
            return new Vector3((corners[0] + corners[2]) * 0.5f, 0f);
        }
    }

    public void AcquiringCoinsWithAnimation(AudioManager? audioManager)
    {
        audioManager?.PlaySound(SoundType.CollectCoins);
        _onCoinLanded();
    }
}
