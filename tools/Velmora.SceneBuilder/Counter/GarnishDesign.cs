namespace Velmora.SceneBuilder.Counter;

/// <summary>A garnish bowl: the plate tops it goes on and the ingredients a plate must already hold.</summary>
public sealed record GarnishDesign(string Name, string Item, string Sprite, double X, double Y, string[] Linked, string[] Required, string Layer, double Scale = 0.75);
