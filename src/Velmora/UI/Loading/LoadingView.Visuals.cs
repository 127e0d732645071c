/*
 * Builds the loading screen's canvas once in Awake and from then on copies the view's computed
 * state onto it. The other half of LoadingView turns the model into properties such as BarValue,
 * TipText and ViewState, then calls RedrawVisuals, which reads those properties and not the model.
 * SetVisualsActive shows or hides the canvas, and Update turns the circle while it is active.
 * Calls that come before the canvas exists do nothing, so Build ends with a redraw to catch up.
 */
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Canvas = Velmora.Engine.Rendering.Canvas;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.UI.Loading;

/// <summary>
/// The drawn part of the loading screen, from the UI kit: the first restaurant's room (or a sunburst
/// backdrop later on), the logo, the spinning circle, the progress bar with its percentage and the tip card.
/// </summary>
public partial class LoadingView : IUpdatable
{
    public const string kFirstBackground = "Sprites/Backgrounds/SteakHouse";
    public const string kDefaultBackground = "Sprites/Backgrounds/Loading1";
    public const string kDuelBackground = "Sprites/Backgrounds/Loading3";
    public const string kCircleSprite = "Sprites/UI/LoadingCircle";

    /// <summary>Every picture the screen can show, for decoding ahead of its first frame.</summary>
    public static readonly string[] kPictures =
        { kFirstBackground, kDefaultBackground, KitSprites.kShade, KitSprites.kLogo, kCircleSprite, KitSprites.kDarkCard };

    private Canvas? _canvas;
    private KitAssets? _assets;
    private Image? _background;
    private KitProgressBar? _bar;
    private Text? _caption;
    private SceneObject? _circle;
    /// <summary>
    /// Path of the sprite last assigned by RedrawVisuals, compared with the wanted one so that an
    /// unchanged background needs no new sprite lookup.
    /// </summary>
    private string _backgroundShown = "";

    public Canvas? Canvas => _canvas;

    public KitProgressBar? Bar => _bar;

    protected override void Awake() => Build();

    public void Update()
    {
        // While the canvas is inactive the angle stays where it was and resumes from there.
        // Unscaled time keeps the turn at 180 degrees a second whatever the time scale: a frame of
        // 0.05 s adds -360 * 0.05 / 2 = -9 degrees.
        if (_circle == null || _canvas == null || !_canvas.SceneObject.ActiveSelf) return;
        AdvanceCircle(SceneObject.Runtime?.Time.UnscaledDeltaTime ?? 0f);
        _circle.Transform.LocalRotation = CircleAngle;
    }

    private void Build()
    {
        // Without a runtime nothing is built, and the null canvas then makes the redraws and
        // Update return early.
        if (_canvas != null || SceneObject.Runtime == null) return;
        _canvas = UiBuild.Canvas(SceneObject, "LoadingCanvas", kLoadingEffectLayer, 100);
        var root = _canvas.SceneObject;
        var assets = _assets = UiKit.Assets(root);
        _background = assets.Image(KitAssets.Rect(root, "Background", Vector2.Zero, Vector2.One).SceneObject, kFirstBackground, raycast: true);
        // darkens the lower part of the room, where the bar and the tips must read
        assets.Image(KitAssets.Rect(root, "Shade", Vector2.Zero, new Vector2(1f, 0.5f)).SceneObject, KitSprites.kShade);
        var logo = KitAssets.Fixed(root, "Logo", new Vector2(0.5f, 0.73f), new Vector2(760, 420)).SceneObject;
        assets.Image(logo, KitSprites.kLogo);
        var title = assets.DisplayText(KitAssets.Rect(root, "Title", new(0.14f, 0.64f), new(0.86f, 0.725f)).SceneObject, 104, outline: 8f);
        title.Value = "Velmora";
        _circle = KitAssets.Fixed(root, "Circle", new Vector2(0.5f, 0.3f), new Vector2(140, 140)).SceneObject;
        assets.Image(_circle, kCircleSprite);
        _bar = UiKit.Bar(root, "ProgressBar", new Vector2(820, 84));
        var barRect = _bar.SceneObject.UseTransform<RectTransform>();
        barRect.AnchorMin = barRect.AnchorMax = new Vector2(0.5f, 0.2f);
        _bar.Caption!.FontSize = 54;
        var card = KitAssets.Rect(root, "TipCard", new(0.07f, 0.05f), new(0.93f, 0.125f)).SceneObject;
        assets.Image(card, KitSprites.kDarkCard);
        _caption = assets.BodyText(KitAssets.Rect(card, "Caption", Vector2.Zero, Vector2.One, new Vector2(-60f, -30f)).SceneObject, 42, KitColors.kCream);
        _caption.BestFit = true;
        _caption.MinSize = 26;
        _caption.MaxSize = 42;
        RedrawVisuals();
    }

    partial void RedrawVisuals()
    {
        if (_canvas == null) return;
        _canvas.SortingLayerName = SortingLayer;
        if (_bar != null)
        {
            _bar.SceneObject.SetActive(IsProgressBarShown);
            _bar.Value = BarValue;
            _bar.SetCaption(PercentageText);
        }
        if (_caption != null)
        {
            _caption.Value = IsTipShown ? TipText : LoadingText;
            // The caption's parent is the tip card, so an empty text hides the card too, not just
            // the words.
            _caption.SceneObject.Parent?.SetActive(_caption.Value.Length > 0);
        }
        if (_background != null)
        {
            // The duel picture wins even on a first loading; the first restaurant's room is what
            // remains when neither property holds.
            string wanted = IsChefVsChefBackground ? kDuelBackground : IsDefaultBackground ? kDefaultBackground : kFirstBackground;
            if (wanted != _backgroundShown && _assets != null)
            {
                _backgroundShown = wanted;
                _background.Sprite = _assets.Sprite(wanted);
            }
            // Only the Loading state takes touches; behind a window the art must let them through.
            _background.RaycastTarget = ViewState == LoadingScreenState.Loading;
        }
    }

    partial void SetVisualsActive(bool active) => _canvas?.SceneObject.SetActive(active);
}
