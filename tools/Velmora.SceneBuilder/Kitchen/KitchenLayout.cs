namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A restaurant's level scene as data: its stations in the order they start, where the bin
/// stands, and the room's pictures (background "Backgrounds/{Restaurant}", counter
/// "Backgrounds/{Restaurant}Counter" unless named). Sprite names are relative to "Sprites/".
/// </summary>
public sealed record KitchenLayout(string Restaurant, IStation[] Stations, (double X, double Y) Trash, double TrashScale = 0.45)
{
    public string Tools => "Tools/" + Restaurant + "/";

    public string Food => "Food/" + Restaurant + "/";
}
