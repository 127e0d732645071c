namespace Velmora.Level.Popups;

/// <summary>The level start popup's buttons; a booster tap carries the slot view tapped.</summary>
public enum LevelStartInput
{
    PlayClicked = 0,
    UpgradeShopClicked = 1,
    BoosterClicked = 2,
    RestartLevel = 3,
    InfoClicked = 4,
}
