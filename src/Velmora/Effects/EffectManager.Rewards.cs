using System.Numerics;
using Velmora.Data;
using Velmora.Effects.Goals;

namespace Velmora.Effects;

public sealed partial class EffectManager
{
    /// <summary>A daily-task medal (or another entity's icon) flying to the tasks bar along <paramref name="path"/>.</summary>
    public void FireDailyTaskMedalFly(Vector3[] path, EntityType type) => FireEffectAdd(new DailyTaskMedalFlyAction(path, type));

    public void FireEntityFly(EntityType type, Vector3[] path) => FireEffectAdd(new EntityFlyAction(type, path));

    public void FireShopUpgradeFly(Vector3[] path) => FireEffectAdd(new ShopUpgradeFlyToSliderAction(path));
}
