using Velmora.Core.States;

namespace Velmora.Content.Localization;

/// <summary>Base of the modules that localize one view by the current language.</summary>
public abstract class CustomLocalizationModule<TView> : Module<TView> where TView : CustomLocalizationView
{
    protected readonly LocalizationManager _localization;

    protected CustomLocalizationModule(TView view, LocalizationManager localization) : base(view)
    {
        _localization = localization;
    }

    public override void Dispose() { }
}
