/*
 * Gives the kit's builders the resource paths they pass to KitAssets to get sprites. Fixed
 * pictures are constants, while button faces and currency icons are worked out from enum values.
 * Button puts the colour's enum name into the path, then the size, then the pressed state, so a
 * small green pressed button gives "Sprites/UI/Kit/ButtonGreenSmallPressed". Renaming a
 * ButtonColor member therefore changes the path that is looked up.
 */
namespace Velmora.UI.Kit;

/// <summary>Resource paths of the kit's pictures (drawn by the art builder under Sprites/UI/Kit).</summary>
public static class KitSprites
{
    /// <summary>
    /// Ends with a slash because the names are appended to it directly.
    /// </summary>
    public const string kFolder = "Sprites/UI/Kit/";
    public const string kWindow = kFolder + "Window";
    public const string kCard = kFolder + "Card";
    public const string kCardWhite = kFolder + "CardWhite";
    public const string kTooltip = kFolder + "Tooltip";
    public const string kDarkCard = kFolder + "DarkCard";
    public const string kListRow = kFolder + "ListRow";
    public const string kRibbon = kFolder + "Ribbon";
    public const string kGlow = kFolder + "Glow";
    public const string kShade = kFolder + "Shade";
    /// <summary>
    /// KitTemplates passes this and the pressed picture below as a pair to KitRoundButton.Build,
    /// normal first.
    /// </summary>
    public const string kClose = kFolder + "Close";
    public const string kClosePressed = kFolder + "ClosePressed";
    public const string kBack = kFolder + "Back";
    public const string kBackPressed = kFolder + "BackPressed";
    public const string kTabOn = kFolder + "TabOn";
    public const string kTabOff = kFolder + "TabOff";
    public const string kBarFrame = kFolder + "BarFrame";
    public const string kBarFill = kFolder + "BarFill";
    public const string kBarFillYellow = kFolder + "BarFillYellow";
    /// <summary>
    /// The lit state of a segment; KitProgressBar builds segments with the empty picture and swaps
    /// this one in for those the value reaches.
    /// </summary>
    public const string kBarSegment = kFolder + "BarSegment";
    public const string kBarSegmentEmpty = kFolder + "BarSegmentEmpty";
    public const string kPill = kFolder + "Pill";
    public const string kPillPlus = kFolder + "PillPlus";
    public const string kBadge = kFolder + "Badge";
    public const string kToggleOn = kFolder + "ToggleOn";
    public const string kToggleOff = kFolder + "ToggleOff";
    public const string kKnob = kFolder + "Knob";
    public const string kSliderTrack = kFolder + "SliderTrack";
    public const string kSliderFill = kFolder + "SliderFill";
    public const string kScrollTrack = kFolder + "ScrollTrack";
    public const string kScrollHandle = kFolder + "ScrollHandle";
    public const string kStar = kFolder + "Star";
    public const string kStarEmpty = kFolder + "StarEmpty";
    public const string kLock = kFolder + "Lock";
    public const string kCheck = kFolder + "Check";
    public const string kTimer = kFolder + "Timer";
    public const string kLogo = kFolder + "Logo";
    public const string kSpeechBubble = kFolder + "SpeechBubble";
    public const string kHand = kFolder + "Hand";
    public const string kDialogFrame = kFolder + "DialogFrame";
    public const string kRing = kFolder + "Ring";

    /// <summary>The face of a button of the given colour and size, pressed or not.</summary>
    public static string Button(ButtonColor color, ButtonSize size, bool pressed) =>
        kFolder + "Button" + color + (size == ButtonSize.Small ? "Small" : "") + (pressed ? "Pressed" : "");

    /// <summary>
    /// Takes no colour, since buttons of all colours share one grey face per size: Small gives
    /// "ButtonDisabledSmall" and any other size "ButtonDisabled", both under kFolder.
    /// </summary>
    public static string ButtonDisabled(ButtonSize size) => kFolder + "ButtonDisabled" + (size == ButtonSize.Small ? "Small" : "");

    /// <summary>
    /// A kind without its own case gets the star picture instead of an exception, so a new currency
    /// needs a line here to show its own icon.
    /// </summary>
    public static string Currency(CurrencyKind kind) => kind switch
    {
        CurrencyKind.Coins => kFolder + "Coin",
        CurrencyKind.Gems => kFolder + "Gem",
        CurrencyKind.Lives => kFolder + "Life",
        _ => kStar,
    };
}
