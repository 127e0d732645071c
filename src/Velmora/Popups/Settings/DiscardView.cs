using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Core.Settings;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Settings;

/// <summary>
/// The settings row of the discard mode: its title, the bin with the taps it takes, and a button
/// that asks for the discard popup, where the player picks double or triple tap.
/// </summary>
public sealed class DiscardView : Component, IObserver
{
    private readonly ModelBinding<DiscardModel> _binding;

    public event Action? OPEN_DISCAR_POPUP;

    public Button? OpenDiscardPopupButton { get; set; }

    /// <summary>The mode's pictures: entry 0 for double tap, entry 1 for any other.</summary>
    public Sprite?[] IconSprites { get; set; } = new Sprite?[2];

    public Image? Icon { get; set; }
    public Text? TitleTxt { get; set; }
    /// <summary>The taps the mode takes, on the bin's corner.</summary>
    public Text? TapsText { get; set; }
    public KitButton? ModeButton { get; set; }

    public void Bind(DiscardModel? model) => _binding.Set(model);

    public DiscardView() => _binding = new ModelBinding<DiscardModel>(this, _ => { }, Draw);

    public void OnObjectChanged(Observable observable) => _binding.Changed(observable);

    protected override void OnEnable() => OpenDiscardPopupButton?.OnClick.AddListener(OnOpenClicked);

    protected override void OnDisable() => OpenDiscardPopupButton?.OnClick.RemoveListener(OnOpenClicked);

    protected override void OnDestroy() => Bind(null);

    private void OnOpenClicked() => OPEN_DISCAR_POPUP?.Invoke();

    private void Draw(DiscardModel model)
    {
        if (TitleTxt != null) TitleTxt.Value = model.LocalizationTitle;
        if (Icon != null) Icon.Sprite = IconSprites[model.DiscardMode == DiscardModeType.Double ? 0 : 1];
        if (TapsText != null) TapsText.Value = ((int)model.DiscardMode).ToString(CultureInfo.InvariantCulture);
        if (ModeButton != null) ModeButton.Text = model.LocalizationMode;
    }

    /// <summary>The row between two heights of <paramref name="parent"/>, in the settings rows' style.</summary>
    public static DiscardView Build(SceneObject parent, KitAssets assets, float bottom, float top)
    {
        var row = KitAssets.Rect(parent, "DiscardRow", new Vector2(0.02f, bottom), new Vector2(0.98f, top)).SceneObject;
        assets.Image(row, KitSprites.kListRow);
        var view = row.AddComponent<DiscardView>();
        view.TitleTxt = PopupLayout.Title(row, assets, "Label", new Vector2(0.05f, 0f), new Vector2(0.44f, 1f), 46);
        view.TitleTxt.Alignment = TextAnchor.MiddleLeft;
        var trash = assets.Sprite("Sprites/Icons/IngameTrash");
        view.IconSprites = new[] { trash, trash };
        var icon = KitAssets.Fixed(row, "Icon", new Vector2(0.5f, 0.5f), new Vector2(96, 96)).SceneObject;
        view.Icon = assets.Image(icon, "Sprites/Icons/IngameTrash");
        view.Icon.PreserveAspect = true;
        var badge = KitAssets.Fixed(icon, "Taps", new Vector2(0.9f, 0.85f), new Vector2(52, 52)).SceneObject;
        assets.Image(badge, KitSprites.kBadge);
        view.TapsText = assets.DisplayText(KitAssets.Rect(badge, "Count", Vector2.Zero, Vector2.One).SceneObject, 32);
        view.ModeButton = PopupLayout.Button(row, assets, "DiscardButton", ButtonColor.Blue, new Vector2(0.78f, 0.5f), ButtonSize.Small, new Vector2(320, 96));
        view.OpenDiscardPopupButton = view.ModeButton.Button;
        return view;
    }
}
