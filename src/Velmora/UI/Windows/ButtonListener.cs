using Velmora.Engine.UI;

namespace Velmora.UI.Windows;

/// <summary>One button bound to a view's input; disposing unbinds it.</summary>
public abstract class ButtonListener : IDisposable
{
    protected readonly Button _button;

    protected ButtonListener(Button button) => _button = button;

    public Button Button => _button;

    public abstract void Dispose();
}
