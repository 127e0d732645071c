/*
 * Runs the shared instant cook once, on the first selection of its type; nothing here undoes it.
 */
using Velmora.Data;

namespace Velmora.Level.Boosters;

/// <summary>Everything cooks at once.</summary>
public sealed class InstantCookModule : PreLevelBoosterModule
{
    protected override BoosterType Type => BoosterType.InstantCook;

    protected override void Apply() => BoosterEffects.InstantCook(_gameManager);
}
