/*
 * Keys that join the two halves of the kit: KitTemplates registers a builder in the runtime's
 * catalog under each of these paths.
 */
namespace Velmora.UI.Kit;

/// <summary>Template paths of the kit's building blocks; a window instantiates these instead of building its own.</summary>
public static class KitPaths
{
    public const string kWindow = "UI/Kit/Window";
    public const string kButton = "UI/Kit/Button";
    public const string kButtonSmall = "UI/Kit/ButtonSmall";
    public const string kCloseButton = "UI/Kit/CloseButton";
    public const string kBackButton = "UI/Kit/BackButton";
    public const string kCurrencyPill = "UI/Kit/CurrencyPill";
    public const string kProgressBar = "UI/Kit/ProgressBar";
    public const string kBadge = "UI/Kit/Badge";
    public const string kRewardCard = "UI/Kit/RewardCard";
    /// <summary>
    /// KitTemplates.Register returns early once the catalog holds this path, so it has to stay the
    /// last one registered there.
    /// </summary>
    public const string kList = "UI/Kit/List";

    public static IReadOnlyList<string> All { get; } =
        [kWindow, kButton, kButtonSmall, kCloseButton, kBackButton, kCurrencyPill, kProgressBar, kBadge, kRewardCard, kList];
}
