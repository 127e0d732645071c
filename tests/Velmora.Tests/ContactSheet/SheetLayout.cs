using Velmora.ContactSheet;
using Velmora.Engine.Graphics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;

namespace Velmora.Tests.ContactSheet;

/// <summary>
/// One contact sheet screen opened on the headless host with its sample data, and the screen rectangles
/// of what its objects draw, so a test can ask whether two parts overlap or one lies inside another.
/// </summary>
public sealed class SheetLayout : IDisposable
{
    private static readonly string kContent = Path.Combine(AppContext.BaseDirectory, "content");
    private readonly SheetStage _stage;

    public SheetLayout(string screen)
    {
        Host = new HeadlessHost();
        SheetRuntime.Prepare(Host.Runtime, kContent, Path.Combine(Path.GetTempPath(), "velmora-layout-" + Guid.NewGuid().ToString("N")));
        var found = SheetScreens.All(Host.Runtime).Single(s => s.Name == screen);
        _stage = new SheetStage(Host.Runtime, screen);
        found.Build(_stage);
        Settle();
    }

    public HeadlessHost Host { get; }

    public DrawFrame Frame => Host.Recorder!.LastFrame!;

    /// <summary>The first component of the type on the screen, to put a view into a state its sample does not show.</summary>
    public T Find<T>() where T : class => _stage.Root.GetComponentInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException("no " + typeof(T).Name);

    public void Settle(double seconds = 0)
    {
        if (seconds > 0) Host.Advance(seconds);
        Host.Step(HeadlessPass.kSettleFrames);
    }

    /// <summary>The visible items of the screen whose object is <paramref name="name"/> or lies under it (matched by path segment).</summary>
    public IEnumerable<DrawItem> ItemsOf(string name) => Frame.Items.Where(i => _stage.Owns(i.Source.Scene) && i.Color.A > 0.01f
        && i.ScreenRect.Width > 1 && i.ScreenRect.Height > 1 && Matches(i.Source.Path, name));

    /// <summary>What the object and its children draw, as one screen rectangle, cut to the clips they are drawn with.</summary>
    public Rect Bounds(string name)
    {
        var rects = ItemsOf(name).Select(Visible).Where(r => r.Width > 0 && r.Height > 0).ToList();
        Assert.True(rects.Count > 0, name + " draws nothing");
        var min = rects.Select(r => r.Min).Aggregate(System.Numerics.Vector2.Min);
        var max = rects.Select(r => r.Max).Aggregate(System.Numerics.Vector2.Max);
        return Rect.FromMinMax(min, max);
    }

    /// <summary>What the object itself draws, without its children.</summary>
    public Rect Own(string name)
    {
        var item = Frame.Items.FirstOrDefault(i => _stage.Owns(i.Source.Scene) && i.Source.Path.EndsWith("/" + name, StringComparison.Ordinal));
        Assert.True(item != null, name + " draws nothing of its own");
        return Visible(item!);
    }

    /// <summary>The objects named <paramref name="prefix"/> followed by a number (Item0, Item1, ...) under <paramref name="parent"/>, by bounds.</summary>
    public List<(string Name, Rect Bounds)> Numbered(string parent, string prefix)
    {
        var names = ItemsOf(parent).Select(i => i.Source.Path).Select(p => p[(p.IndexOf("/" + parent + "/", StringComparison.Ordinal) + parent.Length + 2)..].Split('/')[0])
            .Where(n => n.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(n[prefix.Length..], out _)).Distinct().ToList();
        return names.Select(n => (n, Bounds(parent + "/" + n))).ToList();
    }

    /// <summary>The part of an item the player sees: its screen rectangle cut to its clip.</summary>
    public static Rect Visible(DrawItem item) => item.Clip is { } clip ? item.ScreenRect.Intersect(clip) : item.ScreenRect;

    /// <summary>True when the rectangles share an area wider and taller than <paramref name="slack"/> pixels.</summary>
    public static bool Overlap(Rect a, Rect b, float slack = 1f)
    {
        var both = a.Intersect(b);
        return both.Width > slack && both.Height > slack;
    }

    /// <summary>The clear space between two rectangles, negative when they overlap.</summary>
    public static float Gap(Rect a, Rect b) => Math.Max(Math.Max(b.X - a.XMax, a.X - b.XMax), Math.Max(b.Y - a.YMax, a.Y - b.YMax));

    public static bool Inside(Rect inner, Rect outer, float slack = 1f) =>
        inner.X >= outer.X - slack && inner.Y >= outer.Y - slack && inner.XMax <= outer.XMax + slack && inner.YMax <= outer.YMax + slack;

    private static bool Matches(string path, string name) =>
        path.EndsWith("/" + name, StringComparison.Ordinal) || path.Contains("/" + name + "/", StringComparison.Ordinal);

    public void Dispose() => _stage.Dispose();
}
