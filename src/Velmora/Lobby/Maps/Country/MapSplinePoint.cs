using System.Numerics;

namespace Velmora.Lobby.Maps.Country;

/// <summary>One point of the map's light path with its tangents, relative to the point.</summary>
public readonly record struct MapSplinePoint(Vector2 Position, Vector2 LeftTangent, Vector2 RightTangent);
