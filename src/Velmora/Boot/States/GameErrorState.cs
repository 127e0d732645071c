using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Views;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.UI.GameViews;
using Velmora.UI.Kit;

namespace Velmora.Boot.States;

/// <summary>
/// The error screen: tells the player why the game cannot go on and offers a retry. Offline reasons also retry
/// the authorization by themselves once the fonts are ready; a stalled start-up waits for the player, whose retry
/// builds the whole game again.
/// </summary>
public sealed class GameErrorState : GameState
{
    public const string kTitleKey = "error_screen_title";
    public const string kNoInternetKey = "error_screen_no_internet";
    public const string kNotLoadedKey = "error_screen_not_loaded";
    public const string kStalledKey = "error_screen_stalled";
    public const string kRetryKey = "error_screen_retry";
    public const string kCanvasName = "ErrorCanvas";
    public const string kDialogName = "ErrorDialog";

    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private StartupPlan _plan = null!;
    [Inject] private Context _context = null!;

    private SceneObject? _screen;
    private bool _leaving;

    public GameErrorState(GameErrorStateReason reason, string? message = null)
    {
        Reason = reason;
        Message = message ?? "The game cannot continue: " + reason;
    }

    public GameErrorStateReason Reason { get; }

    /// <summary>The developer's account of the failure, written to the log.</summary>
    public string Message { get; }

    /// <summary>What the player reads, in their language; empty until the screen is shown.</summary>
    public string ShownTitle { get; private set; } = "";

    public string ShownText { get; private set; } = "";

    public string RetryLabel { get; private set; } = "";

    /// <summary>The screen's canvas while it is shown.</summary>
    public SceneObject? Screen => _screen;

    public override void Initialize()
    {
        Log.Error(Channel.Core, Message);
        _leaving = false;
        ShowScreen();
        if (Reason != GameErrorStateReason.StartupTimedOut) _timer.ONE_SECOND_TICK += OnRetry;
    }

    public override void Dispose()
    {
        _timer.ONE_SECOND_TICK -= OnRetry;
        _screen?.Destroy();
        _screen = null;
    }

    /// <summary>The screen's button: a stalled start-up begins again from scratch, other reasons go back to the authorization.</summary>
    public void Retry()
    {
        if (_leaving || !IsCurrent(_gameStateManager)) return;
        _leaving = true;
        Log.Info(Channel.Core, "Error screen: retry (" + Reason + ")");
        if (Reason == GameErrorStateReason.StartupTimedOut) _gameStateManager.SwitchToState(new GameReloadState());
        else _gameStateManager.SwitchToState(typeof(GameAuthorizationState));
    }

    private void OnRetry()
    {
        if (!_plan.FontsReady()) return;
        _timer.ONE_SECOND_TICK -= OnRetry;
        Retry();
    }

    private void ShowScreen()
    {
        var localization = _context.TryGet<ILocalizationSource>();
        string Text(string key, string english)
        {
            string? text = localization?.Get(key);
            return string.IsNullOrEmpty(text) || text == key ? english : text;
        }
        ShownTitle = Text(kTitleKey, "Something went wrong");
        ShownText = Reason switch
        {
            GameErrorStateReason.DisabledInternet => Text(kNoInternetKey, "The game needs the internet to start. Check your connection and try again."),
            GameErrorStateReason.StartupTimedOut => Text(kStalledKey, "The game took too long to start. Try again."),
            _ => Text(kNotLoadedKey, "The game could not load its data. Check your connection and try again."),
        };
        RetryLabel = Text(kRetryKey, "Retry");
        var gameView = _context.TryGet<GameView>();
        gameView?.SwitchToViewState(GameViewType.LoadingWithWindow);
        // On the entry object, beside the consent dialog and the platform's overlays: it is drawn from the first frame.
        var parent = _context.TryGet<GameStartBehaviour>()?.SceneObject ?? gameView?.SceneObject;
        if (parent == null) return;
        // Above the loading screen, which may still cover the game.
        var canvas = UiBuild.Canvas(parent, kCanvasName, SortingLayers.kLoading, 300);
        _screen = canvas.SceneObject;
        KitDialog.Build(_screen, kDialogName, ShownTitle, ShownText, [RetryLabel], _ => Retry(), main: ButtonColor.Green);
    }

    private bool IsCurrent(GameStateManager states) => states.Current == this;
}
