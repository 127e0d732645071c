using Velmora.Engine.Graphics;

namespace Velmora.Level.Hud;

/// <summary>The two ends of a text's vertical gradient.</summary>
public readonly record struct ComboGradientColor(Color Top, Color Bottom);
