using Velmora.Core.Views;

namespace Velmora.Level.Tools.Trays;

/// <summary>A food picture of a tray that reacts to a tap.</summary>
public abstract class TrayBaseFoodView : BehaviourComponent
{
    public virtual void PlayClickAnimation()
    {
    }
}
