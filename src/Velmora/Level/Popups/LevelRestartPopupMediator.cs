using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Popups;

/// <summary>
/// The start popup's restart variant, opened from a level: the player picks boosters and replays
/// the same level (a life spent), or closes it and gives the level up for the lobby.
/// </summary>
public sealed class LevelRestartPopupMediator : LevelStartPopupMediator, IOpensWith<LevelRestartArgs>
{
    public override bool IsRestart => true;

    public void Initialize(LevelRestartArgs args) => Begin(args.LevelIndex);

    protected override void OnShow()
    {
        // The level waits while the player decides; paused first, so the slots' pop-in is not paused with it.
        Hub?.SetPause(true);
        base.OnShow();
        if (_view != null) _view.CLOSE_CLICKED += OnGiveUp;
    }

    protected override void OnHide()
    {
        if (_view != null) _view.CLOSE_CLICKED -= OnGiveUp;
        base.OnHide();
        // Closed without a decision, the level plays on unless it is ending or another popup holds it.
        if (Hub is { } hub && hub.Model.EndReason == GameEndReason.None && _windowManager.CountOpened <= 1) hub.SetPause(false);
    }

    protected override void Play()
    {
        if (Level is not { } level || Hub is not { } hub) return;
        var restart = level.Level.Context.Get<GameRestartManager>();
        hub.Model.UsedBoosters = Selection.UsedBoosters;
        restart.SetBoostersModel(Selection);
        _windowManager.Close(this);
        _startGame.FireGameStart();
    }

    private void OnGiveUp()
    {
        if (Hub is not { } hub) return;
        hub.Model.UsedBoosters = BoosterType.None;
        hub.FireGameEndDecision(GameEndDecision.GoToLobbyFailed);
    }
}
