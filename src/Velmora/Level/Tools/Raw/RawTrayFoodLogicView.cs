using Velmora.Core.Audio;

namespace Velmora.Level.Tools.Raw;

/// <summary>Raw food with its own tap sound, laid onto the first empty tray slot of its kitchen.</summary>
public class RawTrayFoodLogicView : RawTrayFoodViewBase
{
    public SoundType ClickSoundType { get; set; } = SoundType.OysterOpen;
}
