using Velmora.Core.Views;

namespace Velmora.Popups.Bank;

/// <summary>The bank's boosters tab: boosters bought for gems, the tutorial's free one, and their hints.</summary>
public sealed class BankBoostersTabMediator : Mediator<BankBoostersTabView>
{
    private readonly BankPopupMediator _bankPopupMediator;

    public BankBoostersTabMediator(BankPopupMediator bankPopupMediator) => _bankPopupMediator = bankPopupMediator;

    protected override void Show() { }

    protected override void Hide() { }
}
