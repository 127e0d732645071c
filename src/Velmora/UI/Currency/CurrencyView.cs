using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Events;
using Velmora.Core.Util;
using Velmora.Core.Views;
using Velmora.Data.Economy;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.UI.Currency;

/// <summary>
/// The player's coins, gems and fame bucks as counters bound to the one currency model. Armed once, the
/// next coin change counts up from the number on screen instead of jumping, and a landing coin punches the counters.
/// </summary>
public sealed class CurrencyView : BehaviourWithModel<CurrencyModel>, ICurrencyView
{
    public const float kDuration = 1.5f;
    public const float kPunch = 0.08f;
    public const float kPunchDuration = 0.07f;
    public const int kPunchVibrato = 3;
    public const float kPunchElasticity = 0.3f;
    public const float kSettleDuration = 0.11f;

    public Text? TxtCoins { get; set; }
    public Text? TxtGems { get; set; }
    public Text? TxtFameBucks { get; set; }
    public Button? Btn { get; set; }

    /// <summary>What flying coins aim at.</summary>
    public RectTransform? FlyDestinationRect { get; set; }

    /// <summary>What the arrival punch scales.</summary>
    public Transform? ScaleElements { get; set; }

    public event Action? CLICKED;

    private bool _isCoinsAnimation;
    private Tween? _count;
    private int _countTarget;

    /// <summary>Whether the next model change counts the coins up; one-shot.</summary>
    public bool IsCoinsAnimation { get => _isCoinsAnimation; set => _isCoinsAnimation = value; }

    /// <summary>True while a count-up is writing the coins text.</summary>
    public bool IsCounting => _count is { IsActive: true };

    public Vector3 FlyDestination
    {
        get
        {
            var rect = FlyDestinationRect ?? TxtCoins?.RectTransform;
            if (rect == null) return Vector3.Zero;
            var corners = rect.GetWorldCorners();
            return new Vector3((corners[0] + corners[2]) * 0.5f, 0f);
        }
    }

    public void SetCoinsAnimation(bool value) => _isCoinsAnimation = value;

    public bool IsShown => SceneObject.ActiveInHierarchy;

    /// <summary>Writes a balance at once, so a count armed next starts from it.</summary>
    public void SetCoinsText(int coins)
    {
        EndCount();
        if (TxtCoins != null) TxtCoins.Value = coins.ToCoinsFormat();
    }

    /// <summary>The number the coins text shows, read back from its grouped digits.</summary>
    public int ShownCoins => TxtCoins == null ? 0 : ParseShown(TxtCoins.Value);

    public static int ParseShown(string text)
    {
        long value = 0;
        foreach (char c in text)
            if (char.IsAsciiDigit(c)) value = Math.Min(int.MaxValue, value * 10 + (c - '0'));
        return text.TrimStart().StartsWith('-') ? -(int)value : (int)value;
    }

    public Button? GetButton() => Btn;

    protected override void OnModelChanged(CurrencyModel model)
    {
        if (TxtCoins != null)
        {
            // A running count that goes elsewhere would overwrite the new balance with a stale one.
            if (IsCounting && _countTarget != model.Coins) EndCount();
            if (_isCoinsAnimation)
            {
                _isCoinsAnimation = false;
                StartCount(ShownCoins, model.Coins);
            }
            if (!IsCounting) TxtCoins.Value = model.Coins.ToCoinsFormat();
        }
        if (TxtGems != null) TxtGems.Value = model.Gems.ToCoinsFormat();
        if (TxtFameBucks != null) TxtFameBucks.Value = model.FameBucks.ToCoinsFormat();
    }

    private void StartCount(int from, int to)
    {
        EndCount();
        if (SceneObject.Runtime?.Tweens is not { } tweens || TxtCoins == null) return;
        int shown = from;
        var text = TxtCoins;
        _countTarget = to;
        _count = tweens.To(() => shown, v =>
        {
            shown = v;
            text.Value = v.ToCoinsFormat();
        }, to, kDuration).SetEase(Ease.OutCubic);
    }

    private void EndCount()
    {
        if (_count is { IsActive: true } running) running.Kill();
        _count = null;
    }

    /// <summary>A coin arrived: a short punch of the counters, the coin sound, and back to their size.</summary>
    public void AcquiringCoinsWithAnimation(AudioManager? audioManager)
    {
        audioManager?.PlaySound(SoundType.CoinDistribution);
        var t = ScaleElements;
        if (t == null || SceneObject.Runtime?.Tweens is not { } tweens) return;
        tweens.Kill(this);
        var sequence = tweens.Sequence();
        sequence.Append(t.DOPunchScale(new Vector3(kPunch, kPunch, kPunch), kPunchDuration, kPunchVibrato, kPunchElasticity));
        sequence.Append(t.DOScale(Vector3.One, kSettleDuration).SetEase(Ease.InOutSine));
        sequence.SetId(this);
    }

    protected override void OnEnabled()
    {
        Btn?.OnClick.AddListener(OnClick);
    }

    protected override void OnDisabled()
    {
        Btn?.OnClick.RemoveListener(OnClick);
        EndCount();
        if (SceneObject.Runtime?.Tweens is { } tweens && tweens.Kill(this) > 0 && ScaleElements != null) ScaleElements.LocalScale = Vector3.One;
    }

    private void OnClick() => CLICKED.SafeInvoke();
}
