/*
 * Builds the particle effects played over the kitchen, plus a generic burst for screen space. A
 * builder configures a main emitter on the root, in several effects adds a second emitter on a
 * child object, and ends by calling View, which ties the main emitter to the effect's view type.
 * Timing, colour and motion are fixed here as numbers, in small scene units for the kitchen and in
 * canvas units for the screen burst. One-shot effects use bursts, while the coin trail loops on an
 * emission rate.
 */
using System.Numerics;
using Velmora.Effects.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Particles;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Effects;

public static partial class EffectTemplates
{
    /// <summary>A sorting order above every kitchen tool's sprites, their timers included.</summary>
    private const int kOverTools = 60;

    // A quick ring of warm sparkles flung out from the finger.
    private static void BuildTap(SceneObject root, Sprite? sparkle)
    {
        // Seeds are fixed numbers, and the two emitters of one effect take different ones so that
        // their random choices do not run in step.
        var main = Emitter(root, sparkle, seed: 11);
        // Slightly longer than the longest sparkle life of 0.5 s, so a burst fired at time zero is
        // over within it.
        main.Duration = 0.55f;
        main.StartLifetime = new FloatRange(0.3f, 0.5f);
        main.StartSpeed = new FloatRange(1.6f, 3.2f);
        main.StartSize = new FloatRange(0.35f, 0.6f);
        main.StartColor = kWarmYellow;
        main.StartColorAlternative = kWarmOrange;
        main.StartRotation = new FloatRange(0f, 90f);
        main.AngularVelocity = new FloatRange(-180f, 180f);
        main.Gravity = new Vector2(0f, -2f);
        main.AddBurst(new ParticleBurst(0f, 9));
        // The ring draws behind the sparkles through order -1, and with no sprite it is a plain
        // shape coloured by StartColor.
        var ring = Emitter(root.AddChild("Ring"), null, seed: 13, order: -1);
        ring.Duration = 0.3f;
        ring.StartLifetime = 0.25f;
        ring.StartSpeed = 0f;
        ring.StartSize = 0.9f;
        // Scales the start size over the particle's life: 0.9 grows from 0.27 to 0.99 within 0.25
        // s, which reads as a ring spreading from the finger.
        ring.SizeOverLife = EaseCurve.Linear((0f, 0.3f), (1f, 1.1f));
        ring.StartColor = Color.FromBytes(255, 236, 170, 150);
        ring.AddBurst(new ParticleBurst(0f, 1));
        View<TapEffect>(root, main);
    }

    // Grey puffs drifting up and swelling, with a few darker crumbs under them.
    private static void BuildSmoke(SceneObject root, Sprite? smoke)
    {
        var main = Emitter(root, smoke, seed: 23);
        main.Duration = 0.9f;
        main.Direction = 90f;
        main.Spread = 110f;
        main.ShapeRadius = 0.25f;
        main.StartLifetime = new FloatRange(0.6f, 0.9f);
        main.StartSpeed = new FloatRange(0.5f, 1.3f);
        main.StartSize = new FloatRange(0.8f, 1.3f);
        // A puff of start size 1 appears at 0.5 and ends at 1.5, which gives the swelling.
        main.SizeOverLife = EaseCurve.Linear((0f, 0.5f), (1f, 1.5f));
        main.StartColor = kSmokeGrey;
        main.StartColorAlternative = kSmokeDark;
        main.StartRotation = new FloatRange(-30f, 30f);
        main.AngularVelocity = new FloatRange(-40f, 40f);
        // Gravity is a signed acceleration: the positive y here lifts the smoke, while the crumbs
        // below use -6 and drop.
        main.Gravity = new Vector2(0f, 0.8f);
        main.AddBurst(new ParticleBurst(0f, 7));
        var crumbs = Emitter(root.AddChild("Crumbs"), null, seed: 29, order: -1);
        crumbs.Duration = 0.1f;
        crumbs.Direction = 90f;
        crumbs.Spread = 160f;
        crumbs.StartLifetime = new FloatRange(0.3f, 0.5f);
        crumbs.StartSpeed = new FloatRange(1.5f, 2.5f);
        crumbs.StartSize = new FloatRange(0.06f, 0.12f);
        crumbs.StartColor = kCrumbs;
        crumbs.Gravity = new Vector2(0f, -6f);
        crumbs.AddBurst(new ParticleBurst(0f, 8));
        // The crumbs are also added to the view's list of particle systems, so code working
        // through that list reaches them as well as the main puffs.
        View<SmokeEffect>(root, main).ParticleSystems.Add(crumbs);
    }

    // A soft white flash under a crown of sparkles on the pan that just cooked.
    private static void BuildCookEnd(SceneObject root, Sprite? sparkle)
    {
        // Order 1 lifts the sparkles over the flash, which is left at the default order.
        var main = Emitter(root, sparkle, seed: 37, order: 1);
        main.Duration = 0.7f;
        main.StartLifetime = new FloatRange(0.45f, 0.7f);
        main.StartSpeed = new FloatRange(1.2f, 2.4f);
        main.StartSize = new FloatRange(0.35f, 0.6f);
        main.StartColor = Color.White;
        main.StartColorAlternative = kWarmYellow;
        main.AngularVelocity = new FloatRange(-120f, 120f);
        main.AddBurst(new ParticleBurst(0f, 12));
        var flash = Emitter(root.AddChild("Flash"), null, seed: 41);
        flash.Duration = 0.4f;
        flash.StartLifetime = 0.35f;
        flash.StartSpeed = 0f;
        flash.StartSize = 1.6f;
        // The single still particle grows from 0.64 to 1.92 units in 0.35 s, so it flashes outward
        // without moving.
        flash.SizeOverLife = EaseCurve.Linear((0f, 0.4f), (1f, 1.2f));
        flash.StartColor = Color.White.WithAlpha(0.7f);
        flash.AddBurst(new ParticleBurst(0f, 1));
        View<CookEndEffect>(root, main);
    }

    // A soft pink puff swelling out of the oven as the batter rises, with sugar sparkles thrown up out of it;
    // drawn over the oven's door and timer, which stand high in the kitchen's order.
    private static void BuildCupcakeTransform(SceneObject root, Sprite? sparkle)
    {
        // One step above the puff's order, so the sparkles stay visible in front of the cloud;
        // both are placed relative to kOverTools and must stay above it.
        var main = Emitter(root, sparkle, seed: 61, order: kOverTools + 1);
        main.Duration = 0.9f;
        main.ShapeRadius = 0.35f;
        main.StartLifetime = new FloatRange(0.55f, 0.9f);
        main.StartSpeed = new FloatRange(1.4f, 2.8f);
        main.StartSize = new FloatRange(0.45f, 0.8f);
        main.StartColor = kSugarPink;
        main.StartColorAlternative = Color.White;
        main.AngularVelocity = new FloatRange(-150f, 150f);
        main.Gravity = new Vector2(0f, -2.5f);
        main.AddBurst(new ParticleBurst(0f, 18));
        // A plain soft disc: the smoke picture is grey and would dull the pink.
        var cloud = Emitter(root.AddChild("Puff"), null, seed: 67, order: kOverTools);
        cloud.Duration = 0.7f;
        cloud.ShapeRadius = 0.25f;
        cloud.StartLifetime = new FloatRange(0.5f, 0.7f);
        cloud.StartSpeed = new FloatRange(0.3f, 0.8f);
        cloud.StartSize = new FloatRange(1.3f, 1.8f);
        cloud.SizeOverLife = EaseCurve.Linear((0f, 0.6f), (1f, 1.4f));
        // Partly transparent, because five large puffs start within a radius of 0.25 and overlap
        // heavily.
        cloud.StartColor = kSugarPink.WithAlpha(0.6f);
        cloud.AddBurst(new ParticleBurst(0f, 5));
        View<CupcakeTransformEffect>(root, main);
    }

    // Golden sparkles rising around a tool that is new, twice, with a warm glow behind them.
    private static void BuildSunClick(SceneObject root, Sprite? sparkle)
    {
        var main = Emitter(root, sparkle, seed: 53, order: 1);
        main.Duration = 1.1f;
        main.ShapeRadius = 0.5f;
        main.StartLifetime = new FloatRange(0.6f, 1.0f);
        main.StartSpeed = new FloatRange(0.4f, 1.4f);
        main.StartSize = new FloatRange(0.45f, 0.8f);
        // Three keys make a twinkle: a sparkle living 1 s swells from 0.3 to full size by 0.3 s,
        // then shrinks to nothing at its end, so no separate fade is needed.
        main.SizeOverLife = EaseCurve.Linear((0f, 0.3f), (0.3f, 1f), (1f, 0f));
        main.StartColor = kSunGold;
        main.StartColorAlternative = kWarmYellow;
        main.AngularVelocity = new FloatRange(-90f, 90f);
        main.Gravity = new Vector2(0f, 1.2f);
        main.AddBurst(new ParticleBurst(0f, 12));
        // The second wave brings the total to 20 sparkles. One born here with the longest life
        // lasts until 1.25 s, so the Duration of 1.1 s does not mark the moment the last sparkle
        // vanishes.
        main.AddBurst(new ParticleBurst(0.25f, 8));
        var glow = Emitter(root.AddChild("Glow"), null, seed: 59);
        glow.Duration = 0.6f;
        glow.StartLifetime = 0.6f;
        glow.StartSpeed = 0f;
        glow.StartSize = 2.6f;
        glow.SizeOverLife = EaseCurve.Linear((0f, 0.3f), (1f, 1f));
        glow.StartColor = kSunGold.WithAlpha(0.45f);
        glow.AddBurst(new ParticleBurst(0f, 1));
        View<SunClickEffect>(root, main);
    }

    // Small coins shed behind a flying dish, with a glint among them; it streams for as long as it flies.
    private static void BuildCoinsTrail(SceneObject root, Sprite? coin, Sprite? sparkle)
    {
        var main = Emitter(root, coin, seed: 71, order: -1);
        // A looping emitter with a rate and no burst has no end of its own; Duration is just the
        // length of one loop, and the stream lasts until it is stopped or its object goes away.
        main.Looping = true;
        main.Duration = 1f;
        main.EmissionRate = 18f;
        main.StartLifetime = new FloatRange(0.35f, 0.55f);
        main.StartSpeed = new FloatRange(0.2f, 0.6f);
        main.StartSize = new FloatRange(0.18f, 0.3f);
        main.Gravity = new Vector2(0f, -1.5f);
        // The glint streams beside the coins at the same order, behind the dish, but at 10 against
        // their 18, so coins dominate the trail.
        var glint = Emitter(root.AddChild("Glint"), sparkle, seed: 73, order: -1);
        glint.Looping = true;
        glint.Duration = 1f;
        glint.EmissionRate = 10f;
        glint.StartLifetime = 0.3f;
        glint.StartSpeed = new FloatRange(0.1f, 0.4f);
        glint.StartSize = new FloatRange(0.2f, 0.35f);
        glint.StartColor = kSunGold;
        View<CoinsTrailEffect>(root, main);
    }

    // Coins tossed up over an order and falling past it.
    private static void BuildDropCoins(SceneObject root, Sprite? coin)
    {
        var main = Emitter(root, coin, seed: 67);
        main.Duration = 0.4f;
        main.Direction = 90f;
        main.Spread = 70f;
        main.StartLifetime = new FloatRange(0.7f, 1.0f);
        main.StartSpeed = new FloatRange(3f, 5f);
        main.StartSize = new FloatRange(0.35f, 0.5f);
        // Without a size curve the coins keep their size to the end; the colour gradient below
        // removes them instead, opaque for the first 80% of life and then fading out.
        main.SizeOverLife = null;
        main.ColorOverLife = new ColorGradient((0f, Color.White), (0.8f, Color.White), (1f, Color.White.WithAlpha(0f)));
        main.AngularVelocity = new FloatRange(-200f, 200f);
        // Strong enough to bring the coins back below their start: one thrown straight up at 5
        // peaks after about 0.42 s, and after 1 s stands at 5 - 6 = -1.
        main.Gravity = new Vector2(0f, -12f);
        main.AddBurst(new ParticleBurst(0f, 6));
        main.AddBurst(new ParticleBurst(0.2f, 4));
        View<DropCoinsEffect>(root, main);
    }

    // Screen effects are in canvas units (a 1080 by 1920 reference screen).
    private static void BuildScreenBurst<T>(SceneObject root, Sprite? sparkle, bool playOnAwake) where T : BaseParticleEffectView, new()
    {
        // The root needs a RectTransform to be placed on a canvas, so it is switched before the
        // emitter is set up on it.
        root.UseTransform<Velmora.Engine.UI.RectTransform>();
        var main = Emitter(root, sparkle, seed: 71);
        // The caller decides whether the burst fires as soon as the object wakes or waits to be
        // played by its view.
        main.PlayOnAwake = playOnAwake;
        main.Duration = 0.5f;
        main.StartLifetime = new FloatRange(0.3f, 0.5f);
        // At 500 units per second and a life of 0.5 s a sparkle travels at most 250 units, under a
        // quarter of the reference width.
        main.StartSpeed = new FloatRange(250f, 500f);
        main.StartSize = new FloatRange(30f, 60f);
        main.StartColor = kWarmYellow;
        main.StartColorAlternative = Color.White;
        main.AngularVelocity = new FloatRange(-180f, 180f);
        main.AddBurst(new ParticleBurst(0f, 10));
        View<T>(root, main);
    }
}
