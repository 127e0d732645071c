using Velmora.Data;

namespace Velmora.Level.Boosters;

/// <summary>The helping hand for a number of seconds; it stops when they are gone unless the permanent hand was chosen.</summary>
public sealed class HelpingHandTemporaryModule : HelpingHandModule
{
    protected override BoosterType Type => BoosterType.TemporaryHelpingHand;

    public override void Step(float deltaTime)
    {
        base.Step(deltaTime);
        var model = _gameManager.Model;
        if (!model.IsTemporaryBoosterFinished(Type)) return;
        if (!BoosterBits.IsUsed(Type, model) || BoosterBits.IsUsed(BoosterType.HelpingHand, model)) return;
        BoosterBits.UnuseBooster(Type, model);
        _isActivateHelpingHand = false;
    }
}
