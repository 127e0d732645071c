using Velmora.Core.Views;

namespace Velmora.Lobby.Maps.Country;

/// <summary>One level point slot of the country map.</summary>
public sealed class MapPointView : BehaviourComponent
{
}
