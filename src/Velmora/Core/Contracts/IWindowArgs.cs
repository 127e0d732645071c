namespace Velmora.Core.Contracts;

/// <summary>
/// The arguments one window opens with, as a record of their own. The record names its window, so
/// whoever holds one can open that window without naming the feature that draws it.
/// </summary>
public interface IWindowArgs
{
    /// <summary>The identifier name of the window this record opens.</summary>
    string Window { get; }
}
