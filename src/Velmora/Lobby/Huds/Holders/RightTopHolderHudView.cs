namespace Velmora.Lobby.Huds.Holders;

/// <summary>The view of the top-right holder; a class of its own so it has a template of its own.</summary>
public sealed class RightTopHolderHudView : HolderHudView;
