using System.Numerics;
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Huds.ChefsGold;

/// <summary>
/// The chef's gold button of the lobby: the pass's name over its time left, or, with steps ready,
/// the claim text in the green look with the count badge on its corner.
/// </summary>
public sealed class ChefsGoldHudView : BehaviourWithModel<ChefsGoldHudModel>, Velmora.UI.Huds.IBaseLobbyHudView
{
    /// <summary>The parts that slide away while a window covers the lobby; switched off while the button sits in a holder.</summary>
    public Velmora.UI.GameViews.MoveableBehaviour[] MoveableObjects { get; set; } = [];

    public const string kTemplatePath = "Huds/ChefsGold";
    public static readonly Vector2 kSize = new(280f, 132f);

    public KitButton? Button { get; private set; }
    public Text? TimerText { get; private set; }
    public Text? ClaimText { get; private set; }
    public SceneObject? TimerBlock { get; private set; }
    public SceneObject? ClaimBlock { get; private set; }
    public KitBadge? Badge { get; private set; }

    /// <summary>Raised on a tap of the button.</summary>
    public event Action? CLICKED;

    public static void Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var view = root.AddComponent<ChefsGoldHudView>();
        var button = LobbyHudParts.Body(root, assets, ButtonColor.Orange);
        view.Button = button;

        var timer = KitAssets.Rect(button.SceneObject, "Timer", Vector2.Zero, Vector2.One).SceneObject;
        var name = assets.DisplayText(KitAssets.Rect(timer, "Name", new Vector2(0f, 0.45f), new Vector2(1f, 0.95f)).SceneObject, 38, outline: 4f);
        name.Value = assets.Text("chefs_gold_title");
        view.TimerText = assets.DisplayText(KitAssets.Rect(timer, "Left", new Vector2(0f, 0.08f), new Vector2(1f, 0.5f)).SceneObject, 32, KitColors.kGold, 4f);
        view.TimerBlock = timer;

        var claim = KitAssets.Rect(button.SceneObject, "Claim", Vector2.Zero, Vector2.One, new Vector2(-20f, -20f), Vector2.Zero).SceneObject;
        view.ClaimText = assets.DisplayText(claim, 44, outline: 5f);
        view.ClaimBlock = claim;
        claim.SetActive(false);

        view.Badge = KitBadge.Build(root.AddChild("Badge"), assets);
        view.Badge.SetCount(0);
        view.Badge.SceneObject.UseTransform<RectTransform>().AnchoredPosition = new Vector2(-14f, -14f);
        // Standing alone at the right edge, the button and its badge leave to the right.
        view.MoveableObjects = [LobbyHudParts.Slide(button.SceneObject, Velmora.UI.GameViews.MoveableDirection.Right),
            LobbyHudParts.Slide(view.Badge.SceneObject, Velmora.UI.GameViews.MoveableDirection.Right)];
    }

    protected override void OnModelChanged(ChefsGoldHudModel model)
    {
        if (ClaimText != null) ClaimText.Value = model.ClaimText;
        if (TimerText != null) TimerText.Value = model.TimerText;
        Badge?.SetCount(model.CompletedStepsCount);
        bool claim = model.CompletedStepsCount >= 1;
        TimerBlock?.SetActive(!claim);
        ClaimBlock?.SetActive(claim);
        if (Button != null) Button.Color = claim ? ButtonColor.Green : ButtonColor.Orange;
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
