using Velmora.Data;

namespace Velmora.Level.Boosters;

/// <summary>The helping hand granted as a limited booster.</summary>
public sealed class HelpingHandLimitedModule : HelpingHandModule
{
    protected override BoosterType Type => BoosterType.LimitedHelpingHand;
}
