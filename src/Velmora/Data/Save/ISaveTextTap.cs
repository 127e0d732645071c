using Velmora.Engine;

namespace Velmora.Data.Save;

/// <summary>
/// Sees every save slot's text as the game reads it, and may answer another: an input recorder keeps the
/// first text of each slot so its replay starts from the same record, and the replay answers those texts.
/// It is a system of the running engine, so only the game of that runtime is tapped.
/// </summary>
public interface ISaveTextTap : IEngineSystem
{
    /// <param name="key">The slot's <see cref="DataType"/> member name.</param>
    /// <param name="json">The slot's stored text, or null when the slot is empty.</param>
    string? LoadData(string key, string? json);

    /// <summary>What a save of <paramref name="runtime"/> reads through: the runtime's tap when one is added, else the stored text.</summary>
    static Func<string, string?, string?> Through(EngineRuntime runtime) =>
        (key, json) => runtime.GetSystem<ISaveTextTap>() is { } tap ? tap.LoadData(key, json) : json;
}
