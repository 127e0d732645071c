using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;

namespace Velmora.ContactSheet;

/// <summary>
/// Walks the screens in a real window: puts one on its stage, lets it settle for a few frames, asks the
/// window for a screenshot, then takes it down and goes on; quits after the last.
/// </summary>
public sealed class SheetDriver : Component, IUpdatable
{
    public const int kSettleFrames = 20;

    private readonly List<(string Name, string File, string? Problem)> _shots = new();
    private IReadOnlyList<SheetScreen> _screens = [];
    private RaylibHost? _host;
    private string _folder = "";
    private int _index = -1;
    private int _frames;
    private SheetStage? _stage;
    private bool _waiting;

    public IReadOnlyList<(string Name, string File, string? Problem)> Shots => _shots;

    public void Begin(RaylibHost host, IReadOnlyList<SheetScreen> screens, string folder)
    {
        _host = host;
        _screens = screens;
        _folder = folder;
    }

    public void Update()
    {
        if (_host == null || _waiting) return;
        if (_stage == null)
        {
            if (++_index >= _screens.Count) { SceneObject.Runtime?.RequestQuit(); return; }
            _stage = new SheetStage(_host.Runtime, _screens[_index].Name);
            _frames = 0;
            try { _screens[_index].Build(_stage); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                _shots.Add((_screens[_index].Name, "", "cannot be opened: " + e.Message));
                Finish();
            }
            return;
        }
        if (++_frames < kSettleFrames) return;
        var screen = _screens[_index];
        string file = Path.Combine(_folder, screen.Name + ".png");
        _waiting = true;
        _host.RequestScreenshot(file, problem =>
        {
            _shots.Add((screen.Name, file, problem));
            _waiting = false;
            Finish();
        });
    }

    private void Finish()
    {
        _stage?.Dispose();
        _stage = null;
    }
}
