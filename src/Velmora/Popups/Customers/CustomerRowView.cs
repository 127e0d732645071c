/*
 * Shows one customer in a reusable row. Bind stores the model, writes its picture, name and level,
 * then calls Refresh for the parts that depend on state and Appear for the scale-in. Refresh can
 * also be called alone after the model's flags change, and does not animate. A reused row needs
 * ResetAnimationState before Bind, or it appears at full size at once.
 */
using Velmora.Core.Util;
using System.Globalization;
using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Customers;

/// <summary>
/// One row of the customers window: the character (a dark silhouette until it can be had), its open
/// level, and the buy button, the free button or the select switch.
/// </summary>
public sealed class CustomerRowView : Component
{
    public const float kAppearTime = 0.3f;

    private static readonly Color kSilhouette = new(0.16f, 0.1f, 0.2f, 1f);

    private bool _hasAnimated;

    public CustomerModel? Model { get; private set; }
    public Image? Picture { get; set; }
    public Text? NameLabel { get; set; }
    public Text? Level { get; set; }
    public KitButton? BuyButton { get; set; }
    public KitButton? FreeButton { get; set; }
    public Button? SelectButton { get; set; }
    public Image? SelectedImage { get; set; }
    public Image? LockImage { get; set; }
    public RectTransform? Body { get; set; }

    public void ResetAnimationState() => _hasAnimated = false;

    public void Bind(CustomerModel model, KitAssets assets, string name, string levelWord)
    {
        Model = model;
        if (Picture != null) Picture.Sprite = assets.Sprite(model.Icon);
        if (NameLabel != null) NameLabel.Value = name;
        if (Level != null) Level.Value = string.Format(CultureInfo.InvariantCulture, "{0}\n{1}", levelWord, model.CustomerOpenLevel);
        Refresh();
        Appear();
    }

    public void Refresh()
    {
        if (Model == null) return;
        var m = Model;
        if (Picture != null) Picture.Color = m.IsAvailable ? Color.White : kSilhouette;
        if (BuyButton != null) BuyButton.Text = m.Price.ToCoinsFormat();
        // For a price of 500: available and not bought shows the buy button, or the free one if
        // IsFreeButton is set; once bought, offer turns false and owned true, so the select switch
        // takes their place. While not available, all three stay hidden and the lock shows.
        bool offer = m.IsAvailable && !m.IsBought;
        BuyButton?.SceneObject.SetActive(offer && !m.IsFreeButton);
        FreeButton?.SceneObject.SetActive(offer && m.IsFreeButton);
        LockImage?.SceneObject.SetActive(!m.IsAvailable);
        Level?.SceneObject.SetActive(!m.IsBought);
        bool owned = m.IsAvailable && m.IsBought;
        // A price below 1 shows the switch checked but not pressable, whatever IsSelected says.
        SelectButton?.SceneObject.SetActive(owned || m.Price < 1);
        if (SelectButton != null) SelectButton.Interactable = m.Price >= 1 && owned;
        if (SelectedImage != null) SelectedImage.Sprite = Check(m.IsSelected || m.Price < 1);
    }

    private Velmora.Engine.Resources.Sprite? Check(bool on) => on ? CheckOn : CheckOff;

    public Velmora.Engine.Resources.Sprite? CheckOn { get; set; }
    public Velmora.Engine.Resources.Sprite? CheckOff { get; set; }

    private void Appear()
    {
        if (Body == null || Model == null) return;
        var t = Body.SceneObject.Transform;
        // Finds an earlier tween by the id given with SetId below, so it cannot keep changing the
        // scale.
        SceneObject.Runtime?.Tweens.Kill(t);
        if (_hasAnimated || SceneObject.Runtime == null)
        {
            t.LocalScale = Vector3.One;
            return;
        }
        _hasAnimated = true;
        t.LocalScale = new Vector3(0f, 0f, 1f);
        // The body stays at zero width and height until the delay ends, so rows with growing
        // delays pop in one after another.
        t.DOScale(Vector3.One, kAppearTime).SetDelay(Model.DelayTime).SetEase(Ease.OutBack).SetId(t);
    }

    protected override void OnDisable()
    {
        // The scale may stop part way here; the next Bind sets it again through Appear.
        if (Body != null) SceneObject.Runtime?.Tweens.Kill(Body.SceneObject.Transform);
    }
}
