using Velmora.Effects;

namespace Velmora.Level.Play;

/// <summary>The tap sparkle during a level, placed with the game's effect camera.</summary>
public sealed class TapEffectRestaurantModule : BaseTapEffectModule
{
}
