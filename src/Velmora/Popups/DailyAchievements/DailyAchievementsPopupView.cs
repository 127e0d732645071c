using System.Numerics;
using Velmora.Core.Util;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.DailyAchievements;

/// <summary>The daily achievements: the time until new tasks, the day's task rows, and the gift under a bar of its three points.</summary>
public sealed class DailyAchievementsPopupView : BaseWindowViewWithModel<DailyAchievementsPopupModel, DailyAchievementsInput>
{
    public const string kTemplatePath = "Popups/DailyAchievements";
    public static readonly Vector2 kSize = new(980, 1600);

    private KitWindowFrame? _frame;

    public SceneObject? TasksContainer { get; private set; }
    public Text? Timer { get; private set; }
    public KitProgressBar? ProgressBar { get; private set; }
    public Button? CollectGift { get; private set; }
    public RectTransform? GiftTransform => CollectGift?.SceneObject.UseTransform<RectTransform>();

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        KitTemplates.Register(runtime);
        var assets = new KitAssets(runtime);
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var view = root.AddComponent<DailyAchievementsPopupView>();
        view._frame = KitWindowFrame.Build(root.AddChild("Window"), assets);
        view._frame.SetSize(kSize);
        view._frame.ShowClose(true);
        view.CloseButton = view._frame.Close!.Button;
        var body = view._frame.Content!.SceneObject;
        assets.Image(KitAssets.Fixed(body, "TimerIcon", new Vector2(0.34f, 0.97f), new Vector2(56f, 56f)).SceneObject, KitSprites.kTimer).PreserveAspect = true;
        view.Timer = assets.DisplayText(KitAssets.Rect(body, "Timer", new Vector2(0.38f, 0.94f), new Vector2(0.8f, 1f)).SceneObject, 44);
        view.Timer.Alignment = TextAnchor.MiddleLeft;
        view.TasksContainer = KitAssets.Rect(body, "Tasks", new Vector2(0f, 0.24f), new Vector2(1f, 0.92f)).SceneObject;
        var bar = KitAssets.Fixed(body, "Progress", new Vector2(0.42f, 0.12f), new Vector2(620f, 64f)).SceneObject;
        view.ProgressBar = KitProgressBar.Build(bar.AddChild("Slider"), assets);
        view.ProgressBar.SetSize(new Vector2(620f, 64f));
        view.ProgressBar.SetSegments(Velmora.LiveOps.DailyTasks.Achievements.DailyAchievementsManager.kMaxCountRewards);
        var gift = KitAssets.Fixed(body, "Gift", new Vector2(0.88f, 0.12f), new Vector2(170f, 170f)).SceneObject;
        assets.Image(gift, "Sprites/Effects/Chest", raycast: true).PreserveAspect = true;
        view.CollectGift = gift.AddComponent<Button>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (CollectGift != null) AddListener(CollectGift, DailyAchievementsInput.CollectGiftInput);
    }

    protected override void OnModelChanged(DailyAchievementsPopupModel model)
    {
        if (_frame != null) _frame.TitleText = model.LocalizationTitle;
        if (ProgressBar != null) ProgressBar.Value = model.Progress / Velmora.LiveOps.DailyTasks.Achievements.DailyAchievementsManager.kMaxCountRewards;
        if (Timer != null) Timer.Value = model.TimerValue.ToString(@"hh\:mm\:ss", global::System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A task row at place <paramref name="index"/> of <paramref name="count"/> rows.</summary>
    public DailyAchievementsPopupTaskView AddTaskView(int index, int count)
    {
        float height = 1f / Math.Max(4, count);
        float top = 1f - index * height;
        var row = KitAssets.Rect(TasksContainer!, "Task" + index, new Vector2(0f, top - height * 0.94f), new Vector2(1f, top)).SceneObject;
        return DailyAchievementsPopupTaskView.Build(row, UiKit.Assets(row));
    }
}
