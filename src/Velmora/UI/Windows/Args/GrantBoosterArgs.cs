using Velmora.Data;

namespace Velmora.UI.Windows.Args;

/// <summary>The granted-booster popup's arguments: the booster and how many, flown to the player once tapped.</summary>
public sealed record GrantBoosterArgs(Entity Booster) : WindowArgs(WindowPopUp.GrantBoostersPopup);
