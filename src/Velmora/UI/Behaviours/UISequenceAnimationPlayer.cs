namespace Velmora.UI.Behaviours;

/// <summary>The sequence player for a rig on the UI canvas: its tracks are cleared first.</summary>
public sealed class UISequenceAnimationPlayer : BaseSequenceAnimationPlayer;
