using Velmora.Core.Audio;
using Velmora.Level.Customers;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Customers;

/// <summary>A customer who has left hands its controller to a later visit, which must behave as a new customer's.</summary>
public sealed class CustomerReuseTests
{
    [Fact]
    public void The_next_customer_at_a_place_left_by_one_who_gave_up_waits_and_gives_up_as_the_first_did()
    {
        // One place and patience inside the gesture's time from the start: each customer walks in, waits through
        // both cues, gives up, walks off and is taken away; the next takes the same place.
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 10, patience: 8, startTimer: 0f, delay: 0f), walkingSpeed: 0f, places: 1);
        rig.Start();
        var played = ((SilentAudioBackend)rig.Audio.Backend).Played;
        var visits = new List<(ClientController Client, List<string> Seen)>();
        rig.Hub.READY_FOR_ORDER += (_, started) =>
        {
            if (!started) return;
            var client = rig.Hub.Clients.Single(c => c.IsWaitingOrder);
            visits.Add((client, new List<string> { $"type set {client.Model.Type != ClientModel.kNoCharacter}", $"time {client.Model.Time}" }));
        };
        int heard = 0;
        ClientAnimation? shown = null;

        Assert.True(rig.AdvanceUntil(() =>
        {
            if (visits.Count == 0) return false;
            var (client, seen) = visits[^1];
            if (client.IsWaitingOrder && client.Model.CurrentAnimation != shown) seen.Add($"plays {shown = client.Model.CurrentAnimation}");
            for (; heard < played.Count; heard++)
                if (played[heard].EndsWith("EndWaiting", StringComparison.Ordinal)) seen.Add("voice");
            if (!client.IsWaitingOrder) shown = null;
            return visits.Count == 5;
        }, 120f));

        // The second visit comes with a controller of its own (the first one still walks off when it is due); the
        // third and fourth come with the first two visits' controllers, and must see what the second saw.
        var fresh = visits[1];
        Assert.DoesNotContain(visits.Take(1), v => v.Client == fresh.Client);
        Assert.Contains("voice", fresh.Seen);
        Assert.Contains(fresh.Seen, s => s is "plays Animation1" or "plays Animation2");
        foreach (var (client, seen) in visits.Skip(2).Take(2))
        {
            Assert.Contains(visits.Take(2), v => v.Client == client);
            Assert.Equal(fresh.Seen, seen);
        }
    }
}
