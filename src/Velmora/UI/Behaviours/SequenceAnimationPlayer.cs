namespace Velmora.UI.Behaviours;

/// <summary>The sequence player for a rig in the world; stopping its tracks first puts it back in its set-up pose.</summary>
public sealed class SequenceAnimationPlayer : BaseSequenceAnimationPlayer;
