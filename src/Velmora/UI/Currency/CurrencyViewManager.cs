using System.Numerics;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.UI.Links;

namespace Velmora.UI.Currency;

/// <summary>
/// The open currency counters as a stack: the most recently added one still registered and shown is the
/// counter rewards animate and coins fly to.
/// </summary>
public sealed class CurrencyViewManager : Manager, ICoinsAnimation
{
    /// <summary>Raised when a fly to a HUD counter ends (lives: the lives counter plays its gain).</summary>
    public event Action<EntityType>? FLY_TO_HUD_ENDED;

    [Inject] private UILinkManager _uILinkManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private readonly List<(int Id, ICurrencyView View)> _openedCurrencyViews = new();
    private int _currentIndex;

    public ICurrencyView? Top => _openedCurrencyViews.Count > 0 ? _openedCurrencyViews[^1].View : null;

    /// <summary>
    /// The counter the player sees: the newest one that is shown, else the oldest registered (the lobby's,
    /// which stays registered under every window), so coins never aim at a counter hidden under a window.
    /// </summary>
    public ICurrencyView? Visible
    {
        get
        {
            for (int i = _openedCurrencyViews.Count - 1; i >= 0; i--)
                if (_openedCurrencyViews[i].View.IsShown) return _openedCurrencyViews[i].View;
            return _openedCurrencyViews.Count > 0 ? _openedCurrencyViews[0].View : null;
        }
    }

    public int AddCurrencyView(ICurrencyView view)
    {
        _currentIndex++;
        _openedCurrencyViews.Add((_currentIndex, view));
        return _currentIndex;
    }

    public void RemoveCurrencyView(int id) => _openedCurrencyViews.RemoveAll(e => e.Id == id);

    /// <summary>Arms the visible counter's count-up. The flag is armed whatever is passed.</summary>
    public void SetCoinsAnimation(bool value)
    {
        if (Visible is { } view) view.IsCoinsAnimation = true;
    }

    public void UpdateCurrencyView(Observable model) => model.SetChanged();

    public void UpdateCurrencyViewWithAnimation(Observable model)
    {
        SetCoinsAnimation(true);
        model.SetChanged();
    }

    public Vector3 GetCurrencyViewPosition() => Visible?.FlyDestination ?? Vector3.Zero;

    public (bool Found, Vector3 Position) TryGetLifesCurrencyViewPosition()
    {
        var (found, box) = _uILinkManager.TryGetCurrencyRect(EntityType.Life);
        return (found, new Vector3(box.Center, 0f));
    }

    public void LifesScaleAnimation() => FLY_TO_HUD_ENDED.SafeInvoke(EntityType.Life);

    public void PlayScaleAnimation() => Visible?.AcquiringCoinsWithAnimation(_audioManager);

    public override void Dispose() { }
}
