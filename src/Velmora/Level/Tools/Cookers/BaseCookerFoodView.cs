using Velmora.Core.Views;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// Base of the views of the food lying on one pan. The tool that fills the pans binds them and
/// hands in its shop level and the device's performance class.
/// </summary>
public abstract class BaseCookerFoodView : BehaviourWithModel<BaseCookerModel>
{
    public abstract int Level { set; }

    public virtual void SetPerfomarmanceObjects(bool isLowPerformance)
    {
    }
}
