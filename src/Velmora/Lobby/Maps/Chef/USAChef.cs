using Velmora.Core.Views;

namespace Velmora.Lobby.Maps.Chef;

/// <summary>The map chef standing at the spot of the booster he offers, with a bubble showing it.</summary>
public sealed class USAChef : BehaviourComponent
{
}
