using Velmora.Core;

namespace Velmora.Level.Models;

/// <summary>
/// One station of a restaurant with what its tools put there. Arrays stay null until a tool
/// fills them, so readers test for that.
/// </summary>
public sealed class Kitchen
{
    public SpotModel[]? Spots { get; set; }
    public BaseCookerModel[]? Cookers { get; set; }
    public Observable[]? DrinkMakers { get; set; }
    public Observable[]? Trays { get; set; }
    public Observable? Garnish3 { get; set; }
    public Observable? MeltingGranishModel { get; set; }
}
