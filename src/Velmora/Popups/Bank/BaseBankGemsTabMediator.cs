using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data.Records;
using Velmora.Store.Bank;
using Velmora.UI.Windows;

namespace Velmora.Popups.Bank;

/// <summary>
/// The bank's packs as a paged gems tab inside the bank window, with the deal tile's countdown
/// refreshed every second while shown.
/// </summary>
public sealed class BaseBankGemsTabMediator : BaseBankMediator<BankGemsTabView>
{
    [Inject] private Timer _timer = null!;

    private readonly BankPopupMediator _bankPopupMediator;

    public BaseBankGemsTabMediator(BankPopupMediator bankPopupMediator) => _bankPopupMediator = bankPopupMediator;

    public override BaseWindowMediator CurrentMediator => _bankPopupMediator;

    public override IReadOnlyList<PacksInfo> CurrentPacksInfo => _gameConfig.Packs ?? [];

    protected override void Show()
    {
        base.Show();
        _timer.ONE_SECOND_TICK += OnONE_SECOND_TICK;
        OnONE_SECOND_TICK();
    }

    protected override void Hide()
    {
        base.Hide();
        _timer.ONE_SECOND_TICK -= OnONE_SECOND_TICK;
    }
}
