using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Play;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Customers;

/// <summary>
/// Brings customers in: one controller per place, at most one walking in at a time, the k-th
/// walker allowed once the level's customer clock passes start time + k × delay. Characters and
/// places are shuffled with the level seed, so one seed gives one arrival order.
/// </summary>
public sealed partial class ClientModule : Module, ILevelStep
{
    public const int kCountChangeAppearance = 100;
    public const float kPauseForMove = 0.5f;

    [Inject] private GameManager _gameManager = null!;
    [Inject] private Context _context = null!;
    [Inject] private LevelView _levelView = null!;
    [Inject] private ICustomerSelection _customerManager = null!;

    private TimerDelayer _timerDelayer = null!;
    private int _countGenerated;
    private float _time;
    private int _immediateCustomersCount;
    private readonly List<int> _selectedCustomers = new();
    private int _indexCustomers;
    private readonly List<int> _slotsIndices = new();
    private readonly List<ClientController> _stepping = new();
    private readonly List<int> _onScreen = new();

    // Controllers of customers who have left, for the next visits: a controller with its context and states per
    // visit was the garbage of a level's steady frames. Each place's delayed arrival is one call made at the start.
    private readonly Stack<ClientController> _free = new();
    private Action[] _generateAt = [];

    // A clip, the one blending out before it, and the next.
    private const int kClipReplays = 3;

    public int CountGenerated => _countGenerated;

    /// <summary>Seconds of the customer clock; stops while paused and once the level has ended.</summary>
    public float Time => _time;

    public override void Initialize()
    {
        _time = 0f;
        _timerDelayer = new TimerDelayer(() => _time);
        var places = _levelView.ClientPlaces;
        float lineY = places.Count > 0 ? places[0].Position.Y : 0f;
        foreach (var side in new[] { _levelView.LeftSide, _levelView.RightSide, _levelView.RightSpawnSide, _levelView.LeftSpawnSide })
            if (side != null) side.Position = new Vector3(side.Position.X, lineY, 0f);

        _gameManager.CLIENT_DESTROY += OnClientDestroy;
        _gameManager.ORDER_COMPLETE += OnOrderComplete;
        _gameManager.COMPLETE_LEVEL_AND_ORDERS += OnCompleteLevelAndOrders;
        _gameManager.PAUSED += OnPaused;

        // Each figure changes clip as it walks in, waits and leaves: its rig's entries for those changes are made now.
        foreach (var view in _levelView.ClientViews) view.Skeleton?.PrepareReplays(kClipReplays);

        _selectedCustomers.Clear();
        var selected = _customerManager.GetSelectedCustomers();
        if (selected.Count == 0) selected = _customerManager.Clone();
        foreach (var c in selected) _selectedCustomers.Add((int)c);
        ListUtils.Shuffle(_selectedCustomers, new Random(_gameManager.Seed));

        _slotsIndices.Clear();
        for (int i = 0; i < places.Count; i++) _slotsIndices.Add(i);
        _generateAt = new Action[places.Count];
        for (int i = 0; i < places.Count; i++)
        {
            int place = i;
            _generateAt[i] = () => GenerateClient(place, IsLeftSide(place));
        }
        ListUtils.Shuffle(_slotsIndices, new Random(_gameManager.Seed));
        foreach (var place in _slotsIndices) GenerateClient(place, IsLeftSide(place));
        _onScreen.EnsureCapacity(places.Count);

        _immediateCustomersCount = _gameManager.Model.ImmediateShowClientsCount;
        for (int i = 0; i < _immediateCustomersCount; i++)
        {
            _countGenerated++;
            var client = _gameManager.Clients.First(c => c.Model.PlaceIndex == i);
            client.SwitchToState(new ImmediateMoveToPlaceState(_selectedCustomers[_indexCustomers]));
            CheckIndexAndAdd();
        }
    }

    private bool IsLeftSide(int place) => place < _levelView.ClientPlaces.Count / 2;

    private void GenerateClient(int place, bool isMoveFromLeft)
    {
        var client = _free.Count > 0 ? _free.Pop().Reuse(place, isMoveFromLeft) : new ClientController(place, _context, isMoveFromLeft);
        _gameManager.Clients.Add(client);
        client.SetView(_levelView.TakeClientView());
        client.Model.Type = ClientModel.kNoCharacter;
        var spawn = isMoveFromLeft ? _levelView.LeftSpawnSide : _levelView.RightSpawnSide;
        client.Model.Position = spawn == null ? Vector2.Zero : new Vector2(spawn.Position.X, spawn.Position.Y);
        client.Model.IsFlipped = isMoveFromLeft;
        TryToGenerateClient(client);
    }

    /// <summary>The spawn test for one idle controller: start walking now, or wait hidden.</summary>
    public void TryToGenerateClient(ClientController client)
    {
        if (!_customerManager.IsActive) return;
        var model = _gameManager.Model;
        if (model.DurationObjectiveValue <= 0 && model.MainGoalValue >= model.Info.MainGoalValue) return;
        float threshold = model.Info.LevelStartCustomerTimer + model.TimeBetweenCustomers * (_countGenerated - _immediateCustomersCount);
        bool walking = false;
        foreach (var c in _gameManager.Clients) walking |= c.IsMoveToPlace;
        if (_time > threshold && _countGenerated < model.MaxClients && !walking)
        {
            _countGenerated++;
            TryToSetAppearance(client);
            client.SwitchToState<MoveToPlaceState>();
            _gameManager.FireClientGenerated(_countGenerated);
            if (_countGenerated == model.MaxClients) _gameManager.FireLastClientAppear();
            return;
        }
        if (!client.IsWaitingEmptyPlace) client.WaitForEmptyPlace(this);
    }
}
