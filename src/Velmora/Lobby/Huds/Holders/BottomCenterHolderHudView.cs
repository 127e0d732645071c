namespace Velmora.Lobby.Huds.Holders;

/// <summary>The view of the bottom-centre holder; a class of its own so it has a template of its own.</summary>
public sealed class BottomCenterHolderHudView : HolderHudView;
