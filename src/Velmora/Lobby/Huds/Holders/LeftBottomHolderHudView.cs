namespace Velmora.Lobby.Huds.Holders;

/// <summary>The view of the bottom-left holder; a class of its own so it has a template of its own.</summary>
public sealed class LeftBottomHolderHudView : HolderHudView;
