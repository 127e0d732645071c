using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.UI.Currency;

namespace Velmora.Effects.Rewards;

/// <summary>
/// Six spinning coins, 0.12 s apart, pour from a start point into a counter; each landing bounces
/// the top currency counter. The first landing is announced (the counter may start counting up);
/// the last coin's end completes the action a second time.
/// </summary>
public sealed class RotatingCoinsAction : LingeringEffectAction
{
    public const int kFlyingCoinsCount = 6;
    public const float kFlyDuration = 1.1f;
    public const float kCoinsSpawnDelay = 0.12f;
    public const float kRandomRange = 0.25f;

    [Inject] private CurrencyViewManager _currencyViewManager = null!;
    [Inject] private HapticManager _hapticManager = null!;

    private readonly Vector3 _startPosition;
    private readonly Vector3 _destination;
    private readonly List<RotatingCoinsBaseFlyEffect> _effects = new();
    private readonly List<LobbyRotatingCoinsFlyEffect> _lobbyCoins = new();
    private readonly Vector3[][]? _paths;
    private readonly float _duration = kFlyDuration;
    private readonly float _startDelay;

    /// <summary>The count and delay are kept for the callers' sake; the burst is always the same six coins.</summary>
    public RotatingCoinsAction(Vector3 startPosition, Vector3 destination, int count, float delay)
    {
        _startPosition = startPosition;
        _destination = destination;
        Count = count;
        Delay = delay;
    }

    /// <summary>
    /// The coins of a screen that draws its own arcs (the lobby after a win): coin k flies
    /// <paramref name="paths"/>[k] in <paramref name="duration"/>, starting <paramref name="startDelay"/> + 0.12 s × k.
    /// </summary>
    public RotatingCoinsAction(Vector3[][] paths, float duration, float startDelay)
    {
        _paths = paths;
        _duration = duration;
        _startDelay = startDelay;
        _startPosition = paths.Length > 0 ? paths[0][0] : Vector3.Zero;
        _destination = paths.Length > 0 ? paths[0][^1] : Vector3.Zero;
        Count = kFlyingCoinsCount;
    }

    public int Count { get; }

    public float Delay { get; }

    public IReadOnlyList<RotatingCoinsBaseFlyEffect> Coins => _effects;

    /// <summary>The coins of a screen that drew its own arcs: the lobby's own coin views.</summary>
    public IReadOnlyList<LobbyRotatingCoinsFlyEffect> LobbyCoins => _lobbyCoins;

    public event Action<RotatingCoinsAction>? OnFirstFlyEnded;

    protected override bool Do()
    {
        if (_paths != null) return PourLobbyCoins(_paths);
        var random = _gameView.Runtime?.Tweens.Random ?? new Random(0);
        float Next() => (float)(random.NextDouble() * 2.0 - 1.0) * kRandomRange * EffectUnits.kScreenUnitsPerWorldUnit;
        var start = _startPosition;
        float delay = _startDelay;
        int count = _paths?.Length ?? kFlyingCoinsCount;
        for (int i = 0; i < count; i++)
        {
            var path = _paths?[i];
            if (path == null) start += new Vector3(1.4f * Next(), Next(), 0f);
            else start = path[0];
            var coin = CreateRectTransformEffect<RotatingCoinsBaseFlyEffect>();
            coin.Haptics = _hapticManager;
            _effects.Add(coin);
            if (i == 0) coin.OnFlyEnded += FirstFlyEnded;
            if (i == count - 1) coin.OnEffectEnded += OnAnimationEnded;
            coin.Transform.Position = start;
            coin.RunEntity(path ?? new[] { start, _destination }, _duration, delay, 0f, _currencyViewManager.PlayScaleAnimation);
            delay += kCoinsSpawnDelay;
        }
        // Nothing flies: done now, so a screen waiting for the coins goes on.
        if (count == 0) OnAnimationCompleted();
        return true;
    }

    // The lobby's coins: each on its own arc, 0.12 s after the one before, swelling without a pause first.
    private bool PourLobbyCoins(Vector3[][] paths)
    {
        for (int i = 0; i < paths.Length; i++)
        {
            var coin = CreateRectTransformEffect<LobbyRotatingCoinsFlyEffect>();
            _lobbyCoins.Add(coin);
            bool first = i == 0, last = i == paths.Length - 1;
            coin.Transform.Position = paths[i][0];
            coin.Path = paths[i];
            if (last) coin.COMPLETE += OnLastLobbyCoinEnded;
            void Landed()
            {
                _currencyViewManager.PlayScaleAnimation();
                if (first) OnFirstFlyEnded?.Invoke(this);
            }
            coin.Init(new LobbyRotatingCoinsFlyArgs(paths[i], _duration, _startDelay + kCoinsSpawnDelay * i, 0f, Landed, _hapticManager));
        }
        if (paths.Length == 0) OnAnimationCompleted();
        return true;
    }

    private void OnLastLobbyCoinEnded()
    {
        OnAnimationCompleted();
        ReleaseViews();
    }

    private void FirstFlyEnded(RotatingCoinsBaseFlyEffect coin)
    {
        coin.OnFlyEnded -= FirstFlyEnded;
        OnFirstFlyEnded?.Invoke(this);
    }

    private void OnAnimationEnded(RotatingCoinsBaseFlyEffect coin)
    {
        OnAnimationCompleted();
        ReleaseViews();
    }

    protected override void ReleaseViews()
    {
        foreach (var coin in _effects)
        {
            coin.OnFlyEnded -= FirstFlyEnded;
            coin.OnEffectEnded -= OnAnimationEnded;
            Release(coin);
        }
        _effects.Clear();
        foreach (var coin in _lobbyCoins)
        {
            coin.COMPLETE -= OnLastLobbyCoinEnded;
            Release(coin);
        }
        _lobbyCoins.Clear();
    }
}
