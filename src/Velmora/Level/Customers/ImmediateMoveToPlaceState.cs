namespace Velmora.Level.Customers;

/// <summary>Placed at once at level start, without walking in or the pop-up sound.</summary>
public sealed class ImmediateMoveToPlaceState : ClientState
{
    private readonly int _customerType;

    public ImmediateMoveToPlaceState(int customerType)
    {
        _customerType = customerType;
    }

    public override void Initialize()
    {
        Model.Type = _customerType;
        _client.SetActive(true);
        Model.Position = Flat(_level.ClientPlaces[Model.PlaceIndex]);
        _client.SwitchToState(new ReadyForOrderState(withPopupSound: false));
        _gameManager.FireClientWalked();
    }
}
