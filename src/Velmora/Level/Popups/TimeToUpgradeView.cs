using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Level.Popups;

/// <summary>
/// The crossed fork and spoon on the upgrade button that invite the player into the kitchen shop
/// while it recommends upgrades: they fade and grow in, and the two swing against each other.
/// </summary>
public sealed class TimeToUpgradeView : Component
{
    public const float kStartScale = 0.6f;
    public const float kShowTime = 0.75f;
    public const float kSwing = 90f;
    public const float kSwingTime = 4f;
    public const int kSwingVibrato = 2;

    private static readonly Color kSteel = new(0.86f, 0.88f, 0.92f, 1f);

    public CanvasGroup? CanvasGroup { get; set; }
    public Transform? TransformFork { get; set; }
    public Transform? TransformSpoon { get; set; }

    protected override void OnEnable() => ResetView();

    protected override void OnDisable() => ResetView();

    /// <summary>Hidden, shrunk and still: where every showing starts.</summary>
    public void ResetView()
    {
        Kill();
        if (CanvasGroup != null) CanvasGroup.Alpha = 0f;
        Transform.LocalScale = new Vector3(kStartScale);
        if (TransformFork != null) TransformFork.LocalRotation = 0f;
        if (TransformSpoon != null) TransformSpoon.LocalRotation = 0f;
    }

    public void PlayAnimation()
    {
        if (SceneObject.Runtime == null) return;
        ResetView();
        // On real time, like the popup it sits in.
        if (CanvasGroup != null) Transform.Tweens().To(() => CanvasGroup.Alpha, a => CanvasGroup.Alpha = a, 1f, kShowTime).SetId(this).SetUpdate(true);
        Transform.DOScale(1f, kShowTime).SetId(this).SetUpdate(true);
        TransformFork?.DOPunchRotation(kSwing, kSwingTime, kSwingVibrato, 1f).SetEase(Ease.Linear).SetId(this).SetUpdate(true);
        TransformSpoon?.DOPunchRotation(-kSwing, kSwingTime, kSwingVibrato, 1f).SetEase(Ease.Linear).SetId(this).SetUpdate(true);
    }

    /// <summary>Shown and not faded out: the invitation is on screen.</summary>
    public bool IsShown => SceneObject.ActiveInHierarchy && (CanvasGroup?.Alpha ?? 1f) > 0f;

    // While the popup is taken down its parts may already have left the scene.
    private void Kill()
    {
        SceneObject.Runtime?.Tweens.Kill(this);
        TransformFork?.SceneObject.Runtime?.Tweens.Kill(this);
        TransformSpoon?.SceneObject.Runtime?.Tweens.Kill(this);
    }

    public static TimeToUpgradeView Build(SceneObject parent, PopupKit kit, Vector2 anchor)
    {
        var root = KitAssets.Fixed(parent, "TimeToUpgrade", anchor, new Vector2(110, 110)).SceneObject;
        var view = root.AddComponent<TimeToUpgradeView>();
        view.CanvasGroup = root.AddComponent<CanvasGroup>();
        kit.Icon(root, "Glow", new Vector2(-0.2f, -0.2f), new Vector2(1.2f, 1.2f), KitSprites.kGlow);
        view.TransformFork = Utensil(root, kit, "Fork", 35f, fork: true);
        view.TransformSpoon = Utensil(root, kit, "Spoon", -35f, fork: false);
        return view;
    }

    // A utensil drawn from kit pieces: a steel handle with three tines for the fork, a round bowl for the spoon.
    private static Transform Utensil(SceneObject root, PopupKit kit, string name, float tilt, bool fork)
    {
        var pivot = KitAssets.Fixed(root, name + "Pivot", new Vector2(0.5f, 0.5f), new Vector2(110, 110)).SceneObject;
        pivot.Transform.LocalRotation = tilt;
        var swing = KitAssets.Fixed(pivot, name, new Vector2(0.5f, 0.5f), new Vector2(110, 110)).SceneObject;
        Plain(swing, "Handle", new Vector2(0.46f, 0.05f), new Vector2(0.54f, 0.62f));
        if (fork)
        {
            Plain(swing, "Neck", new Vector2(0.36f, 0.6f), new Vector2(0.64f, 0.68f));
            for (int i = 0; i < 3; i++)
            {
                float x = 0.36f + i * 0.11f;
                Plain(swing, "Tine" + i, new Vector2(x, 0.66f), new Vector2(x + 0.06f, 0.95f));
            }
        }
        else
        {
            var bowl = kit.Icon(swing, "Bowl", new Vector2(0.34f, 0.58f), new Vector2(0.66f, 0.97f), KitSprites.kKnob);
            bowl.PreserveAspect = false;
            bowl.Color = kSteel;
        }
        return swing.Transform;
    }

    private static void Plain(SceneObject parent, string name, Vector2 min, Vector2 max) =>
        Velmora.Core.Views.UiBuild.Panel(parent, name, min, max, kSteel);
}
