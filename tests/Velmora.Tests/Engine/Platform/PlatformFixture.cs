using Microsoft.Extensions.Time.Testing;
using Velmora.Engine.Hosting;
using Velmora.Engine.Platform;

namespace Velmora.Tests.Engine.Platform;

/// <summary>
/// A headless engine, a throw-away data folder and a manual wall clock for one test.
/// <see cref="Run{T}"/> steps frames until a service task has completed, with a bound.
/// </summary>
public sealed class PlatformFixture : IDisposable
{
    public PlatformFixture(string? folder = null)
    {
        Folder = folder ?? Directory.CreateTempSubdirectory("velmora-platform-").FullName;
        OwnsFolder = folder == null;
        Host = new HeadlessHost();
        Clock = new FakeTimeProvider(new DateTimeOffset(2026, 12, 27, 10, 0, 0, TimeSpan.Zero));
        Context = PlatformContext.Create(Host.Runtime, Folder, Clock);
    }

    public string Folder { get; }
    private bool OwnsFolder { get; }
    public HeadlessHost Host { get; }
    public FakeTimeProvider Clock { get; }
    public PlatformContext Context { get; }
    public PlatformOverlays Overlays => Context.Overlays;

    /// <summary>A second start of the app on the same data folder.</summary>
    public PlatformFixture Restart() => new(Folder);

    public T Run<T>(Task<T> task)
    {
        Pump(task);
        return task.GetAwaiter().GetResult();
    }

    public void Run(Task task)
    {
        Pump(task);
        task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Steps frames until the task ends. Worker-side I/O (sockets, files) may need real time, so
    /// between frames it waits for the queue to receive work — bounded, never a fixed sleep.
    /// </summary>
    private void Pump(Task task)
    {
        for (int i = 0; i < 2000 && !task.IsCompleted; i++)
        {
            Host.Step();
            if (!task.IsCompleted && Context.Callbacks.Pending == 0)
                SpinWait.SpinUntil(() => task.IsCompleted || Context.Callbacks.Pending > 0, TimeSpan.FromMilliseconds(20));
        }
        Assert.True(task.IsCompleted, "service task did not complete");
    }

    public void Dispose()
    {
        if (OwnsFolder && Directory.Exists(Folder)) Directory.Delete(Folder, true);
    }
}
