using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Services.RemoteConfig;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>Makes a booster free on the current level, where the remote test group gives free lesson boosters.</summary>
public sealed class TrySetInfinityBoosterForCurrentLevelAction : TutorialAction
{
    [Inject] private ABTestConditionsManager _aBTestConditionsManager = null!;
    [Inject] private BoosterManager _boosterManager = null!;
    [Inject] private UserManager _userManager = null!;

    protected override bool InternalDo()
    {
        // A missing or unknown booster name means none, which the booster manager ignores.
        var booster = Args.Count > 0 && Enum.TryParse(Args[0], true, out BoosterType b) && Enum.IsDefined(b) ? b : BoosterType.None;
        if (_aBTestConditionsManager.IsInfinityTutorialBoostersEnabled())
            _boosterManager.SetInfinityBoosterForLevel(true, booster, _userManager.GetLevelIndex());
        return true;
    }
}
