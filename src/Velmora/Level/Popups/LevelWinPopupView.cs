using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>The won level's popup: the title, the coins earned counting up, the spinner's seat and the continue button.</summary>
public sealed class LevelWinPopupView : BaseWindowView<LevelWinPopupView.Input>, IUpdatable
{
    public enum Input { Continue }

    private float _from;
    private float _to;
    private float _elapsed;
    private float _duration;

    public Text? TitleText { get; set; }
    public Text? CoinsText { get; set; }
    public Button? ContinueButton { get; set; }
    public SceneObject? SpinnerContainer { get; set; }

    /// <summary>The band of the frame the spinner takes, bottom and top as shares of the frame's height.</summary>
    public const float kSpinnerBandBottom = 0.2f;
    public const float kSpinnerBandTop = 0.5f;

    private RectTransform? _frame;
    private Vector2 _frameMin;
    private Vector2 _frameMax;
    private readonly List<(RectTransform Rect, Vector2 Min, Vector2 Max)> _content = new();

    /// <summary>True when the frame is laid out with the spinner's band.</summary>
    public bool HasSpinnerBand { get; private set; } = true;

    /// <summary>
    /// Lays the frame out with or without the spinner. Without it the band is cut out: the frame
    /// shrinks about its middle by the band's height and what stood above and below it closes up.
    /// </summary>
    public void SetSpinnerShown(bool shown)
    {
        HasSpinnerBand = shown;
        if (_frame == null) return;
        float band = kSpinnerBandTop - kSpinnerBandBottom;
        float keep = shown ? 1f : 1f - band;
        float middle = (_frameMin.Y + _frameMax.Y) / 2f, half = (_frameMax.Y - _frameMin.Y) / 2f * keep;
        _frame.AnchorMin = new Vector2(_frameMin.X, middle - half);
        _frame.AnchorMax = new Vector2(_frameMax.X, middle + half);
        foreach (var (rect, min, max) in _content)
        {
            rect.AnchorMin = new Vector2(min.X, shown ? min.Y : Close(min.Y, band, keep));
            rect.AnchorMax = new Vector2(max.X, shown ? max.Y : Close(max.Y, band, keep));
        }
        SpinnerContainer?.SetActive(shown);
    }

    // A height of the full frame as a height of the frame without the band.
    private static float Close(float y, float band, float keep) =>
        (y >= kSpinnerBandTop ? y - band : Math.Min(y, kSpinnerBandBottom)) / keep;

    /// <summary>The coins number drawn now.</summary>
    public int ShownCoins { get; private set; }

    public bool IsCounting => _elapsed < _duration;

    /// <summary>Counts the coins text from what it shows now up to <paramref name="to"/> in nine even steps.</summary>
    public void CountTo(int to, float duration)
    {
        _from = ShownCoins;
        _to = to;
        _elapsed = 0f;
        _duration = Math.Max(duration, 0.0001f);
    }

    public void Update()
    {
        if (!IsCounting) return;
        _elapsed += SceneObject.Runtime?.Time.UnscaledDeltaTime ?? 0f;
        float t = Math.Min(1f, _elapsed / _duration);
        // The number moves in nine steps, one per coin that flies to it.
        float stepped = MathF.Ceiling(t * LevelWinCoinSteps.kSteps) / LevelWinCoinSteps.kSteps;
        SetCoins((int)MathF.Round(_from + (_to - _from) * stepped));
    }

    public void SetCoins(int value)
    {
        ShownCoins = value;
        if (CoinsText != null) CoinsText.Value = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (ContinueButton != null) AddListener(ContinueButton, Input.Continue);
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, 0.2f, 0.8f).SceneObject;
        var view = root.AddComponent<LevelWinPopupView>();
        view.TitleText = kit.Title(frame, kit.Text("level_win_title"));
        kit.Icon(frame, "Star", new Vector2(0.36f, 0.66f), new Vector2(0.64f, 0.85f), "Sprites/UI/Star");
        kit.Icon(frame, "CoinsIcon", new Vector2(0.2f, 0.52f), new Vector2(0.36f, 0.64f), "Sprites/Icons/Coins");
        view.CoinsText = kit.Display(frame, "Coins", new Vector2(0.38f, 0.52f), new Vector2(0.8f, 0.64f), 96, "0");
        view.SpinnerContainer = frame.AddChild("SpinnerContainer");
        var spinnerRect = view.SpinnerContainer.UseTransform<RectTransform>();
        spinnerRect.AnchorMin = new Vector2(0.08f, 0.2f);
        spinnerRect.AnchorMax = new Vector2(0.92f, 0.5f);
        spinnerRect.SizeDelta = Vector2.Zero;
        view.ContinueButton = kit.Button(frame, "ContinueButton", new Vector2(0.22f, 0.04f), new Vector2(0.78f, 0.17f), kit.Text("button_continue"));
        view.CloseButton = view.ContinueButton;
        view._frame = frame.UseTransform<RectTransform>();
        view._frameMin = view._frame.AnchorMin;
        view._frameMax = view._frame.AnchorMax;
        foreach (var child in frame.Children)
            if (child != view.SpinnerContainer && child.Transform is RectTransform rect) view._content.Add((rect, rect.AnchorMin, rect.AnchorMax));
    }
}
