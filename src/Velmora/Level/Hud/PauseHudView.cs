using System.Numerics;
using Velmora.Core.Settings;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Level.Hud;

/// <summary>The level's pause button, a HUD of its own so it can sit among the windows above the top bar.</summary>
public sealed class PauseHudView : BaseHud
{
    public event Action? PAUSE_CLICK;

    /// <summary>The window the button asks for (the pause popup), raised after the button's vibration.</summary>
    public event Action<Velmora.UI.Windows.WindowPopUp>? OPEN_WINDOW;

    /// <summary>The button's transition: it names the window a tap opens.</summary>
    public Velmora.UI.Behaviours.TransitionBehaviour? Transition { get; set; }

    public Button? PauseBtn { get; set; }

    /// <summary>The button's own canvas: on top of the chef's top bar while the level plays, under the windows while one is open.</summary>
    public Velmora.Engine.Rendering.Canvas? ButtonCanvas { get; set; }

    /// <summary>The game's haptics; the button vibrates before it pauses.</summary>
    public HapticManager? Haptics { get; set; }

    protected override void OnActivated()
    {
        if (Transition != null) Transition.OPEN_WINDOW += OnPauseClicked;
    }

    protected override void OnDeactivated()
    {
        if (Transition != null) Transition.OPEN_WINDOW -= OnPauseClicked;
    }

    /// <summary>Moves the view under <paramref name="parent"/> where it stays on screen, as its third child.</summary>
    public void SetParent(SceneObject parent)
    {
        SceneObject.SetParent(parent, keepWorldPosition: true);
        SceneObject.SiblingIndex = 2;
    }

    /// <summary>Draws the button above the top bar (the bar comes back on top when the last window closes), or among the windows.</summary>
    public void SetOnTop(bool onTop)
    {
        if (ButtonCanvas == null) return;
        ButtonCanvas.OverrideSorting = onTop;
        ButtonCanvas.SortingOrder = onTop ? kOnTopOrder : 0;
    }

    // One above the chef's top bar, which sits at order 1 while no window is open.
    public const int kOnTopOrder = 2;

    public void HideButton() => SceneObject.SetActive(false);

    public void ShowButton() => SceneObject.SetActive(true);

    private void OnPauseClicked(Velmora.UI.Windows.WindowPopUp window)
    {
        Haptics?.PerformButtonUiVibration();
        PAUSE_CLICK?.Invoke();
        OPEN_WINDOW?.Invoke(window);
    }

    /// <summary>The button where the top bar ends, over its right-hand corner.</summary>
    public static void Build(SceneObject root, PopupKit kit)
    {
        root.UseTransform<RectTransform>().Stretch();
        var view = root.AddComponent<PauseHudView>();
        var pause = kit.Icon(root, "PauseButton", new Vector2(0.874f, 0.9306f), new Vector2(0.970f, 0.9894f), "Sprites/UI/Pause");
        pause.RaycastTarget = true;
        view.PauseBtn = pause.SceneObject.AddComponent<Button>();
        view.Transition = pause.SceneObject.AddComponent<Velmora.UI.Behaviours.TransitionBehaviour>();
        view.Transition.Type = Velmora.UI.Windows.WindowPopUp.LevelPausePopUp;
        view.Transition.TransitionButton = view.PauseBtn;
        view.ButtonCanvas = pause.SceneObject.AddComponent<Velmora.Engine.Rendering.Canvas>();
        view.SetOnTop(true);
    }
}
