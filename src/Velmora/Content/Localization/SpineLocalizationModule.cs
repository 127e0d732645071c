namespace Velmora.Content.Localization;

/// <summary>Starts its view's animation in the skin of the current language.</summary>
public sealed class SpineLocalizationModule : CustomLocalizationModule<SpineLocalizationView>
{
    public SpineLocalizationModule(SpineLocalizationView view, LocalizationManager localization) : base(view, localization) { }

    public override void Initialize()
    {
        if (_view.SkeletonAnimation != null) _view.SkeletonAnimation.InitialSkinName = _localization.CurrentLanguageName;
    }
}
