using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.UI.Currency;

/// <summary>
/// A screen's own coin pill as a flight target: it shows the balance less the coins still flying to it,
/// so a grant paid at once reaches the number coin by coin, and a landing coin punches it.
/// </summary>
public sealed class PillCurrencyView : ICurrencyView
{
    public const float kPunch = 0.12f;
    public const float kPunchDuration = 0.12f;

    private readonly KitCurrencyPill _pill;
    private readonly Func<int> _balance;
    private int _held;

    public PillCurrencyView(KitCurrencyPill pill, Func<int> balance)
    {
        _pill = pill;
        _balance = balance;
    }

    public KitCurrencyPill Pill => _pill;

    public bool IsCoinsAnimation { get; set; }

    /// <summary>Coins paid but not yet landed.</summary>
    public int Held => _held;

    /// <summary>The number the pill shows.</summary>
    public int Shown => _balance() - _held;

    /// <summary>The coin icon at the pill's left end, where the coins land; the pill's middle without one.</summary>
    public Vector3 FlyDestination
    {
        get
        {
            var rect = _pill.Icon?.RectTransform ?? _pill.SceneObject.Transform as RectTransform;
            if (rect == null) return _pill.SceneObject.Transform.Position;
            var corners = rect.GetWorldCorners();
            return new Vector3((corners[0] + corners[2]) * 0.5f, 0f);
        }
    }

    public bool IsShown => _pill.SceneObject.ActiveInHierarchy;

    public void HoldCoins(int amount)
    {
        _held += Math.Max(0, amount);
        Refresh();
    }

    public void ReleaseCoins(int amount)
    {
        _held = Math.Max(0, _held - Math.Max(0, amount));
        Refresh();
    }

    /// <summary>Drops whatever is still held and stops the punch (the screen closes with coins in the air).</summary>
    public void ReleaseAll()
    {
        _held = 0;
        Refresh();
        if (_pill.SceneObject.Runtime?.Tweens is { } tweens && tweens.Kill(this) > 0) _pill.SceneObject.Transform.LocalScale = Vector3.One;
    }

    public void Refresh() => _pill.SetAmount(Shown);

    public void AcquiringCoinsWithAnimation(AudioManager? audioManager)
    {
        Refresh();
        var t = _pill.SceneObject.Transform;
        if (_pill.SceneObject.Runtime?.Tweens is not { } tweens) return;
        tweens.Kill(this);
        t.LocalScale = Vector3.One;
        t.DOPunchScale(new Vector3(kPunch, kPunch, 0f), kPunchDuration, 2, 0.4f).SetId(this);
    }
}
