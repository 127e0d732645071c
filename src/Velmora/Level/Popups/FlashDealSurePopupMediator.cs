using Velmora.Core.Injection;
using Velmora.Store.Deals;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// The question before the flash offer is given up: resume keeps the offer (its countdown never
/// stopped), quit skips the deal, which closes the offer, and then this question.
/// </summary>
public sealed class FlashDealSurePopupMediator : LevelPopupMediator<FlashDealSurePopupView, FlashDealSurePopupView.Input>, IOpensWith<FlashDealSureArgs>
{
    [Inject] private FlashDealManager _flashDeals = null!;

    private FlashDealSureModel _model = new();

    public FlashDealSureModel Model => _model;

    public void Initialize(FlashDealSureArgs args) => _model = args.Model;

    protected override void OnShow()
    {
        var view = _view!;
        view.Draw(_model);
        SetCaption(view.ResumeButton, _model.ResumeBtnText);
        SetCaption(view.QuitButton, _model.QuitBtnText);
    }

    private static void SetCaption(Velmora.Engine.UI.Button? button, string text)
    {
        if (text.Length > 0 && button?.SceneObject.GetComponent<Velmora.UI.Kit.KitButton>() is { } key) key.Text = text;
    }

    protected override void OnInput(FlashDealSurePopupView.Input input, object? arg)
    {
        if (input == FlashDealSurePopupView.Input.Quit) _flashDeals.DealSkip();
        _windowManager.Close(this);
    }
}
