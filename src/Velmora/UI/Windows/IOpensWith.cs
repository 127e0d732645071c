using Velmora.Core.Contracts;

namespace Velmora.UI.Windows;

/// <summary>
/// A window that opens with a <typeparamref name="TArgs"/> record: the window manager hands it over,
/// typed, at every opening before the view exists. Opening the window without one, or with another
/// record, is a programming fault.
/// </summary>
public interface IOpensWith<TArgs> : IWindowArgsReceiver where TArgs : class, IWindowArgs
{
    void Initialize(TArgs args);

    Type IWindowArgsReceiver.ArgsType => typeof(TArgs);

    IWindowArgs? IWindowArgsReceiver.DefaultArgs => null;

    bool IWindowArgsReceiver.TryInitialize(IWindowArgs args)
    {
        if (args is not TArgs typed) return false;
        Initialize(typed);
        return true;
    }
}
