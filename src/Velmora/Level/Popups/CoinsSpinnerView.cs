using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Level.Popups;

/// <summary>The multiplier wheel of the win popup: five sectors, a swinging arrow and the button that stops it.</summary>
public sealed class CoinsSpinnerView : BehaviourComponent, IUpdatable
{
    public const string kTemplatePath = "Popups/LevelWin/CoinsSpinnerView";
    public const string kMultiplayerFormat = "x{0}";

    public event Action? ON_BUTTON_CLICKED;

    /// <summary>Every frame with the unscaled frame time: the wheel turns while the level is paused.</summary>
    public event Action<float>? TICK;

    public Button? ArrowButton { get; set; }
    public SceneObject? Arrow { get; set; }
    public Text? CoinsText { get; set; }
    public Text[] SectorTexts { get; set; } = Array.Empty<Text>();

    protected override void OnEnabled()
    {
        ArrowButton?.OnClick.AddListener(OnArrowClicked);
    }

    protected override void OnDisabled()
    {
        ArrowButton?.OnClick.RemoveListener(OnArrowClicked);
    }

    public void Update() => TICK?.Invoke(SceneObject.Runtime?.Time.UnscaledDeltaTime ?? 0f);

    /// <summary>Writes the multipliers on the sectors: low at both lower sides, average at both higher sides, big on top.</summary>
    public void SetMultipliers(float[] m)
    {
        string F(float v) => string.Format(System.Globalization.CultureInfo.InvariantCulture, kMultiplayerFormat, v);
        var values = new[] { F(m[0]), F(m[1]), F(m[2]), F(m[1]), F(m[0]) };
        for (int i = 0; i < SectorTexts.Length && i < values.Length; i++) SectorTexts[i].Value = values[i];
    }

    // Sector edges in degrees, left to right, and where they stand across the wheel.
    private static readonly float[] kEdgeAngles = { 90f, 52.2f, 20.7f, -20.7f, -52.2f, -90f };

    /// <summary>Puts the needle over the sector that <paramref name="degrees"/> selects.</summary>
    public void SetAngle(float degrees)
    {
        if (Arrow?.Transform is not RectTransform rect) return;
        float x = 0.5f;
        for (int i = 0; i < kEdgeAngles.Length - 1; i++)
        {
            float from = kEdgeAngles[i], to = kEdgeAngles[i + 1];
            if (degrees > from || degrees < to) continue;
            float within = (from - degrees) / (from - to);
            x = 0.02f + (i + within) * 0.196f;
            break;
        }
        rect.AnchorMin = new Vector2(x, rect.AnchorMin.Y);
        rect.AnchorMax = new Vector2(x, rect.AnchorMax.Y);
    }

    public void Highlight(SpinnerState state)
    {
        // Sector texts run left to right: lower left, higher left, top, higher right, lower right.
        int index = state switch
        {
            SpinnerState.LowerLeft => 0,
            SpinnerState.HigherLeft => 1,
            SpinnerState.Top => 2,
            SpinnerState.HigherRight => 3,
            _ => 4,
        };
        for (int i = 0; i < SectorTexts.Length; i++)
        {
            SectorTexts[i].Color = i == index ? new Color(1f, 0.85f, 0.1f, 1f) : Color.White;
            SectorTexts[i].Transform.LocalScale = new Vector3(i == index ? 1.3f : 1f);
        }
    }

    public void SetButtonActive(bool active)
    {
        if (ArrowButton == null) return;
        ArrowButton.SceneObject.SetActive(active);
    }

    public void SetButtonInteractable(bool value)
    {
        if (ArrowButton != null) ArrowButton.Interactable = value;
    }

    private void OnArrowClicked()
    {
        SetButtonInteractable(false);
        ON_BUTTON_CLICKED?.Invoke();
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.Stretch();
        var wheel = UiBuild.Panel(root, "Wheel", new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.95f), new Color(0.36f, 0.2f, 0.45f, 1f));
        var view = root.AddComponent<CoinsSpinnerView>();
        var colors = new[] { new Color(0.36f, 0.62f, 0.9f, 1f), new Color(0.55f, 0.8f, 0.35f, 1f), new Color(0.95f, 0.55f, 0.2f, 1f),
            new Color(0.55f, 0.8f, 0.35f, 1f), new Color(0.36f, 0.62f, 0.9f, 1f) };
        var texts = new Text[5];
        for (int i = 0; i < 5; i++)
        {
            var sector = UiBuild.Panel(wheel.SceneObject, "Sector" + i, new Vector2(0.02f + i * 0.196f, 0.08f), new Vector2(0.018f + (i + 1) * 0.196f, 0.92f), colors[i]);
            texts[i] = kit.Display(sector.SceneObject, "Multiplier", Vector2.Zero, Vector2.One, 44, "");
            texts[i].OutlineColor = PopupKit.kOutline;
            texts[i].OutlineWidth = 3f;
        }
        view.SectorTexts = texts;
        // The needle turns about its foot at the bottom centre of the wheel and reaches into the sectors.
        // The needle sweeps across the sectors from the left end (+90°) to the right end (-90°).
        var arrow = UiBuild.Panel(wheel.SceneObject, "Arrow", new Vector2(0.5f, -0.04f), new Vector2(0.5f, 1.04f), PopupKit.kOutline);
        arrow.RectTransform.SizeDelta = new Vector2(22f, 0f);
        UiBuild.Panel(arrow.SceneObject, "Tip", new Vector2(0.2f, 0.02f), new Vector2(0.8f, 0.98f), new Color(1f, 0.85f, 0.1f, 1f));
        view.Arrow = arrow.SceneObject;
        view.ArrowButton = kit.Button(root, "ArrowButton", new Vector2(0.2f, 0f), new Vector2(0.8f, 0.3f), "Watch ad", Velmora.UI.Kit.ButtonColor.Orange);
        view.CoinsText = view.ArrowButton.SceneObject.Find("Label")?.GetComponent<Text>();
    }
}
