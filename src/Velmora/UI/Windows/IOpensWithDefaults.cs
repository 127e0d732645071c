using Velmora.Core.Contracts;

namespace Velmora.UI.Windows;

/// <summary>
/// A window whose arguments may be left out: opened by identifier alone (a button, an offer from
/// the configuration), it gets <see cref="Defaults"/>.
/// </summary>
public interface IOpensWithDefaults<TArgs> : IOpensWith<TArgs> where TArgs : class, IWindowArgs
{
    /// <summary>What the window opens with when nobody says.</summary>
    TArgs Defaults { get; }

    IWindowArgs? IWindowArgsReceiver.DefaultArgs => Defaults;
}
