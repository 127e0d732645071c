/*
 * Drives the customers once the level runs: dressing arrivals, stepping them, answering order
 * results and recycling controllers. An order result sends the waiting customer off and schedules
 * that place's next arrival on the customer clock. When the departed customer reports its
 * destruction, its controller moves from the level's client list to the free stack, where a later
 * arrival picks it up.
 */
using Velmora.Level.Models;

namespace Velmora.Level.Customers;

public sealed partial class ClientModule
{
    private void TryToSetAppearance(ClientController client)
    {
        // The list is kept: a customer is dressed at every arrival.
        var onScreen = _onScreen;
        // The arriving customer has not switched to walking in yet, so its own type is not
        // collected.
        onScreen.Clear();
        foreach (var c in _gameManager.Clients)
            if (c.IsWaitingOrder || c.IsMoveToPlace) onScreen.Add(c.Model.Type);
        client.Model.Type = GetCustomerType(onScreen);
    }

    /// <summary>
    /// Advances first, then skips characters already on screen. With characters 3 and 7, the index
    /// at 1 and 3 on screen, it wraps to 3, rejects it and returns 7. If all are on screen, the
    /// attempt limit ends the search and a duplicate is returned; an empty list gives 0.
    /// </summary>
    private int GetCustomerType(List<int> onScreen)
    {
        CheckIndexAndAdd();
        int c = _selectedCustomers.Count > 0 ? _selectedCustomers[_indexCustomers] : 0;
        for (int attempt = 0; attempt < kCountChangeAppearance && _selectedCustomers.Count > 0; attempt++)
        {
            c = _selectedCustomers[_indexCustomers];
            if (!onScreen.Contains(c)) break;
            CheckIndexAndAdd();
        }
        return c;
    }

    private void CheckIndexAndAdd()
    {
        _indexCustomers++;
        if (_indexCustomers >= _selectedCustomers.Count) _indexCustomers = 0;
    }

    /// <summary>
    /// One step of the level: the customer clock (which stops once the level has ended), then
    /// every customer there was at the start of the step, so those walking out still walk.
    /// </summary>
    public void Step(float deltaTime)
    {
        if (_gameManager.Model.EndReason == GameEndReason.None)
        {
            _timerDelayer.Tick();
            _time += deltaTime;
        }
        // Steps run over a copy because a customer's step can change the client list; the
        // membership test skips one removed earlier in the same step.
        _stepping.Clear();
        _stepping.AddRange(_gameManager.Clients);
        foreach (var client in _stepping)
            if (_gameManager.Clients.Contains(client)) client.Step(deltaTime);
        _stepping.Clear();
    }

    private void OnOrderComplete(int place, OrderCompleteReason reason)
    {
        // This reason only marks the customer as served; its waiting state raises the event again
        // with the final result, which is handled below.
        if (reason == OrderCompleteReason.FinishAllDishes) return;
        WaitingAt(place)?.LeavePlace(reason);
        if (reason == OrderCompleteReason.Fail) _gameManager.FireClientTimeout();
        _timerDelayer.DelayAction(reason == OrderCompleteReason.Fail ? 0f : kPauseForMove, _generateAt[place]);
    }

    /// <summary>
    /// A departing customer can share the place index with its replacement, so the waiting state is
    /// checked too.
    /// </summary>
    private ClientController? WaitingAt(int place)
    {
        foreach (var c in _gameManager.Clients)
            if (c.IsWaitingOrder && c.Model.PlaceIndex == place) return c;
        return null;
    }

    private void OnPaused(bool paused)
    {
        foreach (var client in _gameManager.Clients)
            if (client.View != null) client.View.IsPaused = paused;
    }

    private void OnCompleteLevelAndOrders()
    {
        foreach (var client in _gameManager.Clients.ToArray()) client.Dispose();
    }

    // A customer who has left gives its controller back for a later visit.
    private void OnClientDestroy(ClientController client)
    {
        client.Release();
        // Only a controller actually taken off the list is pushed, so a repeated notice cannot put
        // it on the stack twice.
        if (_gameManager.Clients.Remove(client)) _free.Push(client);
    }

    public override void Dispose()
    {
        _gameManager.CLIENT_DESTROY -= OnClientDestroy;
        _gameManager.ORDER_COMPLETE -= OnOrderComplete;
        _gameManager.COMPLETE_LEVEL_AND_ORDERS -= OnCompleteLevelAndOrders;
        _gameManager.PAUSED -= OnPaused;
        _timerDelayer.Dispose();
        // Runs backwards because each call removes from the list; the released controllers then
        // get disposed from the free stack.
        for (int i = _gameManager.Clients.Count - 1; i >= 0; i--) OnClientDestroy(_gameManager.Clients[i]);
        while (_free.Count > 0) _free.Pop().Dispose();
    }
}
