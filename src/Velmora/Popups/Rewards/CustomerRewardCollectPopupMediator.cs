/*
 * Picks the joined customer out of the rewards passed at opening and hands the view its picture
 * key, name and texts. Initialize only stores the list and Show reads it, so Initialize has to run
 * first. Input from the view closes the popup, and Hide drops the subscription that Show made.
 */
using Velmora.Content.Localization;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Popups.Customers;
using Velmora.UI.Windows;

namespace Velmora.Popups.Rewards;

/// <summary>
/// Celebrates a customer that joined the collection. It shows what was already granted and grants
/// nothing itself; its button closes it.
/// </summary>
public sealed class CustomerRewardCollectPopupMediator : BaseWindowMediator<CustomerRewardCollectPopupView>, IOpensWith<CustomerRewardArgs>
{
    public const string kWonderful = "wonderful";

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private Velmora.Services.Performance.PerformanceManager _performance = null!;

    private IReadOnlyList<Entity> _entities = Array.Empty<Entity>();

    public override SoundType CloseSound => SoundType.RewardCollectClosingPopup;

    public CustomerType? Customer { get; private set; }

    public void Initialize(CustomerRewardArgs args) => _entities = args.Rewards;

    protected override void Show()
    {
        if (_view == null) return;
        _performance.ProcessCollectReward(_view);
        _view.INPUT_RECEIVED += OnInput;
        var entity = _entities.FirstOrDefault(e => e.Id.IsCustomer());
        // A customer's entity id is its type number plus kCustomerOffset, so id kCustomerOffset +
        // 3 gives (CustomerType)3. The first customer in the list wins. With none, this is null
        // and the view gets an empty name and picture key.
        Customer = entity != null ? (CustomerType)((int)entity.Id - EntityExtension.kCustomerOffset) : null;
        var name = Customer is { } c ? _localization.Get("customer_" + c + "_name") : "";
        _view.Show(_localization.Get("new_guest"), Customer is { } type ? CustomersWindowMediator.IconOf(type) : "", name, _localization.Get(kWonderful));
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    private void OnInput(RewardInput input, object? arg) => _windowManager.Close(WindowPopUp.CustomerRewardCollectPopup);
}
