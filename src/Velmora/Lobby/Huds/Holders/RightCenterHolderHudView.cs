namespace Velmora.Lobby.Huds.Holders;

/// <summary>The view of the right column of the passes and the big prize; a class of its own so it has a template of its own.</summary>
public sealed class RightCenterHolderHudView : HolderHudView;
