using Velmora.Engine.Scenes;

namespace Velmora.Core.States;

/// <summary>A feature module attached to a state or a host module for its lifetime.</summary>
public abstract class Module : IDisposable
{
    public abstract void Initialize();

    public abstract void Dispose();
}

/// <summary>A module driving one view component given at construction.</summary>
public abstract class Module<TView> : Module where TView : Component
{
    protected readonly TView _view;

    protected Module(TView view)
    {
        _view = view;
    }
}
