using Velmora.Data;
using Velmora.Debug.Bots;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Debug.Bots;

/// <summary>
/// A play bot on a level rig: it reads the rig's tool views and taps through the tools' input
/// manager. The rig has no order bubbles, so the open dishes of its orders stand in for them.
/// </summary>
public sealed class BotOnRig
{
    private readonly LevelHarness _rig;

    public BotOnRig(LevelHarness rig, Func<IReadOnlyList<Ingredient[]>>? asked = null, BotProfile? profile = null, int seed = 0)
    {
        _rig = rig;
        var views = KitchenReader.ToolViews(new[] { rig.Root });
        Bot = new PlayBot(() => KitchenReader.Read(views), asked ?? OpenDishes, r => rig.Input.TapOn(r), profile, () => Seconds, seed);
    }

    public PlayBot Bot { get; }

    /// <summary>Rig seconds played so far, the bot's clock.</summary>
    public double Seconds { get; private set; }

    /// <summary>The dishes of the rig's orders not served yet, the least patient order first.</summary>
    public IReadOnlyList<Ingredient[]> OpenDishes() =>
        _rig.Hub.Orders.Values.OrderBy(o => o.Model.Duration)
            .SelectMany(o => o.Model.Info_Dishes.Where((_, d) => !o.Model.CompletedDishes[d]).Select(d => d.Ingredients))
            .ToList();

    /// <summary>One decision a frame (a finger needs a frame to lift) until <paramref name="done"/>; <paramref name="each"/> sees every decision's kitchen.</summary>
    public bool PlayUntil(Func<bool> done, float seconds = 120f, Action<ShownKitchen>? each = null)
    {
        for (int frame = 0; frame < (int)(seconds / LevelHarness.kStep); frame++)
        {
            if (done()) return true;
            if (frame % 2 == 0 && Bot.Decide() && each != null) each(Bot.LastKitchen!);
            _rig.Step();
            Seconds += LevelHarness.kStep;
        }
        return done();
    }
}
