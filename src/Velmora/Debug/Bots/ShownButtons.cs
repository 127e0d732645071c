using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Level.Hud;
using Velmora.Level.Popups;
using Velmora.Lobby.Window;
using Velmora.UI.Windows;

namespace Velmora.Debug.Bots;

/// <summary>
/// Finds the button a player presses to go on from what the screen shows: the topmost open window
/// of the window manager, and on it the button that moves the game forward (the lobby's level
/// button, the start popup's play, the win popup's continue, the lives refill, the way out of any other popup).
/// </summary>
public sealed class ShownButtons
{
    /// <summary>
    /// The names popups' close buttons carry (the level popups' own, the UI kit's round one), and last
    /// the whole-screen area of the "tap to continue" reward screens.
    /// </summary>
    public static readonly IReadOnlyList<string> kCloseNames = new[] { "CloseButton", "Close", "TapArea" };

    private readonly EngineRuntime _runtime;

    public ShownButtons(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>Whether the coins cover the lives refill; without an answer the refill is tried.</summary>
    public Func<bool>? CanRefillLives { get; set; }

    /// <summary>The button that moves past the top window, or null while none is shown and ready.</summary>
    public SceneObject? GoOn(WindowManager windows)
    {
        if (windows.Stack.Count == 0) return null;
        var top = windows.Stack[^1];
        if (!top.IsShowed || View(top.ViewType) is not { } view) return null;
        // The goal-missed offer's close shows while the offer still drops in and while it slides away;
        // a player waits until it stands with its buttons in.
        if (view is LevelGoalFailedPopupView { IsOfferShown: false }) return null;
        var button = view switch
        {
            LobbyWindowView lobby => lobby.LevelStartButton,
            LevelStartPopupView start => start.PlayButton,
            LevelWinPopupView win => win.ContinueButton,
            // Quitting from the pause asks once more; the answer that leaves the level is the exit.
            AreYouSurePopupView sure => sure.ExitButton,
            LevelPausePopupView pause => pause.LobbyButton,
            // Out of lives, a player with coins refills them and starts the level from the same popup; one
            // without closes it (and waits for a life).
            Velmora.Popups.Lives.MoreLivesPopupView lives =>
                (lives.StartButton is { SceneObject.ActiveInHierarchy: true } ? lives.StartButton
                    : CanRefillLives?.Invoke() != false ? lives.RefillButton : null)?.Button,
            _ => null,
        };
        var obj = button?.SceneObject ?? CloseOf(view.GameObject);
        return obj is { ActiveInHierarchy: true } ? obj : null;
    }

    /// <summary>The close button of an open window, or null while it shows none.</summary>
    public SceneObject? CloseOf(BaseWindowMediator window) =>
        window.IsShowed && View(window.ViewType) is { } view && CloseOf(view.GameObject) is { ActiveInHierarchy: true } close ? close : null;

    /// <summary>The root object of an open window's view, or null while it is not shown.</summary>
    public SceneObject? ViewOf(BaseWindowMediator window) => window.IsShowed ? View(window.ViewType)?.GameObject : null;

    /// <summary>The level's pause button while the HUD shows it.</summary>
    public SceneObject? Pause()
    {
        var hud = Shown<PauseHudView>().FirstOrDefault();
        return hud?.PauseBtn?.SceneObject is { ActiveInHierarchy: true } obj ? obj : null;
    }

    /// <summary>
    /// Where a lesson asks the player to tap: the spot its hand points at, or else its dialog (a tap
    /// anywhere goes on from it); null while no lesson shows either.
    /// </summary>
    public System.Numerics.Vector2? PointedAt()
    {
        // Looking through every object of every scene for a lesson was the largest cost of a bot pass in the
        // lobby, asked every frame though lessons are rare: a look that finds none holds for a moment. A lesson
        // stays up for seconds and the pass waits half a second before following a hand, so it is not missed.
        double now = _runtime.Time.UnscaledTime;
        if (now >= _nothingPointedAt && now < _nothingPointedAt + kLookAgainAfter) return null;
        var hand = Shown<Velmora.Tutorial.UI.TutorialHandView>().FirstOrDefault();
        if (hand?.SceneObject.Parent is { } parent) return UIGeometry.LocalToScreenPoint(parent, hand.Target);
        var dialog = Shown<Velmora.Tutorial.UI.TutorialDialogView>().FirstOrDefault();
        if (dialog?.SceneObject is { Transform: RectTransform rect } obj) return UIGeometry.LocalToScreenPoint(obj, rect.Rect.Center);
        _nothingPointedAt = now;
        return null;
    }

    /// <summary>How long (unscaled seconds) a look that found no lesson's hand or dialog stands.</summary>
    public const double kLookAgainAfter = 0.2;

    private double _nothingPointedAt = double.NegativeInfinity;

    private IWindow? View(string typeName) =>
        Shown<IWindow>().LastOrDefault(w => w.GetType().Name == typeName);

    private IEnumerable<T> Shown<T>() where T : class
    {
        foreach (var scene in _runtime.Scenes.LoadedScenes)
            foreach (var root in scene.RootObjects)
                foreach (var found in root.GetComponentsInChildren<T>())
                    yield return found;
    }

    private static SceneObject? CloseOf(SceneObject root)
    {
        foreach (var name in kCloseNames)
            if (Descendant(root, name) is { } close) return close.GetComponentInChildren<Button>()?.SceneObject ?? close;
        return null;
    }

    private static SceneObject? Descendant(SceneObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name && child.ActiveInHierarchy) return child;
            if (Descendant(child, name) is { } found) return found;
        }
        return null;
    }
}
