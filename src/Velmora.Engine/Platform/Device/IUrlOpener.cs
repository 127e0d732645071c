namespace Velmora.Engine.Platform.Device;

/// <summary>Opens web and store pages in the system's browser.</summary>
public interface IUrlOpener
{
    /// <summary>False when the address was refused or the opener could not start.</summary>
    bool Open(string address);
}
