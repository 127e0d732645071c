using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.Level.Hub;

/// <summary>The level as code outside the level engine sees it.</summary>
public interface IGameManager
{
    ISelectedBoosterModel SelectedBoosterModel { get; }

    void ApplyTemporaryBoosterDuration(BoosterType type, float duration);

    void FireCompleteLevelAndOrders();

    void FireLooseLevel();

    void FireSelectBooster(BoosterType booster);

    void FireAdditionalSeconds(int value);

    void FireAdditionalCustomers(int count);
}
