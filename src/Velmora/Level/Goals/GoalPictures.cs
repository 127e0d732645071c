using Velmora.Engine.Resources;
using Velmora.Engine.UI;

namespace Velmora.Level.Goals;

/// <summary>
/// One picture for each value of a goal kind, loaded once when a view is built and put on its image by
/// the value the level gives; a value without a picture leaves the image as it was.
/// </summary>
public sealed class GoalPictures<T> where T : struct, Enum
{
    private readonly Dictionary<T, Sprite> _sprites = new();

    public GoalPictures(Func<T, string?> pathOf, Func<string, Sprite?> load)
    {
        foreach (var value in Enum.GetValues<T>())
            if (pathOf(value) is { } path && load(path) is { } sprite) _sprites[value] = sprite;
    }

    /// <summary>An empty set, for a view not built from its template.</summary>
    public static GoalPictures<T> None { get; } = new(_ => null, _ => null);

    public bool Has(T value) => _sprites.ContainsKey(value);

    /// <summary>Puts <paramref name="value"/>'s picture on <paramref name="image"/>; false when either is missing.</summary>
    public bool ShowOn(Image? image, T value)
    {
        if (image == null || !_sprites.TryGetValue(value, out var sprite)) return false;
        image.Sprite = sprite;
        return true;
    }
}
