/*
 * Mirrors the open requests of the overlay model as UI objects under one canvas on its own sorting
 * layer. Update compares the model's active list and the text version with what was last built; on
 * a difference Rebuild destroys everything and builds each request again by its kind. The build
 * methods return a countdown text or null, and _shown pairs it with its request for the refresh in
 * each frame. Buttons only call Press on the model, so a drawing stays until a later Update finds
 * the active list changed.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Content.Localization;
using Velmora.Core.Views;
using Velmora.Engine.Platform;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.UI.Platform;

/// <summary>
/// Draws what the local platform services ask to show: simulated ads, consent and purchase
/// dialogs, native dialogs and toasts, all from the UI kit. It rebuilds when the set of open
/// requests changes and refreshes countdowns every frame; answers go back through the overlay model.
/// </summary>
public sealed class PlatformOverlayView : BehaviourComponent, IUpdatable
{
    public const string kSortingLayer = "PlatformOverlay";

    /// <summary>The sponsor's picture in a simulated ad: a drawn backdrop of the game's own art.</summary>
    public const string kAdPicture = "Sprites/Backgrounds/Loading2";

    /// <summary>
    /// The requests as last built, in the order of the model's active list, which Update relies on
    /// when it compares the two by index. The text is null for kinds without a countdown.
    /// </summary>
    private readonly List<(OverlayRequest Request, Text? Countdown)> _shown = new();
    private PlatformOverlays? _overlays;
    private int _language;
    private Canvas? _canvas;

    /// <summary>The overlay model to draw; set once at composition.</summary>
    public PlatformOverlays? Overlays
    {
        get => _overlays;
        // Set before Awake, this draws nothing, as there is no canvas yet; the first Update
        // afterwards sees any open request as a difference and builds it. Setting null clears the
        // drawings.
        set { _overlays = value; Rebuild(); }
    }

    protected override void Awake()
    {
        // The layer has to be registered before the canvas that names it, and only if absent, so
        // that a second view on the same runtime reuses it.
        var runtime = SceneObject.Runtime;
        if (runtime != null && !runtime.SortingLayers.Contains(kSortingLayer)) runtime.SortingLayers.Register(kSortingLayer);
        _canvas = UiBuild.Canvas(SceneObject, "PlatformOverlayCanvas", kSortingLayer, 0);
    }

    public void Update()
    {
        if (_overlays == null || _canvas == null) return;
        var active = _overlays.Active;
        int language = ScreenTexts.Version(SceneObject.Runtime);
        // Counts are compared first, so the loop below runs only on lists of equal length and its
        // index is valid in both. The loop catches a request replaced by another while the count
        // stays the same.
        bool changed = active.Count != _shown.Count || language != _language;
        _language = language;
        for (int i = 0; !changed && i < active.Count; i++) changed = active[i] != _shown[i].Request;
        if (changed) Rebuild();
        double now = SceneObject.Runtime?.Time.UnscaledTime ?? 0;
        // Runs after a possible rebuild, so a new ad gets its number in the same frame. Seconds
        // are rounded up: 4.2 left shows 5, and 0 appears only when no time is left. A request
        // without a remaining time keeps its text.
        foreach (var (request, countdown) in _shown)
            if (countdown != null && request.RemainingAt(now) is { } left)
                countdown.Value = string.Format(CultureInfo.InvariantCulture, "{0:0}", Math.Ceiling(left));
    }

    private void Rebuild()
    {
        if (_canvas == null || SceneObject.Runtime == null) return;
        // The countdown texts go with the destroyed objects, so _shown is cleared in the same step
        // and keeps no removed ones. A null model stops after the clearing, which leaves the
        // canvas empty.
        _canvas.SceneObject.DestroyChildren();
        _shown.Clear();
        if (_overlays == null) return;
        foreach (var request in _overlays.Active)
            _shown.Add((request, request.Kind switch
            {
                OverlayKind.Ad => BuildAd(request),
                OverlayKind.Toast => BuildToast(request),
                OverlayKind.Achievements => BuildAchievements(request),
                _ => BuildDialog(request),
            }));
    }

    /// <summary>
    /// Draws a full-screen ad and returns its countdown text, left unset here because Update fills
    /// it from the remaining time.
    /// </summary>
    private Text? BuildAd(OverlayRequest request)
    {
        var root = _canvas!.SceneObject;
        var assets = UiKit.Assets(root);
        var backdrop = KitAssets.Rect(root, "Ad" + request.Id, Vector2.Zero, Vector2.One).SceneObject;
        var dark = backdrop.AddComponent<Image>();
        dark.Color = KitColors.kInk;
        // The backdrop spans the whole canvas and takes touches, so they do not reach the game
        // around the creative.
        dark.RaycastTarget = true;
        var creative = KitAssets.Rect(backdrop, "Creative", new(0.06f, 0.16f), new(0.94f, 0.84f)).SceneObject;
        assets.Image(creative, KitSprites.kCardWhite);
        var picture = KitAssets.Rect(creative, "Picture", Vector2.Zero, Vector2.One, new Vector2(-36f, -36f)).SceneObject;
        assets.Image(picture, kAdPicture);
        var logo = KitAssets.Fixed(creative, "Logo", new(0.5f, 0.62f), new Vector2(760, 420)).SceneObject;
        assets.Image(logo, KitSprites.kLogo);
        var brand = KitAssets.Rect(logo, "Name", new(0.08f, 0.14f), new(0.92f, 0.42f));
        assets.DisplayText(brand.SceneObject, 96, outline: 7f).Value = "Velmora";
        var title = KitAssets.Rect(creative, "Title", new(0.05f, 0.84f), new(0.95f, 0.96f));
        assets.DisplayText(title.SceneObject, 76, outline: 7f).Value = Shown(request.Title);
        var card = KitAssets.Rect(creative, "Card", new(0.08f, 0.08f), new(0.92f, 0.3f)).SceneObject;
        assets.Image(card, KitSprites.kDarkCard);
        var text = KitAssets.Rect(card, "Text", Vector2.Zero, Vector2.One, new Vector2(-48f, -24f));
        var body = assets.BodyText(text.SceneObject, 46, KitColors.kCream);
        body.Value = Shown(request.Text);
        // the seconds left sit in a timer pill at the top left; the close button at the top right
        var pill = KitAssets.Fixed(backdrop, "TimerPill", new(0f, 1f), new Vector2(220, 96), new Vector2(170, -90)).SceneObject;
        assets.Image(pill, KitSprites.kPill);
        assets.Image(KitAssets.Fixed(pill, "Timer", new(0f, 0.5f), new Vector2(104, 104), new Vector2(30, 4)).SceneObject, KitSprites.kTimer);
        var countdownRect = KitAssets.Fixed(backdrop, "Countdown", new(0f, 1f), new Vector2(120, 80), new Vector2(210, -88));
        var countdown = assets.DisplayText(countdownRect.SceneObject, 52, outline: 4f);
        if (request.Buttons.Count > 0)
        {
            // The last button serves as the close button. Press gets the label as the request
            // holds it while the button shows the text from Shown, so the answer does not depend
            // on the language. Toasts do the same.
            string last = request.Buttons[^1];
            var close = UiKit.Button(backdrop, "Button_" + last, Shown(last), ButtonColor.Blue, () => _overlays?.Press(request, last), ButtonSize.Small);
            var rect = close.SceneObject.UseTransform<RectTransform>();
            rect.AnchorMin = rect.AnchorMax = Vector2.One;
            rect.AnchoredPosition = new Vector2(-170, -90);
        }
        return countdown;
    }

    /// <summary>
    /// Draws a banner near the top with no full-screen backdrop, so the rest of the screen stays
    /// open to touches. Returns null, as there is no number to refresh.
    /// </summary>
    private Text? BuildToast(OverlayRequest request)
    {
        var root = _canvas!.SceneObject;
        var assets = UiKit.Assets(root);
        var toast = KitAssets.Rect(root, "Toast" + request.Id, new(0.04f, 0.84f), new(0.96f, 0.96f)).SceneObject;
        assets.Image(toast, KitSprites.kTooltip);
        // A games service's unlock banner carries the achievement's star; other toasts the clock.
        string icon = request.Title == Velmora.Engine.Platform.Games.LocalGamesService.kUnlockedTitle ? KitSprites.kStar : KitSprites.kTimer;
        // The icon is chosen by the request's own title, not the text from Shown, so a translation
        // does not change it.
        assets.Image(KitAssets.Fixed(toast, "Icon", new(0f, 0.5f), new Vector2(120, 120), new Vector2(96, 4)).SceneObject, icon).PreserveAspect = true;
        bool hasButton = request.Buttons.Count > 0;
        // Title and text end at 72 % of the width to leave room for a button on the right, else at
        // 96 %.
        float right = hasButton ? 0.72f : 0.96f;
        var title = KitAssets.Rect(toast, "Title", new(0.2f, 0.52f), new(right, 0.9f));
        var titleText = assets.DisplayText(title.SceneObject, 46, KitColors.kInk, outline: 0f);
        titleText.Alignment = TextAnchor.MiddleLeft;
        titleText.Value = Shown(request.Title);
        var text = KitAssets.Rect(toast, "Text", new(0.2f, 0.1f), new(right, 0.52f));
        var body = assets.BodyText(text.SceneObject, 36);
        body.Alignment = TextAnchor.UpperLeft;
        body.Value = Shown(request.Text);
        if (hasButton)
        {
            string last = request.Buttons[^1];
            var button = UiKit.Button(toast, "Button_" + last, Shown(last), ButtonColor.Green, () => _overlays?.Press(request, last), ButtonSize.Small);
            var rect = button.SceneObject.UseTransform<RectTransform>();
            rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 0.5f);
            rect.AnchoredPosition = new Vector2(-150, 0);
        }
        return null;
    }

    public const string kUnlockedKey = "achievements_unlocked";
    public const string kLockedKey = "achievements_locked";
    public static readonly Vector2 kAchievementsSize = new(980, 1640);
    public const float kAchievementRowHeight = 112f;

    /// <summary>One line of a games service's list, "name: percent%", as its name and its percent (0 when unreadable).</summary>
    public static (string Name, double Percent) ParseAchievement(string line)
    {
        // The last ": " splits the line, so a name may hold one itself: "Grill: Level 2: 40%"
        // gives "Grill: Level 2" and 40. A line with no separator or no closing percent sign comes
        // back whole with 0; an unreadable number, as in "Grill: x%", gives "Grill" and 0.
        int colon = line.LastIndexOf(": ", StringComparison.Ordinal);
        if (colon < 0 || !line.EndsWith('%')) return (line, 0);
        double.TryParse(line[(colon + 2)..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out double percent);
        return (line[..colon], percent);
    }

    // The service's screen: every achievement a row, a star and "Unlocked" once complete, a lock and how far it is otherwise.
    private Text? BuildAchievements(OverlayRequest request)
    {
        var root = _canvas!.SceneObject;
        var assets = UiKit.Assets(root);
        var dim = KitAssets.Rect(root, "Achievements" + request.Id, Vector2.Zero, Vector2.One).SceneObject;
        var shade = dim.AddComponent<Image>();
        shade.Color = KitColors.kDim;
        shade.RaycastTarget = true;
        // Closing the window answers with the last button, so the model hears of it like any other
        // press.
        string close = request.Buttons.Count > 0 ? request.Buttons[^1] : "";
        var frame = UiKit.Window(dim, Shown(request.Title), kAchievementsSize, () => _overlays?.Press(request, close));
        frame.SceneObject.Name = "Panel";
        var area = KitAssets.Rect(frame.Content!.SceneObject, "Area", Vector2.Zero, Vector2.One);
        var list = KitList.Build(area.SceneObject.AddChild("List"), assets);
        var runtime = SceneObject.Runtime;
        int index = 0;
        foreach (var line in request.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, percent) = ParseAchievement(line);
            bool unlocked = percent >= 100;
            var row = list.AddRow("Row" + index++, kAchievementRowHeight);
            var icon = KitAssets.Fixed(row, "Icon", new(0f, 0.5f), new Vector2(84, 84), new Vector2(66, 0)).SceneObject;
            assets.Image(icon, unlocked ? KitSprites.kStar : KitSprites.kLock).PreserveAspect = true;
            var nameRect = KitAssets.Rect(row, "Name", new(0.13f, 0.1f), new(0.7f, 0.9f));
            var nameText = assets.BodyText(nameRect.SceneObject, 40, unlocked ? KitColors.kInk : KitColors.kBodyText);
            nameText.Alignment = TextAnchor.MiddleLeft;
            nameText.BestFit = true;
            nameText.MinSize = 26;
            nameText.MaxSize = 40;
            nameText.Value = name;
            var stateRect = KitAssets.Rect(row, "State", new(0.7f, 0.1f), new(0.97f, 0.9f));
            var state = assets.BodyText(stateRect.SceneObject, 36, unlocked ? KitColors.kInk : KitColors.kBodyText);
            state.Alignment = TextAnchor.MiddleRight;
            // 100 or more reads as unlocked, 40 shows "40%", and 0, which also stands for an
            // unreadable line, shows the locked text.
            state.Value = unlocked ? ScreenTexts.Get(runtime, kUnlockedKey)
                : percent > 0 ? string.Format(CultureInfo.InvariantCulture, "{0:0}%", percent) : ScreenTexts.Get(runtime, kLockedKey);
        }
        return null;
    }

    private Text? BuildDialog(OverlayRequest request)
    {
        // Serves the kinds that have no case of their own in Rebuild. The button list goes in
        // untouched with Shown beside it as a function, and the callback passes the label it is
        // given on to Press.
        KitDialog.Build(_canvas!.SceneObject, "Dialog" + request.Id, Shown(request.Title), Shown(request.Text), request.Buttons,
            label => _overlays?.Press(request, label), PictureOf(request.Kind),
            request.Kind == OverlayKind.Purchase ? ButtonColor.Orange : ButtonColor.Green, Shown);
        return null;
    }

    private string Shown(string text) => PlatformTexts.Shown(SceneObject.Runtime, text);

    /// <summary>
    /// Null for the kinds not listed, so their dialog is built without a picture path.
    /// </summary>
    private static string? PictureOf(OverlayKind kind) => kind switch
    {
        OverlayKind.Purchase => "Sprites/Icons/CoinsStack",
        OverlayKind.Consent => KitSprites.kLock,
        OverlayKind.Login => KitSprites.kStar,
        OverlayKind.Permission => KitSprites.kTimer,
        _ => null,
    };
}
