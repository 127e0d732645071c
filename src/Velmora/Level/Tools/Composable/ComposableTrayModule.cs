/*
 * Keeps a stock of one ingredient in tray slots and hands it out one tap at a time. Initialize
 * creates a model per slot, observes it and shares the slots through the kitchen, where other
 * tools' tray outputs fill them. Each model change comes back through OnObjectChanged, which
 * updates the picture and sound. A tap changes the model alone and leaves the picture to that
 * callback.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Trays;

namespace Velmora.Level.Tools.Composable;

/// <summary>A tray whose last full slot goes, on a tap, to the chosen output; a slot with nowhere to go stays full.</summary>
public class ComposableTrayModule : KitchenToolModule<ComposableTrayView>, IObserver
{
    [Inject] private AudioManager _audioManager = null!;

    private TrayModel[] _trays = Array.Empty<TrayModel>();
    private IOutputStrategy? _outputStrategy;
    /// <summary>
    /// Set when Initialize stopped early for a tool not yet owned, so that Dispose does not undo
    /// links and registrations that were never made.
    /// </summary>
    private bool _isLocked;

    public ComposableTrayModule(Kitchen kitchen, ComposableTrayView view) : base(kitchen, view)
    {
    }

    public IReadOnlyList<TrayModel> Trays => _trays;

    public override void Initialize()
    {
        var info = _gameManager.Model.Info;
        if (_shopManager.GetLevel(_view.ToolType, info) < 0)
        {
            _isLocked = true;
            _view.SceneObject.SetActive(false);
            return;
        }
        // Not limited by the number of pictures: slots beyond GoIngredients hold food but show
        // none.
        int amount = Math.Max(0, _shopManager.GetAmount(_view.ToolType, info.Type));
        _trays = new TrayModel[amount];
        for (int i = 0; i < amount; i++)
        {
            _trays[i] = new TrayModel(_view.Kitchen, _view.Ingredient);
            _trays[i].AddObserver(this);
        }
        // A new array of the same models, typed as the kitchen expects; TrayOutputStrategy tests
        // each entry for TrayModel again.
        _kitchen.Trays = _trays.Cast<Observable>().ToArray();
        // Slots start without a picture; OnObjectChanged turns one on when its slot fills.
        foreach (var picture in _view.GoIngredients) picture.SetActive(false);
        _outputStrategy = OutputStrategies.Create(_view.OutputType, _view.OutputKitchen, _view.LinkedIngredients, _view.RequiredIngredients, _gameManager);
        if (_view.SrTray != null) _inputManager.Register(_view.SrTray, OnTrayClicked);
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrTray);
    }

    public override void Dispose()
    {
        if (_isLocked) return;
        for (int i = 0; i < _trays.Length; i++)
        {
            if (i < _view.GoIngredients.Length && _view.GoIngredients[i].GetComponent<Renderer>() is { } picture) _effectManager?.Kill(picture);
            _trays[i].RemoveObserver(this);
        }
        _outputStrategy?.Dispose();
        if (_view.SrTray != null) _inputManager.Unregister(_view.SrTray);
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        _kitchen.Trays = null;
    }

    private void OnTrayClicked(Renderer renderer)
    {
        // Takes from the end: with slots 0 and 2 full, slot 2 goes first. TrayOutputStrategy fills
        // from the lowest index.
        int slot = Array.FindLastIndex(_trays, t => !t.IsEmpty);
        if (slot < 0) return;
        _hapticManager.PerformFoodVibration();
        foreach (var food in _view.Foods) food.PlayClickAnimation();
        _view.TrayAnimation?.PlayClickAnimation();
        _gameManager.AudioStrategy?.PlayClickType();
        // The slot is emptied after the output has taken the food; a null strategy or -1 leaves it
        // full, though the tap feedback has played.
        if (_outputStrategy != null && _outputStrategy.TryPlace(_view.Ingredient) >= 0) _trays[slot].RemoveIngredient();
    }

    public void OnObjectChanged(Observable observable)
    {
        // Anything that is not one of these slots gives -1 and is ignored.
        int i = Array.IndexOf(_trays, observable as TrayModel);
        if (i < 0) return;
        if (i < _view.GoIngredients.Length)
        {
            _view.GoIngredients[i].SetActive(!_trays[i].IsEmpty);
            if (_view.GoIngredients[i].GetComponent<Renderer>() is { } picture) _effectManager?.PutInSpot(picture);
        }
        // The callback also runs when a slot empties, which should hide the picture without the
        // put-down sound.
        if (!_trays[i].IsEmpty) _audioManager.PlaySound(SoundType.PutDish);
    }
}
