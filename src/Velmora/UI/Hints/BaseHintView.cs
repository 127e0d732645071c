using Velmora.Core.Views;

namespace Velmora.UI.Hints;

/// <summary>Base of hint bubble views: the kind of bubble it is.</summary>
public abstract class BaseHintView : BehaviourComponent
{
    private HintType _type;

    public HintType Type => _type;

    public void SetType(HintType type) => _type = type;
}
