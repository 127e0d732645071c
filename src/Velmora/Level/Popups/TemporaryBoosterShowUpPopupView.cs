using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Popups.Boosters;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>The timed boosters a level starts with: one icon and its seconds each, fading out by itself.</summary>
public sealed class TemporaryBoosterShowUpPopupView : BaseWindowView<TemporaryBoosterShowUpPopupView.Input>, IUpdatable
{
    public enum Input { None }

    public const float kBoosterScaleDuration = 1f;

    /// <summary>Every frame with the scaled frame time.</summary>
    public event Action<float>? TICK;

    public SceneObject? Content { get; set; }
    public CanvasGroup? Group { get; set; }
    public Image[] Icons { get; set; } = Array.Empty<Image>();
    public Text[] Texts { get; set; } = Array.Empty<Text>();

    /// <summary>The duration label of each slot, drawing into <see cref="Texts"/>.</summary>
    public SelectTemporaryBoosterView[] Durations { get; set; } = Array.Empty<SelectTemporaryBoosterView>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Group != null) Group.Alpha = 1f;
    }

    public void Update() => TICK?.Invoke(SceneObject.Runtime?.Time.DeltaTime ?? 0f);

    /// <summary>A timed booster's picture: the icon of the booster it times.</summary>
    public Sprite? Icon(Velmora.Data.BoosterType type)
    {
        var resources = SceneObject.Runtime?.Resources;
        var name = type.ToString().Replace("Temporary", "");
        return resources != null && resources.TryLoadSprite("Sprites/Icons/" + name, out var sprite) ? sprite : null;
    }

    public void SetAlpha(float alpha)
    {
        if (Group != null) Group.Alpha = Math.Clamp(alpha, 0f, 1f);
    }

    /// <summary>Shows one slot per booster (icon and duration), the rest hidden, each popping in.</summary>
    public void Show(IReadOnlyList<(Sprite? Icon, SelectTemporaryBoosterModel Duration)> items)
    {
        for (int i = 0; i < Icons.Length; i++)
        {
            bool on = i < items.Count;
            Icons[i].SceneObject.SetActive(on);
            if (!on) continue;
            Icons[i].Sprite = items[i].Icon;
            Durations[i].Model = items[i].Duration;
            var t = Icons[i].Transform;
            if (SceneObject.Runtime == null) continue;
            t.LocalScale = Vector3.Zero;
            Velmora.Engine.Tweens.TransformTweenExtensions.DOScale(t, Vector3.One, kBoosterScaleDuration);
        }
    }

    /// <summary>Lets go of the duration models of the last showing.</summary>
    public void Release()
    {
        foreach (var duration in Durations) duration.Model = null;
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        root.UseTransform<RectTransform>().Stretch();
        var view = root.AddComponent<TemporaryBoosterShowUpPopupView>();
        view.Group = root.AddComponent<CanvasGroup>();
        view.Content = Velmora.UI.Kit.KitAssets.Rect(root, "Content", new Vector2(0.08f, 0.42f), new Vector2(0.92f, 0.58f)).SceneObject;
        const int slots = 4;
        view.Icons = new Image[slots];
        view.Texts = new Text[slots];
        view.Durations = new SelectTemporaryBoosterView[slots];
        for (int i = 0; i < slots; i++)
        {
            float x0 = 0.04f + i * 0.24f;
            view.Icons[i] = kit.Icon(view.Content, "Booster" + i, new Vector2(x0, 0.3f), new Vector2(x0 + 0.2f, 0.95f), "Sprites/Icons/BurnProofer");
            view.Texts[i] = kit.Display(view.Icons[i].SceneObject, "Seconds", new Vector2(0f, -0.45f), new Vector2(1f, 0f), 48);
            view.Durations[i] = view.Texts[i].SceneObject.AddComponent<SelectTemporaryBoosterView>();
            view.Durations[i].Label = view.Texts[i];
        }
        // The show-up closes by itself; its close button only serves the back key.
        var close = root.AddChild("CloseButton");
        close.UseTransform<RectTransform>();
        view.CloseButton = close.AddComponent<Button>();
    }
}
