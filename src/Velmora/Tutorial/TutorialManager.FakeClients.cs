/*
 * Puts one set of fake customers at a time into the level being played and takes it out again; the
 * manager keeps the view and its controller together, so that hiding can dispose the one and
 * destroy the other.
 */
using Velmora.Level.Play;
using Velmora.Tutorial.UI;

namespace Velmora.Tutorial;

public sealed partial class TutorialManager
{
    private FakeClientController? _fakeClientController;
    private FakeClientView? _fakeClientView;

    public FakeClientView? FakeClients => _fakeClientView;

    /// <summary>
    /// Fake customers from the template at <paramref name="path"/> at the level's free seats, among
    /// the level's customers; none outside a level being played.
    /// </summary>
    public FakeClientController? ShowFakeClient(string path)
    {
        if (_gameStateManager.Current is not GamePlayState || TutorialLevel.Play(_gameStateManager)?.Level.Context.TryGet<LevelView>() is not { } level)
            return null;
        // Runs only after the level check, so a call outside a level leaves the present set alone.
        TryToHideFakeClients();
        var parent = level.ClientViews.FirstOrDefault()?.SceneObject.Parent ?? level.SceneObject;
        var instance = _gameView.Templates.Get(path)?.Instantiate(parent);
        if (instance?.GetComponent<FakeClientView>() is not { } view)
        {
            // A template without a FakeClientView has already been instantiated and would stay in
            // the scene.
            instance?.Destroy();
            Velmora.Core.Log.Error(Velmora.Core.Channel.Tutorial, "No fake customers template " + path);
            return null;
        }
        view.Seat(level);
        _fakeClientView = view;
        _fakeClientController = new FakeClientController(view, _gameView.Runtime?.MainCamera);
        return _fakeClientController;
    }

    /// <summary>
    /// The controller field decides whether anything is shown, so repeated calls do nothing.
    /// </summary>
    public void TryToHideFakeClients()
    {
        if (_fakeClientController == null) return;
        _fakeClientController.Dispose();
        if (_fakeClientView != null && !_fakeClientView.SceneObject.IsDestroyed) _fakeClientView.SceneObject.Destroy();
        _fakeClientView = null;
        _fakeClientController = null;
    }
}
