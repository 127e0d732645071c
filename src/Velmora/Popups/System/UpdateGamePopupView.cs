/*
 * Displays an UpdateGameModel: when a model arrives, OnModelChanged sets the close button's
 * visibility and writes the texts, while a tap on the update button goes out as UpdateInput.
 * Controls that were not assigned are skipped. RegisterSortingLayer needs no instance; the popup's
 * template calls it while building, to get the layer name for the canvas.
 */
using Velmora.Engine;
using Velmora.UI.Kit;
using Velmora.UI.Platform;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.System;

/// <summary>The update notice: what is new, the update button, and a close button only when updating can wait.</summary>
public sealed class UpdateGamePopupView : BaseWindowViewWithModel<UpdateGameModel, UpdateGameInput>
{
    public const string kSortingLayer = "UpdatePopup";

    public KitWindowFrame? Frame { get; set; }
    public Text? UpdateNow { get; set; }
    public Text? Description { get; set; }
    public KitButton? UpdateButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (UpdateButton?.Button != null) AddListener(UpdateButton.Button, UpdateGameInput.UpdateInput);
    }

    protected override void OnDisabled()
    {
        if (UpdateButton?.Button != null) RemoveListener(UpdateButton.Button);
        base.OnDisabled();
    }

    public void SetTexts(string title, string updateNow, string description, string confirm)
    {
        if (Frame != null) Frame.TitleText = title;
        if (UpdateNow != null) UpdateNow.Value = updateNow;
        if (Description != null) Description.Value = description;
        if (UpdateButton != null) UpdateButton.Text = confirm;
    }

    /// <summary>
    /// Governs the close button alone; the mediator's IsAccessClose is what denies closing while
    /// the update is forced.
    /// </summary>
    public void SetForced(bool forced) => Frame?.ShowClose(!forced);

    protected override void OnModelChanged(UpdateGameModel model)
    {
        SetForced(model.IsForceUpdate);
        SetTexts(model.LocalizationTitle, model.LocalizationUpdateNow, model.LocalizationDescription, model.LocalizationConfirmButton);
    }

    /// <summary>Puts the popup's layer right above the loading screen's, under the platform's overlays when they have theirs.</summary>
    public static string RegisterSortingLayer(EngineRuntime runtime)
    {
        var layers = runtime.SortingLayers;
        // The check keeps a second build of the popup from registering the name again. The
        // overlays' layer is passed as the neighbour only if it exists by now, otherwise null, so
        // the outcome depends on what was registered before the first call.
        if (!layers.Contains(kSortingLayer))
            layers.Register(kSortingLayer, layers.Contains(PlatformOverlayView.kSortingLayer) ? PlatformOverlayView.kSortingLayer : null);
        return kSortingLayer;
    }
}
