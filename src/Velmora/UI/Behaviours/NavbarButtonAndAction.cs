using Velmora.Engine.UI;

namespace Velmora.UI.Behaviours;

/// <summary>One navigation-bar button with its action, label and the separators it shows.</summary>
public sealed record NavbarButtonAndAction(Button Button, NavbarInput Action, string LabelLocalization, Text? LabelText, IReadOnlyList<int> SeparatorsToEnable);
