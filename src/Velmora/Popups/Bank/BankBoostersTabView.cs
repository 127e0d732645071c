using Velmora.Popups.Boosters;
using Velmora.UI.Windows;

namespace Velmora.Popups.Bank;

/// <summary>The list of booster panels the bank's boosters tab and the choose-any-booster popup show.</summary>
public sealed class BankBoostersTabView : BaseWindowView<BankInput>
{
    public const string kTemplatePath = "Bank/BoostersTab";

    public List<BoostersView> BoosterPanels { get; } = new();
}
