using Velmora.Data;

namespace Velmora.UI.Windows.Args;

/// <summary>The restaurant download popup's arguments: the restaurant whose pictures are fetched.</summary>
public sealed record RestaurantDownloadArgs(RestaurantType Restaurant) : WindowArgs(WindowPopUp.RestaurantDownloadPopup);
