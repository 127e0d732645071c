/*
 * Puts code-built particle templates into a template catalog, keyed by paths made from effect
 * class names. RegisterDefaults looks up the shared sprites, then hands Add a path and a builder
 * lambda for each effect. The builders receive a root object and the sprite they need, while
 * Emitter and View hold the set-up for a particle emitter and for the view that drives it. No
 * mutable state is kept here: the sprites live on only in the lambdas.
 */
using Velmora.Effects.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Particles;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Engine.Tweens;

namespace Velmora.Effects;

/// <summary>
/// The particle effect templates built in code, by the paths the effect actions ask for. A
/// template file under the same path in the content wins: nothing is registered over it.
/// </summary>
public static partial class EffectTemplates
{
    public const string kSparkleSprite = "Sprites/Level/Sparkle";
    public const string kSmokeSprite = "Sprites/Level/Smoke";
    public const string kCoinSprite = "Sprites/Level/CoinPop";

    // Tints over the sprites' own colours: the sparkle is already yellow, the puff already grey.
    private static readonly Color kWarmYellow = Color.FromBytes(255, 244, 200);
    private static readonly Color kWarmOrange = Color.FromBytes(255, 190, 120);
    private static readonly Color kSunGold = Color.FromBytes(255, 240, 170);
    /// <summary>
    /// The colour bytes are full white, so the tint leaves the puff's own grey alone; only the
    /// fourth byte, 235 of 255 or about 92%, thins it.
    /// </summary>
    private static readonly Color kSmokeGrey = Color.FromBytes(255, 255, 255, 235);
    private static readonly Color kSmokeDark = Color.FromBytes(215, 215, 222, 225);
    private static readonly Color kSugarPink = Color.FromBytes(255, 222, 236);
    private static readonly Color kCrumbs = Color.FromBytes(120, 120, 128, 230);

    /// <summary>
    /// Uses the bare class name without its namespace, so TapEffect gives "TapEffect" in the
    /// format. Renaming an effect class therefore changes its path, and a content template under
    /// the old path no longer matches.
    /// </summary>
    public static string WorldPath<T>() => string.Format(EffectAction.kEffectsTransformPath, typeof(T).Name);

    public static string ScreenPath<T>() => string.Format(EffectAction.kEffectsRectTransformPath, typeof(T).Name);

    public static void RegisterDefaults(TemplateCatalog catalog)
    {
        // A missing sprite becomes null instead of stopping registration, so every builder has to
        // accept a null sprite.
        Sprite? Load(string path) => catalog.Resources.TryLoadSprite(path, out var s) ? s : null;
        var sparkle = Load(kSparkleSprite);
        var smoke = Load(kSmokeSprite);
        var coin = Load(kCoinSprite);
        // The lambda captures the sprite found above, so the lookup happens once per registration
        // and not each time the effect is built.
        Add(catalog, WorldPath<TapEffect>(), root => BuildTap(root, sparkle));
        Add(catalog, WorldPath<SmokeEffect>(), root => BuildSmoke(root, smoke));
        Add(catalog, WorldPath<CookEndEffect>(), root => BuildCookEnd(root, sparkle));
        Add(catalog, WorldPath<SunClickEffect>(), root => BuildSunClick(root, sparkle));
        Add(catalog, WorldPath<DropCoinsEffect>(), root => BuildDropCoins(root, coin));
        Add(catalog, WorldPath<CoinsTrailEffect>(), root => BuildCoinsTrail(root, coin, sparkle));
        Add(catalog, WorldPath<CupcakeTransformEffect>(), root => BuildCupcakeTransform(root, sparkle));
        Add(catalog, ScreenPath<ShopUpgradeEffect>(), root => BuildScreenBurst<ShopUpgradeEffect>(root, sparkle, playOnAwake: false));
        Add(catalog, ScreenPath<BoosterClickEffect>(), root => BuildScreenBurst<BoosterClickEffect>(root, sparkle, playOnAwake: true));
        Add(catalog, ScreenPath<HitEffect>(), root => BuildScreenBurst<HitEffect>(root, sparkle, playOnAwake: false));
        // These two get only the catalog, not the sprites loaded above.
        RegisterRewards(catalog);
        RegisterBoosters(catalog);
    }

    private static void Add(TemplateCatalog catalog, string path, Action<SceneObject> builder)
    {
        // The first registration of a path wins, and a later one is dropped silently. The builder
        // is only handed over here, not run.
        if (!catalog.Contains(path)) catalog.Register(path, builder);
    }

    /// <summary>An emitter that waits for the view to start it and fades its particles out as they shrink.</summary>
    private static ParticleEmitter Emitter(SceneObject obj, Sprite? sprite, int seed, int order = 0)
    {
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.PlayOnAwake = false;
        emitter.Seed = seed;
        emitter.Sprite = sprite;
        emitter.Spread = 360f;
        emitter.ColorOverLife = ColorGradient.FadeOut();
        // Size falls in a straight line from 1 at birth to 0.2 at death, so it is 0.6 halfway.
        emitter.SizeOverLife = EaseCurve.Linear((0f, 1f), (1f, 0.2f));
        var renderer = obj.AddComponent<ParticleRenderer>();
        renderer.SortingOrder = order;
        return emitter;
    }

    /// <summary>
    /// The emitter is passed separately from the root, so it may sit on another object than the
    /// view.
    /// </summary>
    private static T View<T>(SceneObject root, ParticleEmitter main) where T : BaseParticleEffectView, new()
    {
        var view = root.AddComponent<T>();
        view.ParticleSystem = main;
        return view;
    }
}
