using Velmora.Core.Contracts;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.LiveOps;

/// <summary>
/// One level's live-op strategies, one per slot of the running-events array it was built from (an
/// empty slot or no array gives the default strategy), asked in order at the level's end.
/// </summary>
public sealed class LiveOpsGameManager
{
    private readonly List<LiveOpsStrategy> _strategies = new();
    private readonly List<LiveOpsGameModel> _models = new();

    public LiveOpsGameManager(LiveOpsModel?[]? executedLiveOps)
    {
        if (executedLiveOps is not { Length: > 0 })
        {
            _strategies.Add(new DefaultLiveOpsStrategy());
            return;
        }
        foreach (var info in executedLiveOps)
        {
            var model = info != null ? new LiveOpsGameModel(info) : null;
            // An event with a currency of its own is paid it by a won level; every kind ends a level the standard way.
            _strategies.Add(info != null && LiveOpsManager.GetCurrencyType(info.Type) != EntityType.None
                ? new CurrencyLiveOpsStrategy(info.Type, model)
                : new DefaultLiveOpsStrategy());
            if (model != null) _models.Add(model);
        }
    }

    public int StrategiesCount => _strategies.Count;

    public IReadOnlyList<LiveOpsGameModel> Models => _models;

    public void Initialize(IWindowService? windows, Func<bool> hasLevelWinBanner)
    {
        foreach (var strategy in _strategies)
        {
            strategy.Inject(windows, hasLevelWinBanner);
            strategy.Initialize();
        }
    }

    public void Dispose()
    {
        foreach (var strategy in _strategies) strategy.Dispose();
        _strategies.Clear();
        _models.Clear();
    }

    /// <summary>The first strategy that opens a win window ends the walk, so exactly one opens.</summary>
    public void OpenWinWindow(IReadOnlyList<Entity> rewards)
    {
        foreach (var strategy in _strategies)
            if (strategy.OpenWinWindow(rewards)) return;
    }

    /// <summary>One loss item per running event, in strategy order, for the quit popup's loss row.</summary>
    public IEnumerable<Velmora.Core.Views.Mediator> CreateAreYouSureMediators(Velmora.Engine.Scenes.SceneObject lossRow)
    {
        foreach (var strategy in _strategies) yield return strategy.CreateAreYouSureMediator(lossRow);
    }

    public void OpenLevelFailedPopup()
    {
        foreach (var strategy in _strategies)
            if (strategy.OpenLevelFailedPopup()) return;
    }

    public int GetLobbyWindow() => _strategies[0].GetLobbyWindow();

    public List<Entity> GetRewards()
    {
        var rewards = new List<Entity>();
        foreach (var strategy in _strategies)
        {
            var model = _models.FirstOrDefault(m => m.Info.Type == strategy.LiveOpsType);
            if (strategy.GetRewardsForLevel(model) is { Count: > 0 } extra) rewards.AddRange(extra);
        }
        return rewards;
    }

    public LiveOpsGameModel? GetModel(params LiveOpsType[] types)
    {
        foreach (var type in types)
            if (_models.FirstOrDefault(m => m.Info.Type == type) is { } model) return model;
        return null;
    }
}
