using Velmora.Core.Contracts;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.LiveOps;

/// <summary>
/// What one live-op event changes at a level's end: the win window, the failed popup, the window
/// the lobby opens on return and extra rewards. The base opens nothing and adds nothing.
/// </summary>
public abstract class LiveOpsStrategy
{
    /// <summary>The window id the lobby reads as "open nothing".</summary>
    public const int kNoWindow = -1;

    protected IWindowService? Windows { get; private set; }

    protected Func<bool> HasLevelWinBanner { get; private set; } = () => false;

    public virtual LiveOpsType LiveOpsType => LiveOpsType.Default;

    /// <summary>Hands the strategy the level's windows and the A/B switch of the win banner.</summary>
    public void Inject(IWindowService? windows, Func<bool> hasLevelWinBanner)
    {
        Windows = windows;
        HasLevelWinBanner = hasLevelWinBanner;
    }

    public abstract void Initialize();

    public abstract void Dispose();

    public abstract int GetLobbyWindow();

    public virtual bool OpenLevelFailedPopup() => false;

    public virtual bool OpenWinWindow(IReadOnlyList<Entity> rewards) => false;

    public virtual IReadOnlyList<Entity>? GetRewardsForLevel(LiveOpsGameModel? model) => null;

    /// <summary>
    /// What the player would lose of this event by leaving the level, shown in the quit popup's loss row;
    /// an event with nothing at stake gives an empty mediator.
    /// </summary>
    public virtual Velmora.Core.Views.Mediator CreateAreYouSureMediator(Velmora.Engine.Scenes.SceneObject lossRow) => new EmptyLossMediator();
}
