namespace Velmora.Engine.Platform.Device;

/// <summary>The system's modal dialog with a few buttons.</summary>
public interface INativeDialogs
{
    /// <summary>The index of the pressed button arrives in <paramref name="onButton"/>; -1 when dismissed.</summary>
    void Show(string title, string message, IReadOnlyList<string> buttons, Action<int> onButton);
}
