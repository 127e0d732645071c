using System.Numerics;
using Velmora.Engine.Hosting;
using Velmora.KitchenPreview;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Level.Play;

/// <summary>The real SteakHouse level fitted to the screen by the play state before it starts.</summary>
public sealed class LevelFittingInSceneTests
{
    [Theory]
    // A 9:16 screen: the reference view, the scene unmoved, the bubbles on the order line.
    [InlineData(1080f, 1920f, 10.24f, 0f, false)]
    // A taller phone: a larger view, the scene lowered onto the bottom panel, the bubbles above
    // their customers and the background pinned to the screen's top.
    [InlineData(1080f, 2400f, 12.8f, -2.1875f, true)]
    public async Task The_level_is_fitted_over_three_frames_before_it_starts_and_the_camera_is_given_back_afterwards(
        float width, float height, float size, float shift, bool bubblesAboveCustomers)
    {
        var config = await ConfigFixture.LoadedAsync();
        using var host = new HeadlessHost();
        host.Runtime.ScreenSize = new Vector2(width, height);
        host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
        host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
        host.Runtime.RegisterSceneFiles();
        var play = PlayMode.Start(host.Runtime, config, levelIndex: 17, shopLevel: 3, PlayMode.kDefaultFrames);
        var view = play.State.Level.Get<LevelView>();
        var camera = host.Runtime.MainCamera!;

        Assert.True(play.State.IsPlaying);
        Assert.Equal(size, camera.OrthographicSize, 3);
        Assert.Equal(shift, view.FittedShift, 1);
        float orderLine = LevelView.CanvasPointHeight(camera, LevelView.kOrderLine);
        for (int i = 0; i < view.OrderPlaces.Count; i++)
        {
            float expected = bubblesAboveCustomers ? view.ClientPlaces[i].Position.Y + LevelView.kOrderYOffset : orderLine;
            Assert.Equal(expected, view.OrderPlaces[i].Position.Y, 3);
            Assert.Equal(view.ClientPlaces[i].Position.X, view.OrderPlaces[i].Position.X, 3);
        }
        if (bubblesAboveCustomers) Assert.Equal(size - LevelView.kOrthographicSize, view.TrBackground!.Position.Y, 3);

        play.Dispose();
        Assert.Equal(LevelView.kOrthographicSize, camera.OrthographicSize, 3);
    }
}
