using Velmora.Core.States;
using Velmora.Data;
using Velmora.Engine;
using Velmora.Lobby;

namespace Velmora.Debug.Bots;

/// <summary>
/// The whole-game bot for a game already running ("--bot no-clear-data"): it starts once the lobby
/// shows, runs the lobby at twice the speed, plays from the level the player has reached, skips the live-ops and
/// kitchen-shop steps, adds an hour of unlimited lives to the grants, and reports every customer it
/// lost as an order it could not finish.
/// </summary>
public sealed class SimpleAIWithoutClearDataTestBehaviour(EngineRuntime runtime, Func<Velmora.Core.Injection.Context?> context, BotProfile? profile = null,
    TimeProvider? deviceClock = null) : SimpleAITestBehaviour(runtime, context, profile, deviceClock)
{
    /// <summary>Minutes of unlimited lives granted on top of the play bot's grants.</summary>
    public const int kUnlimitedLivesMinutes = 60;

    public override bool IsCheckOnFinishOrder => true;

    public override float TimeScale => 2f;

    protected override bool ProcessesLobby => false;

    protected override bool IsReady(GameState? state) => state is GameLobbyState;

    protected override IEnumerable<Entity> Grants(int levels) =>
        base.Grants(levels).Append(new Entity(EntityType.UnlimitedLives, kUnlimitedLivesMinutes));
}
