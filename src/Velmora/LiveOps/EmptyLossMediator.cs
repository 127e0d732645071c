using Velmora.Core.Views;
using Velmora.Engine.Scenes;

namespace Velmora.LiveOps;

/// <summary>The quit popup's loss item of an event with nothing at stake: it draws nothing.</summary>
public sealed class EmptyLossMediator : Mediator
{
    public override string ViewType => "";

    public override void Mediate(IViewTemplate template, SceneObject parent) { }

    public override void Unmediate() { }

    public override void InternalShow() { }

    public override void InternalHide() { }
}
