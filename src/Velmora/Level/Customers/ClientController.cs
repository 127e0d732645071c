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
        // A visit's states made with the controller (customers are made as the level loads), not at its first walk in.
        _stateManager.Prepare<MoveToPlaceState>();
        _stateManager.Prepare<ReadyForOrderState>();
        _stateManager.Prepare<DestroyClientState>();
    }

    public ClientModel Model { get; }

    /// <summary>
    /// Ready for a new visit at <paramref name="placeIndex"/> after <see cref="Release"/>: the model as a new one's, no
    /// state, no view. The kept state objects start each visit afresh (each sets up all it keeps when it begins), so a
    /// reused controller behaves as a new one; its child context and injector are kept.
    /// </summary>
    public ClientController Reuse(int placeIndex, bool isMoveFromLeft)
    {
        Model.Reset(placeIndex, isMoveFromLeft);
        TargetPosition = default;
        return this;
    }

    /// <summary>The visit is over: the state ends and the view is given back; the controller waits for <see cref="Reuse"/>.</summary>
    public void Release()
    {
        SetView(null);
        _stateManager.Leave();
    }

    private WaitForEmptyPlaceState? _waitingState;
    private MoveFromPlaceState? _leavingState;

    /// <summary>Held back, hidden, until the module lets the customer walk in; the one state object of this controller.</summary>
    public void WaitForEmptyPlace(ClientModule module) => SwitchToState(_waitingState ??= new WaitForEmptyPlaceState(module));

    /// <summary>Leaves after the order, happy or sad by <paramref name="reason"/>; the one state object of this controller.</summary>
    public void LeavePlace(Velmora.Level.Models.OrderCompleteReason reason)
    {
        _leavingState ??= new MoveFromPlaceState(reason);
        _leavingState.Reason = reason;
        SwitchToState(_leavingState);
    }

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
