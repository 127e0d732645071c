using Velmora.UI.Currency;

namespace Velmora.Effects.Scatter;

/// <summary>
/// Pays a burst's amount into its counter as the icons land: the counter holds the whole amount from the
/// moment it is paid, the next burst of that kind takes it on, and each landed icon hands over an even share,
/// the last one the remainder. Bursts of one kind land in the order they started, so a landing pays the
/// oldest burst still in the air.
/// </summary>
public sealed class CurrencyLandings
{
    private sealed class Payout
    {
        public string Kind = "";
        public ICurrencyView Target = null!;
        public int Left;
        public int Icons;
        public bool Flying;
    }

    private readonly List<Payout> _pending = new();

    // A burst that took off with no amount waiting for it, in case its amount is paid in the same breath
    // (a button whose driver starts the burst before the screen's own click handler pays); its first landing ends the chance.
    private string? _unpaidKind;
    private int _unpaidIcons;

    public int Pending => _pending.Count;

    /// <summary>
    /// <paramref name="amount"/> coins paid now that the next burst of <paramref name="kind"/> carries to
    /// <paramref name="target"/>: the counter stops short of them until they land.
    /// </summary>
    public void Expect(string kind, ICurrencyView target, int amount)
    {
        if (amount <= 0) return;
        target.HoldCoins(amount);
        var payout = new Payout { Kind = kind, Target = target, Left = amount };
        if (_unpaidKind == kind)
        {
            payout.Flying = true;
            payout.Icons = _unpaidIcons;
            _unpaidKind = null;
        }
        _pending.Add(payout);
    }

    /// <summary>A burst of <paramref name="kind"/> took off with <paramref name="icons"/> icons; none in the air shows its amount at once.</summary>
    internal void Started(string kind, int icons)
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            var payout = _pending[i];
            if (payout.Flying || payout.Kind != kind) continue;
            if (icons <= 0)
            {
                _pending.RemoveAt(i);
                payout.Target.ReleaseCoins(payout.Left);
                return;
            }
            payout.Flying = true;
            payout.Icons = icons;
            return;
        }
        _unpaidKind = icons > 0 ? kind : null;
        _unpaidIcons = icons;
    }

    internal void Landed(string kind)
    {
        if (_unpaidKind == kind) _unpaidKind = null;
        for (int i = 0; i < _pending.Count; i++)
        {
            var payout = _pending[i];
            if (!payout.Flying || payout.Kind != kind) continue;
            int share = payout.Icons <= 1 ? payout.Left : payout.Left / payout.Icons;
            payout.Left -= share;
            payout.Icons--;
            if (payout.Icons <= 0) _pending.RemoveAt(i);
            payout.Target.ReleaseCoins(share);
            // The burst plays its own landing sound; the counter only punches.
            payout.Target.AcquiringCoinsWithAnimation(null);
            return;
        }
    }

    /// <summary>Shows every held amount at once (the icons left the screen before landing).</summary>
    public void ReleaseAll()
    {
        foreach (var payout in _pending) payout.Target.ReleaseCoins(payout.Left);
        _pending.Clear();
        _unpaidKind = null;
    }
}
