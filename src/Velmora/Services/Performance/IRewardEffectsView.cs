namespace Velmora.Services.Performance;

/// <summary>A reward screen whose decorative effects a low-performance device leaves out.</summary>
public interface IRewardEffectsView
{
    bool IsShowEffects { get; set; }
}
