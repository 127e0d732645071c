using Velmora.Core.Views;
using Velmora.Engine.Input;

namespace Velmora.Lobby.Maps.Chef;

/// <summary>Passes a tap on the chef's bubble on to the chef, so the bubble answers like the chef himself.</summary>
public sealed class BubbleClickHandler : BehaviourComponent, IPointerClickHandler
{
    private USAChef? _chef;

    public void Bind(USAChef chef) => _chef = chef;

    public void OnPointerClick(PointerEventData e) => _chef?.OnPointerClick(e);
}
