/*
 * Exercises StartGameProvider as a stack of claims: Hold adds a callback and returns its release,
 * and FireGameStart calls the newest callback still held.
 */
using Velmora.Level.Play;

namespace Velmora.Tests.Level.Play;

/// <summary>The play button answers to the screen that holds it: the latest claim still held.</summary>
public sealed class StartGameProviderTests
{
    [Fact]
    public void Play_goes_to_the_latest_held_claim_and_back_to_the_earlier_one_once_it_is_let_go()
    {
        var provider = new StartGameProvider();
        var pressed = new List<string>();
        using var lobby = provider.Hold(() => pressed.Add("lobby"));

        provider.FireGameStart();
        // This claim covers the lobby's without removing it, so disposing it is enough to bring
        // the lobby back.
        var level = provider.Hold(() => pressed.Add("restart"));
        provider.FireGameStart();
        provider.FireGameStart();
        level.Dispose();
        provider.FireGameStart();

        Assert.Equal(new[] { "lobby", "restart", "restart", "lobby" }, pressed);
    }

    [Fact]
    public void Play_where_nobody_holds_the_button_does_nothing()
    {
        var provider = new StartGameProvider();
        int pressed = 0;
        // Held and released at once, which leaves the provider empty again.
        provider.Hold(() => pressed++).Dispose();

        provider.FireGameStart();

        Assert.Equal(0, pressed);
    }
}
