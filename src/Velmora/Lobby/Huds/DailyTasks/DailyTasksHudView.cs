/*
 * Builds and draws the lobby's tasks button and turns its taps into the CLICKED event. Build lays
 * two sibling layers over one face, Unlocked with the bar and badge and Locked with the padlock
 * and level, and Render switches between them by the model's lock flag. Assigning Model registers
 * the view as an observer and draws at once; later changes arrive through OnObjectChanged and
 * redraw everything from the same model.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Huds.DailyTasks;

/// <summary>
/// The lobby's tasks button: its label over a thin bar of the day's medals, a badge with the number of
/// prizes waiting, and, while the tasks are locked, a padlock with the level that opens them.
/// </summary>
public sealed class DailyTasksHudView : BehaviourComponent, IBaseLobbyHudView, IObserver
{
    public static readonly Vector2 kSize = new(280f, 150f);

    private DailyTasksHudModel? _model;

    public event Action? CLICKED;

    public MoveableBehaviour[] MoveableObjects { get; private set; } = [];

    public KitButton? Face { get; private set; }
    /// <summary>
    /// Read through Face, so it is null until Build has set that; the enable and disable hooks then
    /// skip the listener.
    /// </summary>
    public Button? Button => Face?.Button;
    public KitProgressBar? ProgressSlider { get; private set; }
    public KitBadge? Notification { get; private set; }
    public SceneObject? Unlocked { get; private set; }
    public SceneObject? Locked { get; private set; }
    public Text? UnlockLevelLabel { get; private set; }

    /// <summary>Plays the click; none in a bare view.</summary>
    public AudioManager? Audio { get; set; }

    public DailyTasksHudModel? Model
    {
        get => _model;
        set
        {
            // The old model is left first, or its changes would still redraw this view. Assigning
            // null stops after that, and the button keeps what it drew last.
            _model?.RemoveObserver(this);
            _model = value;
            if (_model == null) return;
            _model.AddObserver(this);
            // Observing alone would show nothing until the next SetChanged, so the current values
            // are drawn here.
            Render(_model);
        }
    }

    public void OnObjectChanged(Observable observable)
    {
        if (_model != null) Render(_model);
    }

    private void Render(DailyTasksHudModel model)
    {
        Unlocked?.SetActive(model.IsUnlocked);
        Locked?.SetActive(!model.IsUnlocked);
        if (UnlockLevelLabel != null) UnlockLevelLabel.Value = model.LockedText;
        if (Face != null) Face.Text = model.LabelText;
        if (Notification != null)
        {
            // Unlocked with 3 prizes shows the badge and with 0 hides it; the lock is tested too
            // because a locked model may carry an older count.
            Notification.SceneObject.SetActive(model.IsUnlocked && model.NotificationCount > 0);
            Notification.SetCount(model.NotificationCount);
        }
        if (ProgressSlider != null) ProgressSlider.Value = model.SliderProgress;
    }

    public static void Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<DailyTasksHudView>();
        var face = Buttons.LobbyButtonFace.Build(root, assets, "", ButtonColor.Orange, MoveableDirection.Right, out var moveable);
        // Set after the face is built, so kSize has the last word on the root's size here.
        root.UseTransform<RectTransform>().SizeDelta = kSize;
        view.Face = face;
        view.MoveableObjects = [moveable];
        var faceRoot = face.SceneObject;
        // Bar and badge are children of this object, so switching it off in Render hides both
        // together.
        view.Unlocked = KitAssets.Rect(faceRoot, "Unlocked", Vector2.Zero, Vector2.One).SceneObject;
        var bar = KitAssets.Fixed(view.Unlocked, "Progress", new Vector2(0.5f, 0f), new Vector2(250f, 34f), new Vector2(0f, -16f)).SceneObject;
        view.ProgressSlider = KitProgressBar.Build(bar.AddChild("Slider"), assets);
        view.ProgressSlider.SetSize(new Vector2(250f, 34f));
        view.ProgressSlider.UseYellow(true);
        view.ProgressSlider.SetCaption("");
        view.Notification = KitBadge.Build(view.Unlocked.AddChild("Badge"), assets);
        var badgeRect = view.Notification.SceneObject.UseTransform<RectTransform>();
        // Equal anchors pin the badge to the layer's top right corner without stretching it; the
        // offset below moves it 14 units inwards on both axes.
        badgeRect.AnchorMin = badgeRect.AnchorMax = Vector2.One;
        badgeRect.AnchoredPosition = new Vector2(-14f, -14f);
        view.Notification.SceneObject.SetActive(false);
        view.Locked = KitAssets.Rect(faceRoot, "Locked", Vector2.Zero, Vector2.One).SceneObject;
        assets.Image(KitAssets.Fixed(view.Locked, "Lock", new Vector2(0f, 0.5f), new Vector2(70f, 70f), new Vector2(10f, 0f)).SceneObject, KitSprites.kLock).PreserveAspect = true;
        view.UnlockLevelLabel = assets.DisplayText(KitAssets.Fixed(view.Locked, "UnlockLevel", new Vector2(0.5f, 0f), new Vector2(260f, 44f), new Vector2(0f, -18f)).SceneObject, 30, outline: 4f);
        // Until a model is drawn, the button has its unlocked look with no badge.
        view.Locked.SetActive(false);
    }

    protected override void OnEnabled() => Button?.OnClick.AddListener(OnClick);

    protected override void OnDisabled() => Button?.OnClick.RemoveListener(OnClick);

    private void OnClick()
    {
        // Without Audio the tap is silent, but CLICKED is still raised.
        Audio?.PlaySound(SoundType.ButtonClick);
        CLICKED?.Invoke();
    }
}
