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

    public Button? PauseBtn { get; set; }

    /// <summary>The game's haptics; the button vibrates before it pauses.</summary>
    public HapticManager? Haptics { get; set; }

    protected override void OnActivated() => PauseBtn?.OnClick.AddListener(OnPauseClicked);

    protected override void OnDeactivated() => PauseBtn?.OnClick.RemoveListener(OnPauseClicked);

    /// <summary>Moves the view under <paramref name="parent"/> where it stays on screen, as its third child.</summary>
    public void SetParent(SceneObject parent)
    {
        SceneObject.SetParent(parent, keepWorldPosition: true);
        SceneObject.SiblingIndex = 2;
    }

    public void HideButton() => SceneObject.SetActive(false);

    public void ShowButton() => SceneObject.SetActive(true);

    private void OnPauseClicked()
    {
        Haptics?.PerformButtonUiVibration();
        PAUSE_CLICK?.Invoke();
    }

    /// <summary>The button where the top bar ends, over its right-hand corner.</summary>
    public static void Build(SceneObject root, PopupKit kit)
    {
        root.UseTransform<RectTransform>().Stretch();
        var view = root.AddComponent<PauseHudView>();
        var pause = kit.Icon(root, "PauseButton", new Vector2(0.874f, 0.9306f), new Vector2(0.970f, 0.9894f), "Sprites/UI/Pause");
        pause.RaycastTarget = true;
        view.PauseBtn = pause.SceneObject.AddComponent<Button>();
    }
}
