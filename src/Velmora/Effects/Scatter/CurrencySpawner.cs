using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Effects.Scatter;

/// <summary>
/// A reward burst for a canvas: pooled currency icons with shadows pop out of a start point, spread,
/// pause, then fly bent paths into a target, where the collect sound and a pooled particle play.
/// Icons, shadows and the flights that move them are made once and reused, so a burst in steady
/// play allocates nothing per coin.
/// </summary>
public sealed partial class CurrencySpawner : Component, IUpdatable
{
    private static readonly Vector2 kShadowOffset = new(30f, -90f);
    private const float kShadowScale = 0.85f;

    private readonly List<Flight> _flights = new(32);
    private readonly Stack<Flight> _idleFlights = new(32);
    private readonly Random _random = new(7);

    public bool DirectToTarget { get; set; }

    public float CurveStrength { get; set; } = 0.2f;

    public List<Currency> Currencies { get; } = new();

    /// <summary>The burst's sounds; silent without one.</summary>
    public SoundManager? Sounds { get; set; }

    /// <summary>Where the landing particles come from; none play without one.</summary>
    public CurrencyParticlePool? ParticlePool { get; set; }

    public int Flying => _flights.Count;

    /// <summary>Amounts paid into counters that the icons hand over as they land.</summary>
    public CurrencyLandings Landings { get; } = new();

    /// <summary>Makes each currency's pool of hidden icons and shadows.</summary>
    public void Prepare()
    {
        foreach (var currency in Currencies) currency.FillPools();
    }

    public Currency? Find(string currencyName)
    {
        foreach (var currency in Currencies)
            if (currency.Name == currencyName) return currency;
        return null;
    }

    /// <summary>
    /// One burst of <paramref name="amount"/> icons of the named currency; an unknown name does nothing.
    /// Returns the icons that took off (no more than are idle).
    /// </summary>
    public int StartCurrencySpawn(string currencyName, int amount)
    {
        var currency = Find(currencyName);
        if (currency == null) return 0;
        currency.PoolSizeOfCurrencies = amount;
        Sounds?.PlayScatterFx();
        float start = 0f;
        int spawned = 0;
        for (int i = 0; i < amount; i++)
        {
            if (!currency.TryTake(out var icon, out var shadow)) break;
            var from = currency.StartPoint.AnchoredPosition;
            var flight = _idleFlights.Count > 0 ? _idleFlights.Pop() : new Flight();
            flight.Begin(currency, icon, shadow, from, start);
            if (DirectToTarget)
            {
                icon.Transform.LocalScale = Vector3.One;
                shadow.Transform.LocalScale = new Vector3(kShadowScale, kShadowScale, 1f);
                flight.Phase = Flight.Stage.Flying;
                flight.FlyFrom = from;
                flight.ShadowFlyFrom = from;
            }
            else
            {
                var direction = ScatterMath.Direction(currency.ScatterMode, _random);
                float distance = ScatterMath.Distance(currency.ScatterDistance, _random.Next(0, Math.Max(1, amount)), amount);
                flight.ScatterTo = from + direction * distance;
                flight.ShadowScatterTo = flight.ScatterTo + kShadowOffset;
            }
            _flights.Add(flight);
            start += (float)_random.NextDouble() * currency.DelayBetweenSpawningCurrencies;
            spawned++;
        }
        Landings.Started(currencyName, spawned);
        return spawned;
    }

    public void Update()
    {
        float dt = SceneObject.Runtime?.Time.DeltaTime ?? 0f;
        // Backwards, so a landed flight leaves the list without disturbing the ones still to step.
        for (int i = _flights.Count - 1; i >= 0; i--)
        {
            var flight = _flights[i];
            if (!flight.Step(dt, this)) continue;
            _flights.RemoveAt(i);
            _idleFlights.Push(flight);
        }
    }

    /// <summary>The end point in the icons' anchored coordinates (their parent's centre is the origin).</summary>
    internal Vector2 EndOf(Currency currency, Transform iconParent)
    {
        var world = currency.EndPoint.Position;
        var local = iconParent.InverseTransformPoint(new Vector2(world.X, world.Y));
        return iconParent is RectTransform rect ? local - rect.Rect.Center : local;
    }

    internal void Landed(Currency currency)
    {
        Sounds?.PlayCoinFx();
        Landings.Landed(currency.Name);
        if (currency.ParticleTag.Length > 0) ParticlePool?.PlayParticle(currency.ParticleTag, currency.EndPoint.Position);
    }
}
