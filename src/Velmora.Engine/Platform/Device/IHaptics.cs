/*
 * Lets callers request a vibration pattern without knowing the device.
 */
namespace Velmora.Engine.Platform.Device;

/// <summary>Haptic feedback.</summary>
public interface IHaptics
{
    void Perform(HapticFeedback feedback);
}
