namespace Velmora.Level.Play;

/// <summary>
/// One place of a level's install order: the key the object is installed under, the factory
/// that builds it from the level being composed, and any further keys it answers to.
/// </summary>
public sealed record LevelEntry(Type Key, Func<LevelScope, object> Create, Type[]? AlsoAs = null)
{
    public static LevelEntry Of<T>(Func<LevelScope, T> create, params Type[] alsoAs) where T : class =>
        new(typeof(T), s => create(s), alsoAs.Length > 0 ? alsoAs : null);
}
