using Velmora.Engine.Animation;

namespace Velmora.Content.Localization;

/// <summary>A skeletal animation whose skin is named after the language.</summary>
public sealed class SpineLocalizationView : CustomLocalizationView
{
    public RigAnimation? SkeletonAnimation { get; set; }
}
