using Velmora.Engine.Scenes;

namespace Velmora.Effects;

/// <summary>A particle view that keeps its own parent instead of following the effect layer.</summary>
public abstract class BaseStandaloneEffectView : BaseParticleEffectView
{
    protected Transform? _parent;

    public virtual void SetParent()
    {
    }
}
