using Velmora.Core.Views;

namespace Velmora.Level.Tools;

/// <summary>A food picture of a tray that reacts to a tap.</summary>
public abstract class TrayBaseFoodView : BehaviourComponent
{
    public virtual void PlayClickAnimation()
    {
    }
}
