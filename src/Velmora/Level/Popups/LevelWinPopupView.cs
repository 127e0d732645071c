using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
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

    public static void Build(SceneObject root, LevelPopupKit kit)
    {
        var frame = kit.Frame(root, 0.2f, 0.8f).SceneObject;
        var view = root.AddComponent<LevelWinPopupView>();
        view.TitleText = kit.Title(frame, "Wonderful!");
        kit.Icon(frame, "Star", new Vector2(0.36f, 0.66f), new Vector2(0.64f, 0.85f), "Sprites/UI/Star");
        kit.Icon(frame, "CoinsIcon", new Vector2(0.2f, 0.52f), new Vector2(0.36f, 0.64f), "Sprites/Icons/Coins");
        view.CoinsText = kit.Display(frame, "Coins", new Vector2(0.38f, 0.52f), new Vector2(0.8f, 0.64f), 96, "0");
        view.SpinnerContainer = frame.AddChild("SpinnerContainer");
        var spinnerRect = view.SpinnerContainer.UseTransform<RectTransform>();
        spinnerRect.AnchorMin = new Vector2(0.08f, 0.2f);
        spinnerRect.AnchorMax = new Vector2(0.92f, 0.5f);
        spinnerRect.SizeDelta = Vector2.Zero;
        view.ContinueButton = kit.Button(frame, "ContinueButton", new Vector2(0.22f, 0.04f), new Vector2(0.78f, 0.17f), "Continue");
        view.CloseButton = view.ContinueButton;
    }
}
