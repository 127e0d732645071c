using Velmora.Engine.Scenes;

namespace Velmora.Effects;

/// <summary>A particle view that keeps its own parent; no effect uses it yet.</summary>
public abstract class BaseStandaloneEffectView : BaseParticleEffectView
{
    protected Transform? _parent;

    public virtual void SetParent()
    {
    }
}
