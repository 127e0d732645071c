using Velmora.Engine.Text;

namespace Velmora.Content.Localization;

/// <summary>A font a language asks for by name ("bundle" key), loaded through the template manager.</summary>
public sealed record FontAsset(string Name, Font Font);
