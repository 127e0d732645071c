namespace Velmora.MapBuilder.Country;

/// <summary>The resource paths of the country map's pictures, as the art builder writes them under Sprites/Maps.</summary>
public static class CountryMapArt
{
    public const string kSky = "Sprites/Maps/Country/Sky";
    public const string kGrass = "Sprites/Maps/Country/Grass";
    public const string kRoad = "Sprites/Maps/Country/Road";

    public const string kUpgradeButton = "Sprites/Maps/Country/UpgradeButton";
    public const string kGoToMapSign = "Sprites/Maps/Country/GoToMapSign";
    public const string kAirplane = "Sprites/Maps/Country/Airplane";
    public const string kChestClosed = "Sprites/Maps/Country/ChestClosed";
    public const string kTagBoard = "Sprites/Maps/Country/TagBoard";
    public const string kCountPlate = "Sprites/Maps/Country/CountPlate";
    public const string kUpgradeLabel = "Sprites/Maps/Country/UpgradeLabel";

    /// <summary>Pixel sizes of the plates, as the art builder draws them; they become UI images of that size.</summary>
    public static readonly IReadOnlyDictionary<string, (int Width, int Height)> kPlateSizes = new Dictionary<string, (int, int)>
    {
        [kTagBoard] = (240, 104),
        [kCountPlate] = (150, 56),
        [kUpgradeLabel] = (150, 48),
    };

    public const string kPointBody = "Sprites/Maps/Points/{0}";
    public const string kStars = "Sprites/Maps/Points/Stars{0}";
    public const string kComplete = "Sprites/Maps/Points/Complete";
    public const string kReward = "Sprites/Maps/Points/Reward";
    public const string kPathDot = "Sprites/Maps/Points/PathDot";

    public const string kBuildingOpen = "Sprites/Maps/Buildings/{0}Open";
    public const string kBuildingClosed = "Sprites/Maps/Buildings/{0}Closed";

    public const string kDecor = "Sprites/Maps/Decor/{0}";

    /// <summary>The chef's bubble shows the booster's own icon.</summary>
    public const string kBoosterIcon = "Sprites/Icons/{0}";

    /// <summary>Ground tiles, in world units: sky, grass and road tiles share one width so their seams line up.</summary>
    public const float kTileWidth = 10.24f;
    public const float kGrassHeight = 10.24f;
    public const float kRoadHeight = 2.56f;
    public const float kSkyHeight = 5.12f;

    public static string Decor(string name) => string.Format(kDecor, name);
}
