namespace Velmora.Engine.Platform.Store;

/// <summary>
/// A consumable the game registers with the store, with the price it asks for. A store whose
/// prices are kept elsewhere (the catalogue file of the local store) lists its own price instead.
/// </summary>
public sealed record ProductDefinition(string Id, string Title, decimal Price, string Currency);
