/*
 * Swaps a button's face between two sprites as it is pressed and released. Build stores both
 * sprite paths on the component, and Update polls the button and compares its state with the one
 * last shown. What a press does is not decided here: callers reach the click through Button.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.UI.Kit;

/// <summary>A round kit button (close, back) that swaps to its pressed picture while held.</summary>
public sealed class KitRoundButton : Component, IUpdatable
{
    private KitAssets? _assets;
    private string _normal = "";
    private string _pressed = "";
    /// <summary>
    /// Starts false to match the normal sprite that Build puts on the face.
    /// </summary>
    private bool _shownPressed;

    public Button? Button { get; private set; }

    public Image? Face { get; private set; }

    public void Update()
    {
        // Leaves early while the state is unchanged, so the sprite is looked up only when a press
        // begins or ends.
        if (Button == null || Face == null || _assets == null || Button.IsPressed == _shownPressed) return;
        _shownPressed = Button.IsPressed;
        Face.Sprite = _assets.Sprite(_shownPressed ? _pressed : _normal);
    }

    public static KitRoundButton Build(SceneObject root, KitAssets assets, string normal, string pressed)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(128, 128);
        var face = assets.Image(root, normal, raycast: true);
        var button = root.AddComponent<Button>();
        button.PressedScale = 0.96f;
        var kit = root.AddComponent<KitRoundButton>();
        kit._assets = assets;
        kit._normal = normal;
        kit._pressed = pressed;
        kit.Button = button;
        kit.Face = face;
        return kit;
    }
}
