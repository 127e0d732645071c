using Velmora.Content;
using Velmora.Core.Contracts;
using Velmora.Data;

namespace Velmora.Boot;

/// <summary>The screens' picture lists of <see cref="PicturePrefetch"/>, for the states that open those screens.</summary>
internal sealed class ScreenPictures(IGameHost host) : IScreenPictures
{
    public Task LevelScreen(RestaurantType restaurant) => PicturePrefetch.LevelScreen(host.Runtime, restaurant);

    public Task LobbyScreen(RestaurantType current, bool onMap) => PicturePrefetch.LobbyScreen(host.Runtime, current, onMap);
}
