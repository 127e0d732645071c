namespace Velmora.MapBuilder.Authoring;

/// <summary>
/// Writes the level numbers onto the dots of a path: every text among the object's active children, in
/// hierarchy order, gets the next number from <see cref="startNumber"/>. A map that starts later in the
/// campaign starts its count there.
/// </summary>
public sealed class LevelDotsNumerator(MapNode target)
{
    public int startNumber = 1;

    /// <summary>The number the next text would get.</summary>
    public int numeration;

    public void DoNumeration()
    {
        numeration = startNumber;
        foreach (var node in target.Hierarchy().Skip(1))
        {
            if (node.Text is null || !node.ActiveInHierarchy) continue;
            node.Text = numeration.ToString(System.Globalization.CultureInfo.InvariantCulture);
            numeration++;
        }
    }
}
