using System.Numerics;
using Velmora.Data;

namespace Velmora.Lobby.Huds.Currency;

/// <summary>What a dropdown HUD tells a currency flight: where the counter of each entity type sits when the HUD is shown.</summary>
public interface IDropdownHudPlaces
{
    bool TryGetPlace(EntityType type, out Vector3 target);
}
