using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Effects.Rewards;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Particles;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Storage;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Effects.Scatter;

/// <summary>
/// Lays the currency burst out on a canvas: the spawner with a coins and a gems kind (icon and shadow
/// pools, start and end points), the particle pool of the landing sparkle and the sound manager. A
/// screen aims a burst with <see cref="Aim"/> and plays it with the spawner or a <see cref="CurrencyManager"/>.
/// </summary>
public static class DynamicCurrencyUI
{
    public const string kObjectName = "CurrencyScatter";
    public const string kCoins = "coins";
    public const string kGems = "gems";
    public const string kLandingTag = "currency_landing";
    /// <summary>Icons of one kind in flight at once; a larger burst flies as many as are idle.</summary>
    public const int kPoolSize = 16;
    public const int kParticlePoolSize = 6;

    private static readonly Vector2 kIconSize = new(92f, 92f);
    private static readonly Vector2 kShadowSize = new(78f, 40f);
    private static readonly Color kSparkle = Color.FromBytes(255, 226, 120, 255);

    /// <summary>The burst under <paramref name="parent"/> (a full-screen rectangle of a canvas), with its pools made.</summary>
    public static CurrencySpawner Build(SceneObject parent, EngineRuntime runtime, AudioManager? audio, IPreferences preferences)
    {
        var assets = new KitAssets(runtime);
        var root = KitAssets.Rect(parent, kObjectName, Vector2.Zero, Vector2.One).SceneObject;
        var sounds = root.AddComponent<SoundManager>();
        sounds.CollectFxs = [SoundType.CollectCoins];
        sounds.ScatterFxs = [SoundType.CollectingCurrency];
        sounds.FlyFxs = [SoundType.CollectOtherCurrency];
        sounds.Load(preferences, audio);

        // Shadows first, so they draw under the icons; the landing sparkles last, over both.
        var shadows = KitAssets.Rect(root, "Shadows", Vector2.Zero, Vector2.One).SceneObject;
        var icons = KitAssets.Rect(root, "Icons", Vector2.Zero, Vector2.One).SceneObject;
        var particles = KitAssets.Rect(root, "Particles", Vector2.Zero, Vector2.One).SceneObject;
        runtime.Resources.TryLoadSprite(EffectTemplates.kSparkleSprite, out var sparkle);
        var pool = root.AddComponent<CurrencyParticlePool>();
        pool.Pools.Add(new CurrencyParticlePool.Pool { Tag = kLandingTag, Size = kParticlePoolSize, Parent = particles, Template = p => Sparkle(p, sparkle) });
        pool.Prepare();

        var spawner = root.AddComponent<CurrencySpawner>();
        spawner.Sounds = sounds;
        spawner.ParticlePool = pool;
        spawner.Currencies.Add(Kind(root, assets, kCoins, RewardIcons.kCoin, icons, shadows));
        spawner.Currencies.Add(Kind(root, assets, kGems, RewardIcons.kGem, icons, shadows));
        spawner.Prepare();
        return spawner;
    }

    /// <summary>The kind a currency entity bursts as: gems as gems, every coin type as coins, anything else none.</summary>
    public static string? KindOf(Velmora.Data.EntityType type) =>
        RewardIcons.IsCoins(type) ? kCoins : type is Velmora.Data.EntityType.Gems or Velmora.Data.EntityType.GemsBankGems ? kGems : null;

    /// <summary>Icons a burst of <paramref name="amount"/> shows: one per tenth, from 5 up to the pool's size.</summary>
    public static int IconsFor(int amount) => Math.Clamp(amount / 10, 5, kPoolSize);

    /// <summary>Sets where the kind's next burst starts and lands, both given as world positions.</summary>
    public static void Aim(CurrencySpawner spawner, string kind, Vector3 from, Vector3 to)
    {
        if (spawner.Find(kind) is not { } currency) return;
        // The points and the icons' containers fill the same rectangle, so a point's anchored position is the icons' own.
        currency.StartPoint.Position = new Vector3(from.X, from.Y, currency.StartPoint.Position.Z);
        currency.EndPoint.Position = new Vector3(to.X, to.Y, currency.EndPoint.Position.Z);
    }

    private static CurrencySpawner.Currency Kind(SceneObject root, KitAssets assets, string name, string sprite, SceneObject icons, SceneObject shadows)
    {
        var start = KitAssets.Fixed(root, name + "Start", new Vector2(0.5f, 0.5f), new Vector2(10f, 10f));
        var end = KitAssets.Fixed(root, name + "End", new Vector2(0.5f, 0.5f), new Vector2(10f, 10f));
        SceneObject Icon(SceneObject parent)
        {
            var obj = KitAssets.Fixed(parent, name + "Icon", new Vector2(0.5f, 0.5f), kIconSize).SceneObject;
            var image = assets.Image(obj, sprite);
            image.PreserveAspect = true;
            return obj;
        }
        // The shadow keeps its place beside each icon but draws nothing: these bursts fly over flat popups,
        // where a dark blob under a coin read as a grey stain on the card rather than depth.
        SceneObject Shadow(SceneObject parent) => KitAssets.Fixed(parent, name + "Shadow", new Vector2(0.5f, 0.5f), kShadowSize).SceneObject;
        return new CurrencySpawner.Currency
        {
            Name = name, StartPoint = start, EndPoint = end, CurrencyPrefab = Icon, ShadowPrefab = Shadow,
            CurrencyContainer = icons, ShadowContainer = shadows, PoolSizeOfCurrencies = kPoolSize,
            DelayBetweenSpawningCurrencies = 0.04f, ScatterDistance = 240f, ScatterDuration = 0.4f, MoveDuration = 0.65f,
            DelayBetweenMovingToTarget = 0.3f, ScatterMode = ScatterMode.Around, ParticleTag = kLandingTag,
        };
    }

    private static SceneObject Sparkle(SceneObject parent, Sprite? sprite)
    {
        var obj = parent.AddChild("Landing");
        obj.UseTransform<RectTransform>();
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.PlayOnAwake = false;
        emitter.Seed = 163;
        emitter.Sprite = sprite;
        emitter.Spread = 360f;
        emitter.Duration = 0.4f;
        emitter.StartLifetime = new FloatRange(0.3f, 0.5f);
        emitter.StartSpeed = new FloatRange(120f, 260f);
        emitter.StartSize = new FloatRange(22f, 44f);
        emitter.StartColor = kSparkle;
        emitter.StartColorAlternative = Color.White;
        emitter.ColorOverLife = ColorGradient.FadeOut();
        emitter.SizeOverLife = EaseCurve.Linear((0f, 1f), (1f, 0.2f));
        emitter.AddBurst(new ParticleBurst(0f, 8));
        obj.AddComponent<ParticleRenderer>().SortingOrder = 6;
        return obj;
    }
}
