using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Level.Popups.Win;

/// <summary>
/// A running event's counter hanging on a rope from the top of a level popup: a round badge with
/// the event's currency and its points below it. Built per event kind as the template
/// "LiveOps/LevelStartHuds/{kind}".
/// </summary>
public sealed class LiveOpsRopeIconView : BehaviourComponent, IObserver
{
    public const string kTemplatePathFormat = "LiveOps/LevelStartHuds/{0}";
    public static readonly Color kRopeColor = new(0.55f, 0.36f, 0.2f, 1f);

    /// <summary>Raised by a tap on the badge while the icon is clickable.</summary>
    public event Action? CLICKED;

    private readonly ModelBinding<LiveOpsRopeIconModel> _binding;

    public Button? Button { get; set; }
    public Text? AmountText { get; set; }

    /// <summary>The badge: what scales when points arrive and where flying currency lands.</summary>
    public RectTransform? Badge { get; set; }

    public bool IsClickable
    {
        get => Button?.Interactable ?? false;
        set { if (Button != null) Button.Interactable = value; }
    }

    public bool IsActive => SceneObject.ActiveSelf;

    public LiveOpsRopeIconModel? Model => _binding.Model;

    /// <summary>The text the counter shows for an amount: the plain number.</summary>
    public static string FormatAmount(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    public void Bind(LiveOpsRopeIconModel? model) => _binding.Set(model);

    public LiveOpsRopeIconView() => _binding = new ModelBinding<LiveOpsRopeIconModel>(this, _ => { }, Draw);

    public void OnObjectChanged(Observable observable) => _binding.Changed(observable);

    private void Draw(LiveOpsRopeIconModel model)
    {
        if (AmountText != null) AmountText.Value = FormatAmount(model.Amount);
    }

    protected override void OnEnabled()
    {
        Button?.OnClick.AddListener(OnClick);
    }

    protected override void OnDisabled()
    {
        Button?.OnClick.RemoveAllListeners();
    }

    private void OnClick() => CLICKED?.Invoke();

    /// <summary>The picture of an event's currency.</summary>
    public static string CurrencySprite(EntityType currency) => LiveOps.LiveOpsCurrencySprites.Of(currency);

    public static string TemplatePath(LiveOpsType type) => string.Format(CultureInfo.InvariantCulture, kTemplatePathFormat, type);

    /// <summary>The icon of one event kind: the rope from the top edge, the badge, the currency and the count.</summary>
    public static void Build(SceneObject root, PopupKit kit, LiveOpsType type)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(150f, 330f);
        var layout = root.AddComponent<LayoutElement>();
        layout.PreferredWidth = 150f;
        layout.PreferredHeight = 330f;
        var view = root.AddComponent<LiveOpsRopeIconView>();
        // Two strands, so the badge hangs rather than floats.
        UiBuild.Panel(root, "RopeLeft", new Vector2(0.36f, 0.45f), new Vector2(0.39f, 1f), kRopeColor);
        UiBuild.Panel(root, "RopeRight", new Vector2(0.61f, 0.45f), new Vector2(0.64f, 1f), kRopeColor);
        var badge = kit.Icon(root, "Badge", new Vector2(0f, 0.06f), new Vector2(1f, 0.52f), KitSprites.kCardWhite);
        badge.PreserveAspect = false;
        if (badge.Sprite is { HasBorder: true }) badge.Type = ImageType.Sliced;
        badge.RaycastTarget = true;
        view.Badge = (RectTransform)badge.Transform;
        view.Button = badge.SceneObject.AddComponent<Button>();
        kit.Icon(badge.SceneObject, "Currency", new Vector2(0.18f, 0.34f), new Vector2(0.82f, 0.94f), CurrencySprite(LiveOps.LiveOpsManager.GetCurrencyType(type)));
        view.AmountText = kit.Display(badge.SceneObject, "Amount", new Vector2(0.02f, 0.02f), new Vector2(0.98f, 0.4f), 46, "0");
    }
}
