namespace Velmora.Engine.Platform.Device;

/// <summary>Ends the application.</summary>
public interface IApplicationQuit
{
    void Quit();
}
