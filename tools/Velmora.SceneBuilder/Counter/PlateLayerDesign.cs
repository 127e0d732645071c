namespace Velmora.SceneBuilder.Counter;

/// <summary>A picture the plate shows while it holds an ingredient; sprites drawn at their own sorting orders.</summary>
public sealed record PlateLayerDesign(string Name, (string Sprite, int Order)[] Sprites);
