namespace Velmora.Level.Customers;

/// <summary>The customer has left; the generator takes it off the level.</summary>
public sealed class DestroyClientState : ClientState
{
    public override void Initialize() => _gameManager.FireClientDestroy(_client);
}
