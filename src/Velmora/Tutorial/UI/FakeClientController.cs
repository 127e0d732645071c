using Velmora.Engine.Rendering;

namespace Velmora.Tutorial.UI;

/// <summary>Holds the shown fake customers for the tutorial manager: their bubble is drawn by the level's camera.</summary>
public sealed class FakeClientController : IDisposable
{
    private FakeClientView? _view;

    public FakeClientController(FakeClientView view, Camera? mainCamera)
    {
        _view = view;
        _view.SetCanvas(mainCamera);
    }

    public FakeClientView? View => _view;

    public void Dispose()
    {
        _view?.SetCanvas(null);
        _view = null;
    }
}
