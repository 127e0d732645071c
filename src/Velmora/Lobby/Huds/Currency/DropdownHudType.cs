using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.UI.GameViews;

namespace Velmora.Lobby.Huds.Currency;

/// <summary>One counter of the dropdown HUD: the types it shows, the part that slides (its place is where it stands shown), and what flights aim at.</summary>
public sealed record DropdownHudType(IReadOnlyList<EntityType> EntityType, MoveableBehaviour MoveableBehaviour, Transform ToFlyTransform);
