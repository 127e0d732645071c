using Velmora.Core.Views;

namespace Velmora.Lobby.Maps.Restaurants;

/// <summary>The label at a next restaurant with the keys collected towards it.</summary>
public sealed class NextRestaurantTagView : BehaviourComponent
{
}
