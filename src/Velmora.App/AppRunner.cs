using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;

namespace Velmora.App;

/// <summary>Builds the host the options ask for, loads the boot scene and runs the loop.</summary>
public static class AppRunner
{
    public static int Run(HostOptions options)
    {
        IHost host = options.Headless ? new HeadlessHost(options) : new RaylibHost(options);
        RaylibRenderer? windowRenderer = null;
        if (host is RaylibHost window)
        {
            // GPU resources may only be created once the window exists.
            window.WindowOpened += () => window.Renderer = windowRenderer = new RaylibRenderer();
        }
        else if (host is HeadlessHost headless) headless.Renderer = new RecordingRenderer();
        using (host)
        {
            try
            {
                Velmora.Boot.BootScene.Register(host.Runtime);
                host.Runtime.Scenes.Load(Velmora.Boot.BootScene.Name);
                host.Run();
                windowRenderer?.Dispose();
                return 0;
            }
            catch (Exception e)
            {
                Console.Error.WriteLine($"Velmora stopped: {e.Message}");
                Console.Error.WriteLine(e);
                return 1;
            }
        }
    }
}
