namespace Velmora.Level.Customers;

/// <summary>Held back and hidden; asks the generator again on every late frame.</summary>
public sealed class WaitForEmptyPlaceState : ClientState
{
    private readonly ClientModule _clientModule;

    // One delegate for the subscription and its removal: a method group made a new one each time.
    private readonly Action _onPostTick;

    public WaitForEmptyPlaceState(ClientModule clientModule)
    {
        _clientModule = clientModule;
        _onPostTick = OnPostTick;
    }

    public override void Initialize()
    {
        _timer.POST_TICK += _onPostTick;
        _client.SetActive(false);
        _client.TargetPosition = Model.Position;
    }

    private void OnPostTick() => _clientModule.TryToGenerateClient(_client);

    public override void Dispose()
    {
        _timer.POST_TICK -= _onPostTick;
        base.Dispose();
    }
}
