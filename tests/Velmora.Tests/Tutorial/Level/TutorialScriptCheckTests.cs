using Velmora.Data.Records;
using Velmora.Tutorial;
using Xunit.Abstractions;

namespace Velmora.Tests.Tutorial.Level;

/// <summary>The content check of the tutorial scripts: every step type they use has an action in the game.</summary>
public sealed class TutorialScriptCheckTests
{
    /// <summary>
    /// Lobby step types the lobby lessons' own branch maps; listed here only until both branches are
    /// joined, and to be emptied then. Every other type the scripts use must be mapped.
    /// </summary>
    public static readonly TutorialActionType[] kLobbyTypesStillUnmapped = [];

    private readonly ITestOutputHelper _output;

    public TutorialScriptCheckTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void Every_step_type_the_shipped_scripts_use_has_an_action()
    {
        var uses = TutorialScripts.Shipped()
            .SelectMany(s => s.Actions.Select(a => (a.Type, Script: s.Name)))
            .GroupBy(u => u.Type)
            .OrderBy(g => (int)g.Key)
            .ToList();
        _output.WriteLine("step type | value | scripts using it | mapped");
        foreach (var g in uses)
        {
            var action = TutorialActionMap.Has(g.Key) ? TutorialActionMap.Create(g.Key).GetType().Name : "-";
            _output.WriteLine($"{g.Key} | {(int)g.Key} | {g.Select(u => u.Script).Distinct().Count()} | {action}");
        }
        var missing = uses.Select(g => g.Key).Where(t => !TutorialActionMap.Has(t) && !kLobbyTypesStillUnmapped.Contains(t)).ToList();
        Assert.True(missing.Count == 0, "script step types without an action: " + string.Join(", ", missing));
        Assert.DoesNotContain(TutorialActionType.None, uses.Select(g => g.Key));
    }

    [Fact]
    public void A_script_step_without_an_action_is_named_with_its_script_place_and_type()
    {
        var scripts = new[]
        {
            new TutorialInfo("Mapped", TriggerType.OpenRestaurant, "1", [new(TutorialActionType.WaitTime, ["1"])]),
            new TutorialInfo("Broken", TriggerType.OpenRestaurant, "2",
                [new(TutorialActionType.WaitTime, ["1"]), new(TutorialActionType.None, []), new(TutorialActionType.ShowDialog, [])]),
        };
        Assert.Equal([("Broken", 2, TutorialActionType.None)], TutorialScriptCheck.Unmapped(scripts));
    }
}
