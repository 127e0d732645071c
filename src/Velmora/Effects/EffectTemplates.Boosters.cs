/*
 * Registers the views of the in-level boosters in the template catalog and builds their object
 * trees in code. RegisterBoosters loads the shared sprites once and hands them to the builders
 * through lambdas. A builder receives an empty root, sizes it, adds pictures, labels and particle
 * emitters as children, then adds the view component and points its fields at those children. The
 * shared helpers Rect, Picture, Label and ScreenBurst do the repeated setup, and a sprite that
 * fails to load travels through as null.
 */
using System.Numerics;
using Velmora.Effects.Boosters;
using Velmora.Effects.Rewards;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Engine.UI;

namespace Velmora.Effects;

public static partial class EffectTemplates
{
    public const string kBarFillSprite = "Sprites/UI/Kit/BarFill";
    public const string kBarFrameSprite = "Sprites/UI/Kit/BarFrame";
    /// <summary>
    /// Sets both the number of coins built and the centring of their row in BuildTimeFreeze, so
    /// changing it keeps the row centred but also changes its width.
    /// </summary>
    public const int kFreezeCoinStages = 5;

    private static readonly Color kFrost = Color.FromBytes(190, 235, 255, 210);

    /// <summary>The views of the in-level boosters at work.</summary>
    public static void RegisterBoosters(TemplateCatalog catalog)
    {
        // Turns a failed lookup into null instead of an exception, so registration carries on when
        // a picture is missing.
        Sprite? Load(string path) => catalog.Resources.TryLoadSprite(path, out var s) ? s : null;
        var sparkle = Load(kSparkleSprite);
        var glow = Load(kGlowSprite);
        var coin = Load(RewardIcons.kCoin);
        var fill = Load(kBarFillSprite);
        var frame = Load(kBarFrameSprite);
        Add(catalog, ScreenPath<AddCustomersEffect>(), root => BuildAddCustomers(root, sparkle));
        Add(catalog, ScreenPath<ServeAllFlyEffect>(), root => BuildServeAll(root, glow, sparkle));
        Add(catalog, ScreenPath<TimeFreezeEffect>(), root => BuildTimeFreeze(root, sparkle, coin));
        // The plain booster has no progress bar, so it passes null for the bar sprites;
        // BuildBoosterFly returns before it would use them.
        Add(catalog, ScreenPath<BoosterFlyEffect>(), root => BuildBoosterFly<BoosterFlyEffect>(root, null, null));
        Add(catalog, ScreenPath<TemporaryBoosterFlyEffect>(), root => BuildBoosterFly<TemporaryBoosterFlyEffect>(root, fill, frame));
        Add(catalog, ScreenPath<CupcakeFlyEffect>(), root => BuildCupcake(root, sparkle));
    }

    /// <summary>
    /// Splits the view in two: the start burst sits on the root and stays behind, while Movable
    /// carries the graphics, the trail and the arrival burst together.
    /// </summary>
    private static void BuildAddCustomers(SceneObject root, Sprite? sparkle)
    {
        Rect(root, 260f, 160f);
        var start = ScreenBurst(root, "StartParticles", sparkle, 137, 8, 260f, 40f);
        var movable = root.AddChild("Movable");
        Rect(movable, 200f, 140f);
        // Graphics is a separate child of Movable, so icon and count can be hidden at landing
        // while the particles beside them still show.
        var graphics = movable.AddChild("Graphics");
        Rect(graphics, 200f, 140f);
        var icon = Picture(graphics, "Icon", null, 110f, 110f);
        icon.Transform.LocalPosition = new Vector3(-45f, 0f, 0f);
        // The kit's outlined number: white display face with the dark outline, readable on any wall.
        var count = Label(graphics, "Count", 84, 170f, 110f, new Vector3(70f, 0f, 0f));
        count.Color = Velmora.UI.Kit.KitColors.kTitle;
        count.OutlineColor = Velmora.UI.Kit.KitColors.kInk;
        count.OutlineWidth = 6f;
        var trail = ScreenBurst(movable, "Trail", sparkle, 139, 0, 40f, 30f);
        // ScreenBurst has added a burst of zero particles; it is cleared, and a steady looping
        // emission takes its place.
        trail.Bursts.Clear();
        trail.EmissionRate = 24f;
        trail.Looping = true;
        var arrival = ScreenBurst(movable, "ArrivalParticles", sparkle, 149, 12, 380f, 54f);
        var view = root.AddComponent<AddCustomersEffect>();
        view.ParticleSystem = arrival;
        view.StartParticleSystem = start;
        view.TrailParticleSystem = trail;
        view.GraphicsObject = graphics;
        view.MovableElements = movable.Transform;
        view.TxtCustomersCount = count;
        view.Icon = icon;
    }

    /// <summary>
    /// The CanvasGroup on the root lets one alpha value fade picture and glow together, and taps
    /// pass through it.
    /// </summary>
    private static void BuildServeAll(SceneObject root, Sprite? glow, Sprite? sparkle)
    {
        Rect(root, 120f, 120f);
        var group = root.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var halo = Picture(root, "Glow", glow, 170f, 170f);
        var image = Picture(root, "Image", null, 110f, 110f);
        var burst = ScreenBurst(root, "Burst", sparkle, 151, 10, 320f, 46f);
        var view = root.AddComponent<ServeAllFlyEffect>();
        view.ParticleSystem = burst;
        view.Image = image;
        view.Glow = halo;
        view.CanvasGroup = group;
    }

    private static void BuildTimeFreeze(SceneObject root, Sprite? sparkle, Sprite? coin)
    {
        Rect(root, 220f, 160f);
        var frost = ScreenBurst(root, "Frost", sparkle, 157, 0, 30f, 40f);
        // As with a trail, the empty burst gives way to a looping stream; the two colours below
        // replace ScreenBurst's warm yellow and white.
        frost.Bursts.Clear();
        frost.EmissionRate = 10f;
        frost.Looping = true;
        frost.StartColor = kFrost;
        frost.StartColorAlternative = Color.White;
        var coins = root.AddChild("ExtraCoins");
        Rect(coins, 220f, 50f);
        coins.Transform.LocalPosition = new Vector3(0f, 90f, 0f);
        var stages = root.AddComponent<FreezeEffectExtraCoinsView>();
        for (int i = 0; i < kFreezeCoinStages; i++)
        {
            var picture = Picture(coins, "Coin" + i, coin, 40f, 40f);
            // Centres the row on zero: with five stages the factor runs from -2 to 2, giving x =
            // -88, -44, 0, 44 and 88. Coins 40 wide then stand 4 apart.
            picture.Transform.LocalPosition = new Vector3((i - (kFreezeCoinStages - 1) / 2f) * 44f, 0f, 0f);
            // Coins start hidden and enter the list from left to right, so a list index is also
            // the coin's place in the row.
            picture.SceneObject.SetActive(false);
            stages.CoinImageTransforms.Add(picture.Transform);
        }
        var view = root.AddComponent<TimeFreezeEffect>();
        view.ParticleSystem = frost;
        view.ExtraCoinsView = stages;
    }

    private static void BuildBoosterFly<T>(SceneObject root, Sprite? fill, Sprite? frame) where T : BoosterFlyEffect, new()
    {
        Rect(root, 140f, 140f);
        var icon = Picture(root, "Icon", null, 140f, 140f);
        var view = root.AddComponent<T>();
        view.Icon = icon;
        // The test looks at the created component, so the bar below is built for the timed variant
        // and skipped for the plain one.
        if (view is not TemporaryBoosterFlyEffect timed) return;
        var bar = root.AddChild("ProgressBar");
        Rect(bar, 130f, 26f);
        // The bar is 26 high, so its top lies at -71, one unit below the icon's bottom edge at
        // -70.
        bar.Transform.LocalPosition = new Vector3(0f, -84f, 0f);
        var back = bar.AddComponent<Image>();
        back.Sprite = frame;
        back.RaycastTarget = false;
        var barFill = Picture(bar, "Fill", fill, 122f, 18f);
        // Picture switches aspect keeping on; here it must be off, or the fill would shrink to its
        // sprite's proportions instead of covering 122 by 18.
        barFill.PreserveAspect = false;
        barFill.Type = ImageType.Filled;
        barFill.FillMethod = FillMethod.Horizontal;
        timed.ImageProgressBar = barFill;
        timed.ProgressBar = bar;
    }

    /// <summary>
    /// Draws the flying picture with the sparkle sprite and hands the view no references.
    /// </summary>
    private static void BuildCupcake(SceneObject root, Sprite? sparkle)
    {
        Rect(root, 100f, 100f);
        Picture(root, "Cupcake", sparkle, 100f, 100f);
        root.AddComponent<CupcakeFlyEffect>();
    }
}
