using System.Numerics;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Tests.Level.Popups;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Play;

/// <summary>A bought extra in the running game: its icon flies from the kitchen onto the HUD's main goal and counts when it lands.</summary>
[Collection(RealWindowShots.kName)]
public sealed class BoughtExtraFlightTests
{
    [Fact]
    public void Bought_seconds_fly_onto_the_main_goal_at_its_size_and_count_only_when_they_land()
    {
        using var h = AppHarness.InLobby();
        var config = h.Entry!.Context!.Get<GameConfig>();
        var level = h.PlayLevel(config.Levels.First(l => l.MainGoal == MainGoalType.Coins && l.Difficulty == DifficultyType.Normal).Index);
        var hub = level.GameManager!;
        var added = new List<int>();
        hub.DURATION_OBJECTIVE_VALUE_ADD += added.Add;

        // What the goal-missed offer does when the player takes the seconds.
        hub.FireSelectBooster(BoosterType.ThirtySeconds);

        var flight = Assert.Single(h.Entry.Context.Get<EffectManager>().Effects.OfType<CustomCurrencyFlyToHudAction>());
        var icon = Assert.Single(flight.Icons);
        Assert.Equal("+30", icon.CountText?.Value);
        // Early in its flight: the window's first real frames are long and would carry it onto the counter.
        h.Advance(1.1);
        RealWindowShots.Save(h, "bought-seconds-flight");
        Assert.Empty(added);

        Assert.True(h.StepUntil(() => added.Count > 0, 60 * 5), "the seconds never landed");
        Assert.Equal(new[] { 30 }, added);
        var at = icon.Transform.Position;
        Assert.True(Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(flight.EndPosition.X, flight.EndPosition.Y)) < 1f, $"landed at {at}, not {flight.EndPosition}");
        Assert.Equal(flight.Scale, icon.ImageOverride.SceneObject.UseTransform<Velmora.Engine.UI.RectTransform>().SizeDelta);
    }
}
