/*
 * Shows one button per language model and reports presses as LanguageInput values. BuildButtons
 * creates the rows with their listeners, then Refresh sets texts and colours. Refresh pairs models
 * with buttons by position, so it needs the models in the order used for building. Disabling the
 * view drops the language buttons, so BuildButtons must run again afterwards; the confirm button
 * stays and is hooked up on the next enable.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Language;

/// <summary>The language popup: one button per language in a kit list, the pick in orange, and the confirm button.</summary>
public sealed class LanguagePopupView : BaseWindowView<LanguageInput>
{
    private readonly List<KitButton> _buttons = new();

    public KitWindowFrame? Frame { get; set; }
    public KitList? List { get; set; }
    public KitButton? ConfirmButton { get; set; }
    public KitAssets? Assets { get; set; }

    public IReadOnlyList<KitButton> Buttons => _buttons;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (ConfirmButton?.Button != null) AddListener(ConfirmButton.Button, LanguageInput.ConfirmInput);
    }

    protected override void OnDisabled()
    {
        if (ConfirmButton?.Button != null) RemoveListener(ConfirmButton.Button);
        ClearButtons();
        base.OnDisabled();
    }

    public void SetTexts(string title, string ok)
    {
        if (Frame != null) Frame.TitleText = title;
        if (ConfirmButton != null) ConfirmButton.Text = ok;
    }

    public void BuildButtons(IReadOnlyList<LanguageButtonModel> models)
    {
        ClearButtons();
        if (List == null || Assets == null) return;
        foreach (var model in models)
        {
            var row = List.AddRow("Language" + model.LanguageIndex, 130f);
            var button = PopupLayout.Button(row, Assets, "Button", ButtonColor.Blue, new Vector2(0.5f, 0.5f), ButtonSize.Large, new Vector2(620, 124));
            // The model's own index travels with the press, so the receiver does not depend on the
            // row's position in the list.
            AddListener(button.Button!, LanguageInput.SelectInput, model.LanguageIndex);
            _buttons.Add(button);
        }
        Refresh(models);
    }

    public void Refresh(IReadOnlyList<LanguageButtonModel> models)
    {
        // Stops at the shorter list: with 5 models and 3 buttons the first 3 are repainted, and
        // before any buttons are built nothing happens.
        for (int i = 0; i < models.Count && i < _buttons.Count; i++)
        {
            _buttons[i].Text = models[i].LocalizationText;
            _buttons[i].Color = models[i].IsSelect ? ButtonColor.Orange : ButtonColor.Blue;
        }
    }

    private void ClearButtons()
    {
        // The listeners come off first, while _buttons still holds the references needed to find
        // them.
        foreach (var button in _buttons) if (button.Button != null) RemoveListener(button.Button);
        _buttons.Clear();
        List?.Clear();
    }
}
