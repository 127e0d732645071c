using Velmora.Engine;

namespace Velmora.UI.Kit;

/// <summary>Registers the kit's building blocks as code templates under <see cref="KitPaths"/> in a runtime's catalog.</summary>
public static class KitTemplates
{
    /// <summary>Registers every block once per runtime; later calls find them and do nothing.</summary>
    public static void Register(EngineRuntime runtime)
    {
        var catalog = runtime.Templates;
        if (catalog.Contains(KitPaths.kList)) return;
        var assets = new KitAssets(runtime);
        catalog.Register(KitPaths.kWindow, root => KitWindowFrame.Build(root, assets));
        catalog.Register(KitPaths.kButton, root => KitButton.Build(root, assets, ButtonSize.Large));
        catalog.Register(KitPaths.kButtonSmall, root => KitButton.Build(root, assets, ButtonSize.Small));
        catalog.Register(KitPaths.kCloseButton, root => KitRoundButton.Build(root, assets, KitSprites.kClose, KitSprites.kClosePressed));
        catalog.Register(KitPaths.kBackButton, root => KitRoundButton.Build(root, assets, KitSprites.kBack, KitSprites.kBackPressed));
        catalog.Register(KitPaths.kCurrencyPill, root => KitCurrencyPill.Build(root, assets));
        catalog.Register(KitPaths.kProgressBar, root => KitProgressBar.Build(root, assets));
        catalog.Register(KitPaths.kBadge, root => KitBadge.Build(root, assets));
        catalog.Register(KitPaths.kRewardCard, root => KitRewardCard.Build(root, assets));
        catalog.Register(KitPaths.kList, root => KitList.Build(root, assets));
    }
}
