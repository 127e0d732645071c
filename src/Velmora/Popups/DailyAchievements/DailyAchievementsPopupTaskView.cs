/*
 * Draws one task row and reports the taps on its buttons. Build creates the child objects on a
 * given root and keeps them in the view's fields. Assigning Model then runs Render, which writes
 * the texts and switches the row between open, reached and collected. The events pass on the
 * model's index or task type and not the view itself, so the listener has to find the row's data
 * on its own.
 */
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

    private Text? _txtTitle;
    private Text? _txtDescription;
    private Text? _txtProgress;
    private Text? _txtBtnCollect;
    private Text? _txtBtnGo;
    private Text? _txtComplete;
    private Text? _txtReward;
    private KitProgressBar? _progressBar;
    private SceneObject? _completeGo;
    private SceneObject? _checkGo;
    private KitButton? _btnGo;
    private KitButton? _btnCollect;
    private KitButton? _btnUpdateTask;

    public Text? Title => _txtTitle;
    public Text? Description => _txtDescription;
    public KitProgressBar? ProgressBar => _progressBar;
    public Text? Progress => _txtProgress;
    public Text? Reward => _txtReward;
    public Text? Complete => _txtComplete;
    public KitButton? CollectButton => _btnCollect;
    public KitButton? GoButton => _btnGo;
    public KitButton? UpdateButton => _btnUpdateTask;
    public Image? Check { get; private set; }

    public DailyAchievementsPopupTaskModel? Model
    {
        get => _model;
        // Draws once per assignment and does not listen to the model, so a later change to its
        // properties shows only after Model is set again. Null is stored without drawing, and the
        // row keeps its last look.
        set
        {
            _model = value;
            if (value != null) Render(value);
        }
    }

    private void Render(DailyAchievementsPopupTaskModel model)
    {
        int goal = model.Info.Goal;
        // Meeting the goal exactly is enough: 5 of 5 is reached, 4 of 5 is not.
        bool reached = model.Progress >= goal;
        if (_txtTitle != null) _txtTitle.Value = model.LocalizationTitle;
        if (_txtDescription != null) _txtDescription.Value = model.LocalizationDescription;
        if (_txtComplete != null) _txtComplete.Value = model.LocalizationComplete;
        if (_txtBtnCollect != null) _txtBtnCollect.Value = model.LocalizationCollect;
        if (_txtBtnGo != null) _txtBtnGo.Value = model.LocalizationGo;
        // The count is written as it is, without a cap: progress 7 with goal 5 reads "7/5",
        // although the goal counts as reached.
        if (_txtProgress != null) _txtProgress.Value = string.Format(CultureInfo.InvariantCulture, kPatternProgress, model.Progress, goal);
        // A goal of 0 would divide by nothing: such a task shows full.
        if (_progressBar != null) _progressBar.Value = goal > 0 ? model.Progress / (float)goal : 1f;
        if (_txtReward != null) _txtReward.Value = "+" + model.Info.Reward.ToString(CultureInfo.InvariantCulture);
        _checkGo?.SetActive(model.Collected);
        _completeGo?.SetActive(model.Collected);
        // The two flags give three looks: 3 of 5 shows go and replace, 5 of 5 shows collect alone,
        // and a collected row shows none of the buttons.
        _btnCollect?.SceneObject.SetActive(reached && !model.Collected);
        _btnGo?.SceneObject.SetActive(!reached && !model.Collected);
        _btnUpdateTask?.SceneObject.SetActive(!reached && !model.Collected);
        // The count's parent is the "Reward" holder, so the gem picture disappears together with
        // the number.
        _txtReward?.SceneObject.Parent?.SetActive(!model.Collected);
    }

    /// <summary>
    /// Creates the row without choosing a state; which buttons and marks are visible is settled by
    /// the first Render, so give the view a model after building it.
    /// </summary>
    public static DailyAchievementsPopupTaskView Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<DailyAchievementsPopupTaskView>();
        assets.Image(KitAssets.Rect(root, "Back", Vector2.Zero, Vector2.One).SceneObject, KitSprites.kCardWhite);
        view._txtTitle = assets.DisplayText(KitAssets.Rect(root, "Title", new Vector2(0.04f, 0.62f), new Vector2(0.62f, 0.94f)).SceneObject, 40, outline: 4f);
        view._txtTitle.Alignment = TextAnchor.MiddleLeft;
        view._txtDescription = assets.BodyText(KitAssets.Rect(root, "Description", new Vector2(0.04f, 0.38f), new Vector2(0.62f, 0.64f)).SceneObject, 30);
        view._txtDescription.Alignment = TextAnchor.MiddleLeft;
        var bar = KitAssets.Rect(root, "Bar", new Vector2(0.04f, 0.08f), new Vector2(0.62f, 0.36f)).SceneObject;
        view._progressBar = KitProgressBar.Build(bar.AddChild("Slider"), assets);
        view._progressBar.SetSize(new Vector2(480f, 52f));
        // The "{0}/{1}" text is the progress bar's own caption; no separate text object is made
        // for it.
        view._txtProgress = view._progressBar.Caption;
        var reward = KitAssets.Rect(root, "Reward", new Vector2(0.63f, 0.1f), new Vector2(0.76f, 0.95f)).SceneObject;
        assets.Image(KitAssets.Fixed(reward, "Gem", new Vector2(0.5f, 0.68f), new Vector2(70f, 70f)).SceneObject, KitSprites.kFolder + "Gem").PreserveAspect = true;
        view._txtReward = assets.DisplayText(KitAssets.Rect(reward, "Count", new Vector2(-0.2f, 0.05f), new Vector2(1.2f, 0.42f)).SceneObject, 36, KitColors.kGold);
        var buttons = KitAssets.Rect(root, "Buttons", new Vector2(0.77f, 0.1f), new Vector2(0.98f, 0.9f)).SceneObject;
        // The button actions read _model at the moment of the tap, because it is still null while
        // the row is being built. Without a model the index sent is -1.
        view._btnCollect = Small(buttons, assets, "Collect", ButtonColor.Green, () => view.COLLECT?.Invoke(view._model?.Index ?? -1));
        view._btnGo = Small(buttons, assets, "Go", ButtonColor.Orange, () => view.GO?.Invoke(view._model?.Info.TaskType ?? default));
        view._btnUpdateTask = Small(buttons, assets, "Update", ButtonColor.Blue, () => view.UPDATE?.Invoke(view._model?.Index ?? -1));
        // Collect takes the middle of the column and the other two sit above and below it; Render
        // never shows it together with them.
        Place(view._btnGo, 0.72f);
        Place(view._btnUpdateTask, 0.25f);
        Place(view._btnCollect, 0.5f);
        view._txtBtnCollect = view._btnCollect.Label;
        view._txtBtnGo = view._btnGo.Label;
        // The tick and the "complete" text share the buttons' column, which is free once the
        // reward has been collected.
        view.Check = assets.Image(KitAssets.Fixed(buttons, "Check", new Vector2(0.5f, 0.62f), new Vector2(80f, 80f)).SceneObject, KitSprites.kCheck);
        view._txtComplete = assets.DisplayText(KitAssets.Rect(buttons, "Complete", new Vector2(-0.2f, 0f), new Vector2(1.2f, 0.3f)).SceneObject, 28, outline: 4f);
        view._checkGo = view.Check.SceneObject;
        view._completeGo = view._txtComplete.SceneObject;
        return view;
    }

    /// <summary>
    /// Adds a named child to the parent and builds the button on it. The inner Button must exist
    /// once KitButton.Build returns, as the listener is attached to it without a check.
    /// </summary>
    private static KitButton Small(SceneObject parent, KitAssets assets, string name, ButtonColor color, Action onClick)
    {
        var button = KitButton.Build(parent.AddChild(name), assets, ButtonSize.Small);
        button.Color = color;
        button.Button!.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// Pins the button to one point: half the parent's width and y of its height, so 0.72 lies in
    /// the upper part. With both anchors equal, SizeDelta is the real size, 180 by 80, whatever the
    /// parent measures.
    /// </summary>
    private static void Place(KitButton button, float y)
    {
        var rect = button.SceneObject.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, y);
        rect.SizeDelta = new Vector2(180f, 80f);
    }
}
