namespace Velmora.Lobby.Huds.Holders;

/// <summary>The view of the left column of deal buttons; a class of its own so it has a template of its own.</summary>
public sealed class LeftHolderHudView : HolderHudView;
