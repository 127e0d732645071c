namespace Velmora.SceneBuilder.Counter;

/// <summary>A shop item with no tool of its own: a stand that shows its plain or bought look behind other tools.</summary>
public sealed record ExtraToolDesign(string Item, string Sprite, double X, double Y, double Scale, int Order);
