using System.Numerics;
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Huds.AdsDeals;

/// <summary>An ads deal button of the lobby: a coin icon, the deal's name and its time left.</summary>
public sealed class AdsDealHudView : BehaviourWithModel<AdsDealHudModel>, Velmora.UI.Huds.IBaseLobbyHudView
{
    /// <summary>The parts that slide away while a window covers the lobby; switched off while the button sits in a holder.</summary>
    public Velmora.UI.GameViews.MoveableBehaviour[] MoveableObjects { get; set; } = [];

    public const string kSmallTemplatePath = "Huds/SmallAdsDeal";
    public const string kBigTemplatePath = "Huds/BigAdsDeal";
    public static readonly Vector2 kSize = DealButtonFace.kSize;

    public KitButton? Button { get; private set; }
    public Text? NameText { get; private set; }

    public Text? TimeText { get; private set; }

    /// <summary>The coins picture, replaced by the deal's own icon once it is downloaded.</summary>
    public Image? Icon { get; private set; }

    /// <summary>Raised on a tap of the button.</summary>
    public event Action? CLICKED;

    /// <summary>Builds the button with the deal's name under the dictionary key <paramref name="nameKey"/>.</summary>
    public static void Build(SceneObject root, KitAssets assets, string nameKey, ButtonColor color)
    {
        var view = root.AddComponent<AdsDealHudView>();
        (view.Button, view.Icon, view.NameText, view.TimeText) = DealButtonFace.Build(root, assets, assets.Text(nameKey), color);
        // Standing alone at the left edge, the button leaves to the left.
        view.MoveableObjects = [LobbyHudParts.Slide(view.Button.SceneObject, Velmora.UI.GameViews.MoveableDirection.Left)];
        // Deal names come from the remote record and vary in length: shrink to one line.
        view.NameText.BestFit = true;
        view.NameText.MinSize = 20;
        view.NameText.MaxSize = 36;
    }

    protected override void OnModelChanged(AdsDealHudModel model)
    {
        if (TimeText != null) TimeText.Value = model.Time;
        // The template's built-in name stays until the deal's record names it.
        if (NameText != null && model.Name.Length > 0) NameText.Value = model.Name;
    }

    protected override void OnEnabled()
    {
        if (Button?.Button != null) Button.Button.OnClick.AddListener(OnClick);
    }

    protected override void OnDisabled()
    {
        if (Button?.Button != null) Button.Button.OnClick.RemoveListener(OnClick);
    }

    private void OnClick() => CLICKED?.Invoke();
}
