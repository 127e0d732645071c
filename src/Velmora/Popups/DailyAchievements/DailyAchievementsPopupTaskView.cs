using System.Globalization;
using System.Numerics;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.DailyAchievements;

/// <summary>
/// One achievement: title, description, a bar with "{0}/{1}", its gems; collect once the goal is reached,
/// go and replace while it is not, a tick once collected.
/// </summary>
public sealed class DailyAchievementsPopupTaskView : Component
{
    public const string kPatternProgress = "{0}/{1}";

    private DailyAchievementsPopupTaskModel? _model;

    public event Action<int>? COLLECT;
    public event Action<int>? UPDATE;
    public event Action<DailyAchievementsTaskType>? GO;

    public Text? Title { get; private set; }
    public Text? Description { get; private set; }
    public KitProgressBar? ProgressBar { get; private set; }
    public Text? Reward { get; private set; }
    public Text? Complete { get; private set; }
    public KitButton? CollectButton { get; private set; }
    public KitButton? GoButton { get; private set; }
    public KitButton? UpdateButton { get; private set; }
    public Image? Check { get; private set; }

    public DailyAchievementsPopupTaskModel? Model
    {
        get => _model;
        set
        {
            _model = value;
            if (value != null) Render(value);
        }
    }

    private void Render(DailyAchievementsPopupTaskModel model)
    {
        int goal = model.Info.Goal;
        bool reached = model.Progress >= goal;
        if (Title != null) Title.Value = model.LocalizationTitle;
        if (Description != null) Description.Value = model.LocalizationDescription;
        if (Complete != null) Complete.Value = model.LocalizationComplete;
        if (CollectButton != null) CollectButton.Text = model.LocalizationCollect;
        if (GoButton != null) GoButton.Text = model.LocalizationGo;
        ProgressBar?.SetCaption(string.Format(CultureInfo.InvariantCulture, kPatternProgress, model.Progress, goal));
        // A goal of 0 would divide by nothing: such a task shows full.
        if (ProgressBar != null) ProgressBar.Value = goal > 0 ? model.Progress / (float)goal : 1f;
        if (Reward != null) Reward.Value = "+" + model.Info.Reward.ToString(CultureInfo.InvariantCulture);
        Check?.SceneObject.SetActive(model.Collected);
        Complete?.SceneObject.SetActive(model.Collected);
        CollectButton?.SceneObject.SetActive(reached && !model.Collected);
        GoButton?.SceneObject.SetActive(!reached && !model.Collected);
        UpdateButton?.SceneObject.SetActive(!reached && !model.Collected);
        Reward?.SceneObject.Parent?.SetActive(!model.Collected);
    }

    public static DailyAchievementsPopupTaskView Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<DailyAchievementsPopupTaskView>();
        assets.Image(KitAssets.Rect(root, "Back", Vector2.Zero, Vector2.One).SceneObject, KitSprites.kCardWhite);
        view.Title = assets.DisplayText(KitAssets.Rect(root, "Title", new Vector2(0.04f, 0.62f), new Vector2(0.62f, 0.94f)).SceneObject, 40, outline: 4f);
        view.Title.Alignment = TextAnchor.MiddleLeft;
        view.Description = assets.BodyText(KitAssets.Rect(root, "Description", new Vector2(0.04f, 0.38f), new Vector2(0.62f, 0.64f)).SceneObject, 30);
        view.Description.Alignment = TextAnchor.MiddleLeft;
        var bar = KitAssets.Rect(root, "Bar", new Vector2(0.04f, 0.08f), new Vector2(0.62f, 0.36f)).SceneObject;
        view.ProgressBar = KitProgressBar.Build(bar.AddChild("Slider"), assets);
        view.ProgressBar.SetSize(new Vector2(480f, 52f));
        var reward = KitAssets.Rect(root, "Reward", new Vector2(0.63f, 0.1f), new Vector2(0.76f, 0.95f)).SceneObject;
        assets.Image(KitAssets.Fixed(reward, "Gem", new Vector2(0.5f, 0.68f), new Vector2(70f, 70f)).SceneObject, KitSprites.kFolder + "Gem").PreserveAspect = true;
        view.Reward = assets.DisplayText(KitAssets.Rect(reward, "Count", new Vector2(-0.2f, 0.05f), new Vector2(1.2f, 0.42f)).SceneObject, 36, KitColors.kGold);
        var buttons = KitAssets.Rect(root, "Buttons", new Vector2(0.77f, 0.1f), new Vector2(0.98f, 0.9f)).SceneObject;
        view.CollectButton = Small(buttons, assets, "Collect", ButtonColor.Green, () => view.COLLECT?.Invoke(view._model?.Index ?? -1));
        view.GoButton = Small(buttons, assets, "Go", ButtonColor.Orange, () => view.GO?.Invoke(view._model?.Info.TaskType ?? default));
        view.UpdateButton = Small(buttons, assets, "Update", ButtonColor.Blue, () => view.UPDATE?.Invoke(view._model?.Index ?? -1));
        Place(view.GoButton, 0.72f);
        Place(view.UpdateButton, 0.25f);
        Place(view.CollectButton, 0.5f);
        view.Check = assets.Image(KitAssets.Fixed(buttons, "Check", new Vector2(0.5f, 0.62f), new Vector2(80f, 80f)).SceneObject, KitSprites.kCheck);
        view.Complete = assets.DisplayText(KitAssets.Rect(buttons, "Complete", new Vector2(-0.2f, 0f), new Vector2(1.2f, 0.3f)).SceneObject, 28, outline: 4f);
        return view;
    }

    private static KitButton Small(SceneObject parent, KitAssets assets, string name, ButtonColor color, Action onClick)
    {
        var button = KitButton.Build(parent.AddChild(name), assets, ButtonSize.Small);
        button.Color = color;
        button.Button!.OnClick.AddListener(onClick);
        return button;
    }

    private static void Place(KitButton button, float y)
    {
        var rect = button.SceneObject.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, y);
        rect.SizeDelta = new Vector2(180f, 80f);
    }
}
