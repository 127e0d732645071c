using Velmora.Engine.UI;

namespace Velmora.UI.Windows;

/// <summary>Reports every press of its button as one value of the window's input enumeration.</summary>
public sealed class ButtonListener<T1> : ButtonListener
{
    private readonly T1 _action;
    private readonly object? _arg;
    private readonly Action<T1, object?> _inputReceived;

    public ButtonListener(Button button, T1 action, object? arg, Action<T1, object?> inputReceived) : base(button)
    {
        _action = action;
        _arg = arg;
        _inputReceived = inputReceived;
        _button.OnClick.AddListener(OnClicked);
    }

    public override void Dispose() => _button.OnClick.RemoveListener(OnClicked);

    private void OnClicked() => _inputReceived(_action, _arg);
}
