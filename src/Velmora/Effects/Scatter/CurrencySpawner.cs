using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Effects.Scatter;

/// <summary>
/// A self-contained reward burst for a canvas: pooled currency icons with shadows pop out of a start
/// point, spread, pause, then fly bent paths into a target, where the collect sound plays.
/// </summary>
public sealed partial class CurrencySpawner : Component, IUpdatable
{
    public const string kSfxEnabledKey = "SfxEnabled";
    private static readonly Vector2 kShadowOffset = new(30f, -90f);
    private const float kShadowScale = 0.85f;

    private readonly List<Flight> _flights = new();
    private readonly Random _random = new(7);

    public bool DirectToTarget { get; set; }

    public float CurveStrength { get; set; } = 0.2f;

    public List<Currency> Currencies { get; } = new();

    /// <summary>Plays the burst sounds when set; off when the player switched sounds off (<see cref="kSfxEnabledKey"/>).</summary>
    public AudioManager? Audio { get; set; }

    public bool IsSfxEnabled { get; set; } = true;

    public int Flying => _flights.Count;

    /// <summary>Reads the player's sound switch (on unless stored as 0).</summary>
    public void LoadSfx(Velmora.Engine.Storage.IPreferences preferences) => IsSfxEnabled = preferences.GetInt(kSfxEnabledKey, 1) == 1;

    public void SetSfxEnabled(bool enabled, Velmora.Engine.Storage.IPreferences preferences)
    {
        IsSfxEnabled = enabled;
        preferences.SetInt(kSfxEnabledKey, enabled ? 1 : 0);
    }

    /// <summary>Makes each currency's pool of hidden icons and shadows.</summary>
    public void Prepare()
    {
        foreach (var currency in Currencies) currency.FillPools();
    }

    /// <summary>One burst of <paramref name="amount"/> icons of the named currency; an unknown name does nothing.</summary>
    public void StartCurrencySpawn(string currencyName, int amount)
    {
        var currency = Currencies.FirstOrDefault(c => c.Name == currencyName);
        if (currency == null) return;
        currency.PoolSizeOfCurrencies = amount;
        Play(SoundType.CollectingCurrency);
        float start = 0f;
        for (int i = 0; i < amount; i++)
        {
            if (!currency.TryTake(out var icon, out var shadow)) break;
            var from = currency.StartPoint.AnchoredPosition;
            var flight = new Flight(currency, icon, shadow, from, start);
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
        }
    }

    public void Update()
    {
        float dt = SceneObject.Runtime?.Time.DeltaTime ?? 0f;
        foreach (var flight in _flights.ToArray())
            if (flight.Step(dt, this)) _flights.Remove(flight);
    }

    internal void Play(SoundType type)
    {
        if (IsSfxEnabled) Audio?.PlaySound(type);
    }

    /// <summary>The end point in the icons' anchored coordinates (their parent's centre is the origin).</summary>
    internal Vector2 EndOf(Currency currency, Transform iconParent)
    {
        var world = currency.EndPoint.Position;
        var local = iconParent.InverseTransformPoint(new Vector2(world.X, world.Y));
        return iconParent is RectTransform rect ? local - rect.Rect.Center : local;
    }
}
