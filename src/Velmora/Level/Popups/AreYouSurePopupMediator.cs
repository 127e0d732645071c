/*
 * Runs the popup that asks before a level is left. OnShow builds the texts, lets the level's
 * live-ops manager put its own mediators into the loss row, and only then sizes the row; HideEnd
 * takes those mediators down again. OnInput acts on Exit alone, closing the windows and passing
 * the decision to the level's hub.
 */
using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Core.Views;
using Velmora.Level.Models;
using Velmora.LiveOps;
using Velmora.Services.Analytics;

namespace Velmora.Level.Popups;

/// <summary>
/// Confirms leaving the level: shows what is lost (a life, and what each running event would lose), and on
/// Exit the level counts as lost and the game goes back to the lobby.
/// </summary>
public sealed class AreYouSurePopupMediator : LevelPopupMediator<AreYouSurePopupView, AreYouSurePopupInput>
{
    public const string kLevel = "level";
    public const string kExit = "exit";
    public const string kYouWillLose = "you_will_lose";
    public const string kQuestion = "are_you_sure?";
    public const int kProgressItemsFontSizeMax = 86;
    public const int kProgressItemsFontSizeMin = 60;
    public const float kItemSizeLarge = 160f;
    public const float kItemSizeSmall = 130f;
    public const int kMaxLargeItems = 4;

    [Inject] private AnalyticManager _analytics = null!;
    [Inject] private HapticManager _haptics = null!;

    private readonly List<Mediator> _containerMediators = new();

    public AreYouSurePopupModel? Model { get; private set; }

    public IReadOnlyList<Mediator> ContainerMediators => _containerMediators;

    protected override void OnShow()
    {
        // With no hub the title falls back to number 0.
        var hub = Hub;
        Model = new AreYouSurePopupModel
        {
            LocalizationTitle = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Text(kLevel, "Level"), hub?.Model.Info.Number ?? 0),
            LocalizationYouWillLose = Text(kYouWillLose, "You will lose"),
            LocalizationQuestion = Text(kQuestion, "Are you sure?"),
            LocalizationExit = Text(kExit, "Exit"),
        };
        _view!.Apply(Model);
        if (Level?.Level.Context.TryGet<LiveOpsGameManager>() is { } liveOps && _view.LossRow is { } row)
        {
            foreach (var mediator in liveOps.CreateAreYouSureMediators(row.SceneObject))
            {
                _containerMediators.Add(mediator);
                mediator.InternalShow();
            }
        }
        // Counted after the event mediators are shown, because active children decide the size:
        // the heart plus three items makes 4 and keeps 86 and 160, one more makes 5 and gives 60
        // and 130.
        var (fontSize, itemSize) = LossItemSize(_view.ActiveLossItems);
        _view.SizeLossItems(fontSize, itemSize);
    }

    /// <summary>Four items of the loss row (the heart among them) fit at full size; a fifth shrinks them all.</summary>
    public static (int FontSize, float ItemSize) LossItemSize(int activeItems) =>
        activeItems > kMaxLargeItems ? (kProgressItemsFontSizeMin, kItemSizeSmall) : (kProgressItemsFontSizeMax, kItemSizeLarge);

    protected override void OnHide() => Model = null;

    protected override void HideEnd()
    {
        foreach (var mediator in _containerMediators)
        {
            mediator.InternalHide();
            mediator.Unmediate();
        }
        // Emptied so that the next opening does not hide and unmediate the same mediators again.
        _containerMediators.Clear();
    }

    protected override void OnInput(AreYouSurePopupInput input, object? arg)
    {
        // Close needs no work here: the view registers only Exit as an input and gives its cross
        // to the window as CloseButton.
        if (input != AreYouSurePopupInput.Exit) return;
        _haptics.PerformButtonUiVibration();
        _analytics.EventLevelQuit();
        // Read before CloseAll, so the decision does not depend on what Hub returns once the
        // windows are closed. Without a hub the windows still close, but no decision is fired.
        var hub = Hub;
        _windowManager.CloseAll();
        hub?.FireGameEndDecision(GameEndDecision.GoToLobby);
    }
}
