using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Store.Bank;
using Velmora.UI.Windows;

namespace Velmora.Popups.Bank;

/// <summary>
/// A gems page of the bank laid out by the paged bank: the bank's packs as tiles in columns. It sits
/// inside the bank window, so it wires no close button of its own.
/// </summary>
public sealed class BankGemsTabView : BaseWindowView<Enum>, IBankView
{
    public const string kTemplatePath = "Bank/GemsTab";
    public const float kColumnWidth = 440f;

    private BankPages? _pages;

    public RewardEntityPool? BoosterFactory => _pages?.Pool;

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.Stretch();
        var view = root.AddComponent<BankGemsTabView>();
        view._pages = BankPages.Build(root, runtime, Vector2.Zero, Vector2.One, kColumnWidth, 2);
    }

    // The bank that holds the tab owns the close button and the back key.
    protected override void OnEnabled() { }

    protected override void OnDisabled() { }

    protected override WindowPopupAnimator CreateAnimator() => new BankPopupAnimator(this, this, MoveableObjects);

    public SceneObject GetContentTransform(bool isShowMore) => _pages!.GetContentTransform(isShowMore);

    public void SetBankMoreViews(Vector2 size) => _pages?.SetBankMoreViews(size);

    public Transform GetStartMorePosition() => _pages!.GetStartMorePosition();

    public Transform GetStartPosition() => _pages!.GetStartPosition();
}
