using Velmora.Core.Contracts;

namespace Velmora.UI.Windows;

/// <summary>
/// The window manager's view of a mediator that opens with arguments, whatever their record:
/// <see cref="IOpensWith{TArgs}"/> fills it in, so a mediator never writes it itself.
/// </summary>
public interface IWindowArgsReceiver
{
    /// <summary>The record the window opens with.</summary>
    Type ArgsType { get; }

    /// <summary>The record used when the window is opened by identifier alone; null when it cannot open without one.</summary>
    IWindowArgs? DefaultArgs { get; }

    /// <summary>Hands the record over; false, with nothing done, when it is not <see cref="ArgsType"/>.</summary>
    bool TryInitialize(IWindowArgs args);
}
