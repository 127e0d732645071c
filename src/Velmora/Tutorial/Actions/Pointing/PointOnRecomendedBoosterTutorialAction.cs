using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Data;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Pointing;

/// <summary>
/// Frames the start popup's button of the booster the player's level recommends; any ended touch
/// also completes it. A level that recommends none of the framed boosters completes it at once.
/// </summary>
public sealed class PointOnRecomendedBoosterTutorialAction : PointOnButtonTutorialAction
{
    [Inject] private UserManager _userManager = null!;

    private UILinkKey _key;

    public static UILinkKey? AnchorOf(BoosterType booster) => booster switch
    {
        BoosterType.BurnProofer => UILinkKey.BurnProoferButton,
        BoosterType.DoubleCoins => UILinkKey.DoubleCoinsButton,
        BoosterType.InstantCook => UILinkKey.InstantCookButton,
        _ => null,
    };

    // The cells start with the mask size: the anchor comes from the level.
    protected override int FirstCell => -1;

    protected override bool CompletesOnAnyTouch => true;

    protected override UILinkKey Key => _key;

    protected override bool InternalDo()
    {
        if (AnchorOf(_userManager.LevelInfo.RecommendedBoost) is not { } key) return true;
        _key = key;
        return base.InternalDo();
    }
}
