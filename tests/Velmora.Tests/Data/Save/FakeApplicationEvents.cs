/*
 * Lets a test raise pause and quit by hand; handlers run before the call returns.
 */
using Velmora.Data.Save;

namespace Velmora.Tests.Data.Save;

public sealed class FakeApplicationEvents : IApplicationEvents
{
    public event Action<bool>? APPLICATION_PAUSED;

    public event Action? APPLICATION_QUITED;

    public void Pause(bool isPaused) => APPLICATION_PAUSED?.Invoke(isPaused);

    public void Quit() => APPLICATION_QUITED?.Invoke();
}
