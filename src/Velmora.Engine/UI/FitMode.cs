namespace Velmora.Engine.UI;

/// <summary>How a content size fitter sizes one axis: left alone, or to the preferred size of the content.</summary>
public enum FitMode
{
    Unconstrained = 0,
    PreferredSize = 2,
}
