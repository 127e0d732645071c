using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Huds.Deals;

/// <summary>The lobby's free-gems button: a gem, what one video gives, and a tap to watch it.</summary>
public sealed class MoreDiamondsLobbyHudView : BehaviourComponent, Velmora.UI.Huds.IBaseLobbyHudView
{
    public const string kTemplatePath = "Huds/MoreDiamondsLobby";
    public const string kRewardPattern = "+{0}";
    public static readonly Vector2 kSize = DealButtonFace.kSize;

    /// <summary>The parts that slide away while a window covers the lobby; switched off while the button sits in a holder.</summary>
    public Velmora.UI.GameViews.MoveableBehaviour[] MoveableObjects { get; set; } = [];

    public KitButton? Button { get; private set; }
    public Text? RewardText { get; private set; }

    /// <summary>Raised on a tap of the button.</summary>
    public event Action? CLICK;

    public static void Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<MoreDiamondsLobbyHudView>();
        (view.Button, var icon, var name, view.RewardText) = DealButtonFace.Build(root, assets, assets.Text("more_diamonds_button"), ButtonColor.Blue);
        // "Gemas gratis" is longer than "Free gems": shrink to one line.
        name.BestFit = true;
        name.MinSize = 24;
        name.MaxSize = 36;
        // Standing alone at the right edge, the button leaves to the right.
        view.MoveableObjects = [LobbyHudParts.Slide(view.Button.SceneObject, Velmora.UI.GameViews.MoveableDirection.Right)];
        icon.Sprite = assets.Sprite(KitSprites.Currency(CurrencyKind.Gems));
        icon.PreserveAspect = true;
        // The gem fills its picture to the edge, unlike the coins stack: smaller, it stays inside the button.
        icon.SceneObject.UseTransform<RectTransform>().SizeDelta = new Vector2(78f, 78f);
    }

    /// <summary>Shows how many gems one video gives.</summary>
    public void SetReward(int gems) => RewardText!.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, kRewardPattern, gems);

    protected override void OnEnabled()
    {
        if (Button?.Button != null) Button.Button.OnClick.AddListener(OnClick);
    }

    protected override void OnDisabled()
    {
        if (Button?.Button != null) Button.Button.OnClick.RemoveListener(OnClick);
    }

    private void OnClick() => CLICK?.Invoke();
}
