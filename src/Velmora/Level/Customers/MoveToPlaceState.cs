namespace Velmora.Level.Customers;

/// <summary>Walking in to the customer's place.</summary>
public sealed class MoveToPlaceState : ClientState
{
    public const int kOrder = 1;

    // Made once: a controller keeps this state for all its visits.
    private readonly Action _arrived;

    public MoveToPlaceState() => _arrived = () => _client.SwitchToState<ReadyForOrderState>();

    public override void Initialize()
    {
        _client.SetActive(true);
        var target = Flat(_level.ClientPlaces[Model.PlaceIndex]);
        Model.PlayAnimation(ClientAnimation.Walking_in, kOrder);
        _gameManager.FireClientWalked();
        StartWalk(target, _arrived);
    }
}
