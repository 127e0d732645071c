namespace Velmora.Engine.UI;

public enum FitMode
{
    Unconstrained = 0,
    PreferredSize = 2,
}
