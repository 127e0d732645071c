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

    public CurrencyLiveOpsStrategy(LiveOpsType type)
    {
        _type = type;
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

    public override IReadOnlyList<Entity>? GetRewardsForLevel(LiveOpsGameModel? model) =>
        model is { Progress: > 0 } && Currency != EntityType.None ? [new Entity(Currency, model.Progress)] : null;
}
