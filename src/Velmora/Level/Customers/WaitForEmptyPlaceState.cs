namespace Velmora.Level.Customers;

/// <summary>Held back and hidden; asks the generator again on every late frame.</summary>
public sealed class WaitForEmptyPlaceState : ClientState
{
    private readonly ClientModule _clientModule;

    public WaitForEmptyPlaceState(ClientModule clientModule)
    {
        _clientModule = clientModule;
    }

    public override void Initialize()
    {
        _timer.POST_TICK += OnPostTick;
        _client.SetActive(false);
        _client.TargetPosition = Model.Position;
    }

    private void OnPostTick() => _clientModule.TryToGenerateClient(_client);

    public override void Dispose()
    {
        _timer.POST_TICK -= OnPostTick;
        base.Dispose();
    }
}
