using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.LiveOps;

/// <summary>
/// An event that collects a currency of its own in levels: a won level pays the points the level
/// collected for it as that currency, on top of the standard end windows (which it leaves to the
/// default strategy after it).
/// </summary>
public sealed class CurrencyLiveOpsStrategy : LiveOpsStrategy
{
    private readonly LiveOpsType _type;
    private readonly LiveOpsGameModel? _level;

    /// <param name="level">What this level collected for the event; the quit popup shows it as lost.</param>
    public CurrencyLiveOpsStrategy(LiveOpsType type, LiveOpsGameModel? level = null)
    {
        _type = type;
        _level = level;
    }

    public override LiveOpsType LiveOpsType => _type;

    public EntityType Currency => LiveOpsManager.GetCurrencyType(_type);

    public override void Initialize()
    {
    }

    public override void Dispose()
    {
    }

    public override int GetLobbyWindow() => kNoWindow;

    /// <summary>Leaving gives up the points this level collected; with none there is nothing to show.</summary>
    public override Velmora.Core.Views.Mediator CreateAreYouSureMediator(Velmora.Engine.Scenes.SceneObject lossRow) =>
        _level is { Progress: > 0 } level && Currency != EntityType.None
            ? new CurrencyLossMediator(Currency, level.Progress, lossRow)
            : new EmptyLossMediator();

    public override IReadOnlyList<Entity>? GetRewardsForLevel(LiveOpsGameModel? model) =>
        model is { Progress: > 0 } && Currency != EntityType.None ? [new Entity(Currency, model.Progress)] : null;
}
