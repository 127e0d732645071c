using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Particles;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.UI.Rewards;

/// <summary>
/// One item of a deal card, a bank tile or a covered dish: the item's picture on a warm glow with its
/// count below. It only shows what its model says and redraws on every change of the model; every
/// part is optional, so a template may leave out the ones it does not draw.
/// </summary>
public sealed class RewardEntityView : BehaviourWithModel<RewardEntityModel>
{
    public const string kInfinitySign = "Sprites/Level/Hud/InfinitySign";
    public const string kSparkle = "Sprites/Level/Sparkle";

    private static readonly Color kShadowInk = Color.FromBytes(59, 36, 49, 150);
    private static readonly Color kBrightGlow = Color.FromBytes(255, 236, 150, 235);

    private Func<string, Sprite?>? _sprites;

    /// <summary>The item's picture.</summary>
    public Image? Icon { get; set; }

    /// <summary>Every label that writes the count: the count itself and its drop shadow.</summary>
    public IReadOnlyList<Text> Texts { get; set; } = Array.Empty<Text>();

    /// <summary>The first count label.</summary>
    public Text? Count => Texts.Count > 0 ? Texts[0] : null;

    /// <summary>Shown on a time-limited booster.</summary>
    public SceneObject? InfinitySign { get; set; }

    /// <summary>The bright halo a caller may light behind a special item.</summary>
    public Image? Glow { get; set; }

    /// <summary>Sparkles around the item; none when the template has no such list.</summary>
    public IReadOnlyList<ParticleEmitter>? Sparks { get; set; }

    public void SetModel(RewardEntityModel model) => Model = model;

    protected override void OnModelChanged(RewardEntityModel model)
    {
        if (Icon != null) Icon.Sprite = SpriteOf(model.Icon);
        InfinitySign?.SetActive(model.IsLimitedBooster);
        if (Glow != null) Glow.Enabled = model.IsGlow;
        if (Sparks != null)
        {
            foreach (var spark in Sparks)
            {
                spark.SceneObject.SetActive(model.IsSparks);
                // Told to play even while hidden, so sparks switched on later are already running.
                spark.Play();
            }
        }
        foreach (var label in Texts)
        {
            label.Value = model.CountText;
            label.SceneObject.SetActive(model.IsTextShowing);
        }
    }

    private Sprite? SpriteOf(string path)
    {
        if (_sprites != null) return _sprites(path);
        var resources = SceneObject.Runtime?.Resources;
        return resources != null && resources.TryLoadSprite(path, out var sprite) ? sprite : null;
    }

    /// <summary>Builds an item under <paramref name="parent"/>; its place in a row is set by the card.</summary>
    public static RewardEntityView Build(SceneObject parent, PopupKit kit)
    {
        var root = KitAssets.Rect(parent, "RewardEntity", Vector2.Zero, Vector2.One).SceneObject;
        var view = root.AddComponent<RewardEntityView>();
        view._sprites = kit.Sprite;
        var assets = kit.Assets;
        var glow = KitAssets.Rect(root, "BrightGlow", new Vector2(-0.1f, 0.1f), new Vector2(1.1f, 1.12f)).SceneObject;
        view.Glow = assets?.Image(glow, KitSprites.kGlow) ?? glow.AddComponent<Image>();
        view.Glow.Color = kBrightGlow;
        view.Glow.RaycastTarget = false;
        view.Glow.Enabled = false;
        if (assets != null) assets.Image(KitAssets.Rect(root, "Glow", new Vector2(0.05f, 0.2f), new Vector2(0.95f, 1f)).SceneObject, KitSprites.kGlow);
        view.Icon = kit.Icon(root, "Icon", new Vector2(0.15f, 0.3f), new Vector2(0.85f, 0.98f), KitSprites.kGlow);
        view.Icon.RaycastTarget = false;
        var sign = kit.Icon(root, "InfinitySign", new Vector2(0.62f, 0.74f), new Vector2(0.98f, 0.96f), kInfinitySign);
        sign.RaycastTarget = false;
        view.InfinitySign = sign.SceneObject;
        view.InfinitySign.SetActive(false);
        var shadow = kit.Display(root, "CountShadow", new Vector2(0f, -0.03f), new Vector2(1f, 0.37f), 34, color: kShadowInk);
        var count = kit.Display(root, "Count", new Vector2(0f, 0f), new Vector2(1f, 0.4f), 34);
        view.Texts = new[] { count, shadow };
        view.Sparks = new[] { BuildSparks(root, kit.Sprite(kSparkle)) };
        return view;
    }

    /// <summary>A slow twinkle over the item, hidden until a model asks for sparks.</summary>
    private static ParticleEmitter BuildSparks(SceneObject root, Sprite? sparkle)
    {
        var obj = KitAssets.Rect(root, "Sparks", new Vector2(0.5f, 0.6f), new Vector2(0.5f, 0.6f)).SceneObject;
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.PlayOnAwake = false;
        emitter.Sprite = sparkle;
        emitter.Space = ParticleSpace.Local;
        emitter.Looping = true;
        emitter.Duration = 1f;
        emitter.EmissionRate = 3f;
        emitter.ShapeRadius = 60f;
        emitter.Spread = 360f;
        emitter.StartLifetime = new FloatRange(0.5f, 0.9f);
        emitter.StartSpeed = new FloatRange(5f, 20f);
        emitter.StartSize = new FloatRange(14f, 26f);
        emitter.StartColor = kBrightGlow;
        emitter.StartColorAlternative = Color.White;
        emitter.AngularVelocity = new FloatRange(-120f, 120f);
        emitter.Seed = 71;
        emitter.ColorOverLife = ColorGradient.FadeOut();
        emitter.SizeOverLife = EaseCurve.Linear((0f, 1f), (1f, 0.2f));
        obj.AddComponent<ParticleRenderer>().SortingOrder = 5;
        // Hiding the sparks stops them and clears what they had thrown, so a card shown again starts clean.
        obj.AddComponent<Velmora.UI.Behaviours.ParticlesController>();
        obj.SetActive(false);
        return emitter;
    }
}
