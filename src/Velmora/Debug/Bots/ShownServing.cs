using Velmora.Data;
using Velmora.Engine.Rendering;

namespace Velmora.Debug.Bots;

/// <summary>
/// Something served as it is, a dish of one ingredient: a glass, a bowl of soup, a bottle's
/// glass. <see cref="ServingState.Ready"/> is tapped to serve it; <see cref="ServingState.Idle"/>
/// is a machine a tap starts; <see cref="ServingState.Filling"/> needs only time.
/// </summary>
public sealed record ShownServing(Renderer Tap, Ingredient Ingredient, ServingState State);
