using System.Globalization;
using System.Text;
using Velmora.Engine.Particles;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Maps.Country;

namespace Velmora.Tests.Lobby.Maps;

/// <summary>
/// The country map's tree is built once and kept between lobby visits: what a visit leaves on it (another current
/// point, a key marker, a shaking chest, running sparkles, a scrolled map) must not show on the next one.
/// </summary>
public sealed class KeptCountryMapTests : IDisposable
{
    private readonly CountryMapFixture _f = new();

    public void Dispose() => _f.Dispose();

    public static TheoryData<int, bool, int, bool> Visits => new()
    {
        // The visit between (player index, that level won), then the visit compared with a newly built map.
        // A won level moves the current point on, its sparkles and pulse with it.
        { 1, false, 2, false },
        // From a full chest (shaking, its sparkles on) and played points back to a new player's map.
        { 3, true, 0, false },
        // From the first level to the one before the chest, both key levels won.
        { 0, false, 3, true },
    };

    [Fact]
    public void A_map_keeps_one_tree_and_an_older_one_for_the_same_map_is_destroyed()
    {
        var scene = Scene.CreateDetached("visit");
        var kept = new KeptCountryMaps();
        var older = scene.CreateObject("older");
        var newer = scene.CreateObject("newer");
        kept.Keep("Maps/USA", older);
        kept.Keep("Maps/USA", newer);

        Assert.Equal(1, kept.Count);
        Assert.True(older.IsDestroyed);
        Assert.Same(newer, kept.Take("Maps/USA", scene.CreateObject("parent")));
    }

    [Theory]
    [MemberData(nameof(Visits))]
    public void A_kept_map_shows_what_a_newly_built_one_shows_whatever_the_visit_before_left_on_it(int betweenIndex, bool betweenWon, int index, bool won)
    {
        // The lobby's queue that was running as the fixture was made ends first: its end fills a full chest on any map shown.
        _f.H.Advance(1.0);
        _f.StandOn(index, won);
        var built = _f.Open().MapView!.SceneObject;
        _f.H.Step(2);
        string expected = Describe(built);
        _f.Close();
        // Kept out of every loaded scene while no visit shows it: nothing finds, ticks or hit-tests it.
        Assert.False(built.IsDestroyed);
        Assert.Null(built.Scene?.Runtime);
        Assert.Null(_f.H.Host.Runtime.Scenes.ActiveScene!.FindDeep("SteakHouse_1"));

        _f.StandOn(betweenIndex, betweenWon);
        var between = _f.Open();
        Assert.Same(built, between.MapView!.SceneObject);
        between.MapView.SetMapPosition(9f);
        // Half-way through the pulses, the bobbing key and the sparkles' cycles.
        _f.H.Advance(1.3);
        _f.Close();

        _f.StandOn(index, won);
        var again = _f.Open();
        Assert.Same(built, again.MapView!.SceneObject);
        _f.H.Step(2);
        AssertSame(expected, Describe(built));
    }

    // Names the first object that differs, rather than a position in a text of thousands of lines.
    private static void AssertSame(string expected, string actual)
    {
        var want = expected.Split('\n');
        var got = actual.Split('\n');
        for (int i = 0; i < Math.Min(want.Length, got.Length); i++) Assert.Equal(want[i], got[i]);
        Assert.Equal(want.Length, got.Length);
    }

    // Every object of the tree with what a player could see of it: place, switch, pictures, colours, texts, sparkles.
    private static string Describe(SceneObject root)
    {
        var text = new StringBuilder();
        Describe(root, "", text);
        return text.ToString();
    }

    private static void Describe(SceneObject o, string path, StringBuilder text)
    {
        var inv = CultureInfo.InvariantCulture;
        var t = o.Transform;
        path += "/" + o.Name;
        text.Append(inv, $"{path} {(o.ActiveSelf ? "on" : "off")} at {t.LocalPosition.X:0.###},{t.LocalPosition.Y:0.###} scale {t.LocalScale.X:0.###},{t.LocalScale.Y:0.###} turn {t.LocalRotation:0.##}");
        foreach (var c in o.Components)
        {
            text.Append(' ').Append(c.GetType().Name).Append(c.Enabled ? "" : "(off)");
            switch (c)
            {
                case SpriteRenderer s:
                    text.Append(inv, $"[{s.Sprite?.Name} {s.Color} {(s.FlipX ? "flipped" : "")}]");
                    break;
                case Text label:
                    text.Append(inv, $"[{label.Value} {label.Color}]");
                    break;
                // A switched-off emitter shows nothing; a kept one is rewound to play as it is switched on.
                case ParticleEmitter e when o.ActiveInHierarchy:
                    text.Append(inv, $"[{(e.IsEmitting ? "emitting" : "still")} {e.ParticleCount} at {e.CycleTime:0.###}]");
                    break;
            }
        }
        text.AppendLine();
        foreach (var child in o.Children) Describe(child, path, text);
    }
}
