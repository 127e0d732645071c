using Velmora.Effects.Paths;

namespace Velmora.Level.Hud;

/// <summary>
/// The curve the icons of the boosters a level starts with follow, from the middle of the screen,
/// where the show-up popup presents them, to their seats down the right-hand side under the top bar.
/// </summary>
public sealed class BoostersPathView : PathView
{
}
