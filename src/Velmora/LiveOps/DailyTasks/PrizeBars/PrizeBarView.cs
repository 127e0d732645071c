using System.Globalization;
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.LiveOps.DailyTasks.PrizeBars;

/// <summary>One bar toward one prize: the fill with "{0}/{1}", the chest at its end that glows while its prize waits, a tick once paid.</summary>
public sealed class PrizeBarView : Component
{
    public const string kProgressFormat = "{0}/{1}";
    public const string kChestSprite = "Sprites/Effects/Chest";

    public KitProgressBar? Slider { get; private set; }
    public Button? ChestButton { get; private set; }
    public Image? Glow { get; private set; }
    public Image? Claimed { get; private set; }

    /// <summary>Where the medal of a task lands.</summary>
    public RectTransform? ChestTransform { get; private set; }

    public string ProgressText => Slider?.Caption?.Value ?? "";

    public bool IsGlowing => Glow?.SceneObject.ActiveSelf == true;

    /// <summary>Shows the model's shown progress; a shown value above the goal is clamped and a goal of 0 is stored as 1.</summary>
    public void Render(PrizeBarModel model)
    {
        if (model.Goal <= 0) model.Goal = 1;
        if (model.ShownProgress > model.Goal) model.ShownProgress = model.Goal;
        Slider?.SetCaption(string.Format(CultureInfo.InvariantCulture, kProgressFormat, model.ShownProgress, model.Goal));
        if (Slider != null) Slider.Value = model.ShownProgress / (float)model.Goal;
        Glow?.SceneObject.SetActive(model.HasRewards() && model.Progress == model.ShownProgress);
        Claimed?.SceneObject.SetActive(model.IsClaimed);
    }

    public static PrizeBarView Build(SceneObject root, KitAssets assets, Vector2 size)
    {
        var view = root.AddComponent<PrizeBarView>();
        var rect = root.UseTransform<RectTransform>();
        rect.SizeDelta = size;
        view.Slider = DailyTasksKit.Bar(root, assets, "Slider", new Vector2(size.X - 130f, 64f));
        view.Slider.UseYellow(true);
        view.Slider.SceneObject.UseTransform<RectTransform>().AnchoredPosition = new Vector2(-55f, 0f);
        var chest = KitAssets.Fixed(root, "Chest", new Vector2(1f, 0.5f), new Vector2(150f, 150f), new Vector2(-70f, 6f)).SceneObject;
        view.Glow = assets.Image(KitAssets.Fixed(chest, "Glow", new Vector2(0.5f, 0.5f), new Vector2(230f, 230f)).SceneObject, KitSprites.kGlow);
        assets.Image(chest, kChestSprite, raycast: true).PreserveAspect = true;
        view.ChestButton = chest.AddComponent<Button>();
        view.ChestTransform = chest.UseTransform<RectTransform>();
        view.Claimed = assets.Image(KitAssets.Fixed(chest, "Claimed", new Vector2(0.75f, 0.25f), new Vector2(70f, 70f)).SceneObject, KitSprites.kCheck);
        view.Glow.SceneObject.SetActive(false);
        view.Claimed.SceneObject.SetActive(false);
        return view;
    }
}
