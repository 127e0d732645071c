using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.States;

namespace Velmora.Level.Customers;

/// <summary>One customer with its own state machine, injected from a child of the level context.</summary>
public sealed class ClientController : IDisposable
{
    public const string kName = "Client";

    private readonly StateManager<ClientState> _stateManager = new() { IsEnableLog = false };
    private readonly Context _context;

    public ClientController(int placeIndex, Context context, bool isMoveFromLeft)
    {
        Model = new ClientModel(placeIndex, isMoveFromLeft);
        _context = new Context(context);
        var injector = new Injector(_context);
        _context.Install(this, injector);
        _stateManager.UseInjector(injector);
    }

    public ClientModel Model { get; }

    /// <summary>The view drawing this customer, when the scene has one free.</summary>
    public ClientView? View { get; private set; }

    public void SetView(ClientView? view)
    {
        if (View != null) View.Model = null;
        View = view;
        if (view != null) view.Model = Model;
    }

    public ClientState? State => _stateManager.Current;

    /// <summary>One step of the level for the customer's current state.</summary>
    public void Step(float deltaTime) => State?.Step(deltaTime);

    public Vector2 TargetPosition { get; set; }

    public bool IsMoveToPlace => State?.GetType() == typeof(MoveToPlaceState);
    public bool IsWaitingOrder => State?.GetType() == typeof(ReadyForOrderState);
    public bool IsWaitingEmptyPlace => State?.GetType() == typeof(WaitForEmptyPlaceState);
    public bool IsMoveOutFromScene => State is LevelEndMoveFromPlaceState or MoveFromPlaceState;
    public bool IsAppearance => Model.Type != ClientModel.kNoCharacter;

    public void SwitchToState(ClientState state) => _stateManager.SwitchToState(state);

    public void SwitchToState<T>() where T : ClientState => _stateManager.SwitchToState<T>();

    public void SetActive(bool value)
    {
        Model.IsVisible = value;
        Model.SetChanged();
    }

    public void Dispose()
    {
        SetView(null);
        _stateManager.Dispose();
    }
}
