using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Level.Audio;

/// <summary>
/// One restaurant's sounds: its music, the sizzle of its cookers (with per-kitchen exceptions)
/// and the sounds of its machines (with per-tool exceptions). <see cref="SoundType.None"/> is silence.
/// </summary>
public sealed record RestaurantSounds(
    string StrategyName,
    SoundType Music,
    SoundType Frying,
    (KitchenType Kitchen, SoundType Sound)[] FryingByKitchen,
    SoundType Machines,
    (ItemUpgradeType Tool, SoundType Sound)[] MachinesByTool,
    DrinkMakerStopMode StopMode,
    (ItemUpgradeType Tool, SoundType Sound)[]? StopByTool = null,
    SoundType? StopDefault = null)
{
    public static readonly RestaurantSounds Silent = new("SilentAudioStrategy", SoundType.BackgroundMusicRestaurant1, SoundType.None,
        Array.Empty<(KitchenType, SoundType)>(), SoundType.None, Array.Empty<(ItemUpgradeType, SoundType)>(), DrinkMakerStopMode.Stops);

    public SoundType FryingFor(KitchenType kitchen)
    {
        foreach (var (k, s) in FryingByKitchen)
            if (k == kitchen) return s;
        return Frying;
    }

    public SoundType MachineFor(ItemUpgradeType tool)
    {
        foreach (var (t, s) in MachinesByTool)
            if (t == tool) return s;
        return Machines;
    }

    /// <summary>The sound played again on a stop, for restaurants whose stop has its own choice.</summary>
    public SoundType StopSoundFor(ItemUpgradeType tool)
    {
        if (StopByTool == null) return MachineFor(tool);
        foreach (var (t, s) in StopByTool)
            if (t == tool) return s;
        return StopDefault ?? MachineFor(tool);
    }
}
