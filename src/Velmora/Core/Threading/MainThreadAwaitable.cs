using System.Runtime.CompilerServices;

namespace Velmora.Core.Threading;

/// <summary>Awaiting it continues on the main thread: at once when already there, else in the next drain.</summary>
public readonly struct MainThreadAwaitable : INotifyCompletion
{
    public MainThreadAwaitable GetAwaiter() => this;

    public bool IsCompleted => !MainThread.IsRunning || MainThread.IsMainThread;

    public void OnCompleted(Action continuation) => MainThread.Enqueue(continuation);

    public void GetResult()
    {
    }
}
