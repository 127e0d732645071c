using Velmora.Core.States;

namespace Velmora.Level.Tools.Base;

/// <summary>Base of a tool module whose view names no kitchen; the view is its only argument.</summary>
public abstract class ToolModule<TView> : Module<TView>, IToolModule where TView : ToolView
{
    protected ToolModule(TView view) : base(view)
    {
    }

    /// <inheritdoc cref="IToolModule.Bind"/>
    public virtual void Bind()
    {
    }
}
