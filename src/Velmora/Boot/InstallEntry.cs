namespace Velmora.Boot;

/// <summary>
/// One place of the install order. An entry without a factory names a service the game does
/// not have: it keeps its place, is reported once per start-up and installs nothing.
/// </summary>
public sealed record InstallEntry(string Name, Func<InstallScope, object>? Create = null, Type[]? AlsoAs = null)
{
    public bool IsInstalled => Create != null;

    public static InstallEntry Missing(string name) => new(name);

    public static InstallEntry Of<T>(Func<InstallScope, T> create, params Type[] alsoAs) where T : class =>
        new(typeof(T).Name, c => create(c), alsoAs.Length > 0 ? alsoAs : null);
}
