/*
 * Fires the play button's scale effect through EffectManager and samples the level button's local
 * scale as time advances. The first sample must be wider and flatter than normal, the second must
 * stay bounded after a repeat, and the last must be back at exactly one.
 */
using Velmora.Effects;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Window;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Window;

/// <summary>The lobby's level button flinches when a reward lands on it.</summary>
public sealed class LobbyLevelButtonPunchTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void A_reward_landing_squashes_the_level_button_wide_and_it_settles_at_its_own_size_even_when_struck_twice()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = _h.Entry!.Context!.Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);
        var lobby = (LobbyWindowMediator)windows.GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow)!;
        var button = lobby.View!.LevelStartButton!.SceneObject.Transform;
        var effects = _h.Entry.Context.Get<EffectManager>();

        effects.FireAnimatePlayButtonScale();
        _h.Advance(0.05);
        Assert.True(button.LocalScale.X > 1f && button.LocalScale.Y < 1f, "the button is not squashed wide: " + button.LocalScale);
        // A second landing mid-punch starts it over rather than stacking onto the first.
        effects.FireAnimatePlayButtonScale();
        _h.Advance(0.05);
        // Taken 0.05 seconds after the second strike, like the first sample. The upper bound of
        // 1.08 is what catches a second punch scaling up from an already widened button.
        Assert.True(button.LocalScale.X > 1f && button.LocalScale.X <= 1.08f, "the punches stacked: " + button.LocalScale);
        _h.Advance(0.3);
        // Compared without tolerance, so the animation has to end on the exact scale, not near it.
        Assert.Equal(System.Numerics.Vector3.One, button.LocalScale);
    }
}
