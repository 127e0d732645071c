/*
 * Build lays the popup out under a root object and puts the bank's booster list inside the frame.
 * While the view is enabled, taps on a panel's buttons go out as BankInput values with the panel
 * as argument; OnDisabled takes those listeners off again. The title arrives separately, through
 * OnModelChanged.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Popups.Bank;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Boosters;

/// <summary>
/// A gift screen: the bank's booster list in a frame, every panel with its free button. There is no
/// way out but taking a booster, so the frame's close button is hidden and wired to nothing.
/// </summary>
public sealed class ChooseAnyBoosterPopupView : BaseWindowViewWithModel<ChooseAnyBoosterPopupModel, BankInput>
{
    public const string kTemplatePath = "Popups/ChooseAnyBooster";

    private static readonly Vector2 kSize = new(1000, 1560);

    public BankBoostersTabView? BankBoostersTabView { get; set; }

    public List<Text> TitleTexts { get; } = new();

    protected override void OnEnabled()
    {
        // Without a list there are no panels to listen to; OnDisabled makes the same check.
        if (BankBoostersTabView == null) return;
        foreach (var panel in BankBoostersTabView.BoosterPanels)
        {
            // The panel goes along as the argument, so a handler can tell which booster was
            // tapped; a panel may lack any of the three buttons.
            if (panel.FreeButton != null) AddListener(panel.FreeButton, BankInput.FreeBooster, panel);
            if (panel.MainButton != null) AddListener(panel.MainButton, BankInput.BoosterMain, panel);
            if (panel.InfoButton != null) AddListener(panel.InfoButton, BankInput.BoosterInfo, panel);
        }
    }

    protected override void OnDisabled()
    {
        if (BankBoostersTabView != null)
            foreach (var panel in BankBoostersTabView.BoosterPanels)
                foreach (var button in new[] { panel.FreeButton, panel.MainButton, panel.InfoButton })
                    if (button != null) RemoveListener(button);
        base.OnDisabled();
    }

    protected override void OnModelChanged(ChooseAnyBoosterPopupModel model)
    {
        // A frame built without a title leaves this list empty, and the text is then shown
        // nowhere.
        foreach (var title in TitleTexts) title.Value = model.LocalizationTitle;
    }

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var frame = PopupLayout.Frame(root, assets, kSize);
        var view = root.AddComponent<ChooseAnyBoosterPopupView>();
        view.CloseButton = frame.Close?.Button;
        frame.ShowClose(false);
        if (frame.Title != null) view.TitleTexts.Add(frame.Title);
        var content = frame.Content!.SceneObject;
        var list = KitAssets.Rect(content, "Boosters", new Vector2(0f, 0.01f), new Vector2(1f, 0.99f)).SceneObject;
        view.BankBoostersTabView = BankBoostersTabView.Build(list, runtime);
        // OnEnabled adds the panel listeners itself, so the tab view is told to leave the panels
        // unwired.
        view.BankBoostersTabView.WiresPanels = false;
    }
}
