/*
 * Checks how the game view fits the screen, where moveable elements end up, which layers a view
 * holds and when it reports a state change. The tests build bare scene objects or a detached view,
 * call one method and read the result from the components, so they need no running app.
 */
using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.UI.GameViews;

namespace Velmora.Tests.UI.GameViews;

public sealed class LayoutTests
{
    /// <summary>
    /// The 0.75 rows show the limit: 0.83333 × 0.75 = 0.625, so the picture is narrowed to a ratio
    /// of 0.625, and the bars share the rest, (1 − 0.83333) / 2 = 0.08333.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0f, 0f, 1f)]         // ratio 0.45: match the width
    [InlineData(1080, 2340, 1f, 0f, 1f)]         // 0.4615: nothing changes
    [InlineData(1080, 1920, 1f, 0f, 1f)]         // the reference shape
    [InlineData(1536, 2048, 1f, 0.08333f, 0.83333f)] // 0.75: bars at the sides
    [InlineData(2048, 1536, 1f, 0.08333f, 0.83333f)] // either orientation
    [InlineData(1000, 1000, 1f, 0f, 1f)]         // square: left alone
    public void The_screen_shape_decides_canvas_match_and_camera_viewport(int w, int h, float match, float x, float width)
    {
        var scaler = new SceneObject("Canvas").AddComponent<CanvasScaler>();
        var camera = new SceneObject("Camera").AddComponent<Camera>();

        GameView.AdaptToScreen(new Vector2(w, h), scaler, camera);

        Assert.Equal(match, scaler.MatchWidthOrHeight);
        Assert.Equal(x, camera.Viewport.X, 4);
        Assert.Equal(width, camera.Viewport.Width, 4);
        Assert.Equal(0f, camera.Viewport.Y);
        Assert.Equal(1f, camera.Viewport.Height);
    }

    /// <summary>
    /// The factor runs from hidden to home when showing and from home to hidden when hiding. Hiding
    /// right at 0.3 gives 0.3 × 800 = 240; showing at 0 starts at the full 800.
    /// </summary>
    [Theory]
    [InlineData(MoveableDirection.Right, 0f, true, 800f, 0f)]
    [InlineData(MoveableDirection.Right, 1f, true, 0f, 0f)]
    [InlineData(MoveableDirection.Right, 0.3f, false, 240f, 0f)]
    [InlineData(MoveableDirection.Right, -2f, false, 0f, 0f)]   // clamped
    [InlineData(MoveableDirection.Right, 5f, false, 800f, 0f)]  // clamped
    [InlineData(MoveableDirection.Left, 1f, false, -800f, 0f)]
    [InlineData(MoveableDirection.Down, 0f, true, 0f, 1000f)]
    [InlineData(MoveableDirection.Up, 0f, true, 0f, -1000f)]
    public void Moveable_elements_travel_between_their_place_and_their_hidden_place(MoveableDirection direction, float factor, bool isShow, float dx, float dy)
    {
        var obj = new SceneObject("Button");
        // Starting away from the origin proves that the offset is added to the element's own
        // place.
        obj.Transform.LocalPosition = new Vector3(10f, 20f, 0f);
        var moveable = obj.AddComponent<MoveableBehaviour>();
        moveable.SetOverrideDirection(direction);

        moveable.Move(factor, isShow);

        Assert.Equal(10f + dx, obj.Transform.LocalPosition.X, 3);
        Assert.Equal(20f + dy, obj.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void The_game_view_has_its_layers_and_puts_effects_above_the_ui_once()
    {
        var view = GameView.CreateDetached();
        Assert.Equal(
            new[] { "FoodPool", "HudsLayer", "DropdownHudsLayer", "WindowsLayer", "TutorialHintRestaurantLayer", "TutorialHintLobbyLayer", "TutorialHintLayer", "EffectsView" },
            view.SceneObject.Children.Select(c => c.Name));

        var coin = new SceneObject("Coin").AddComponent<SpriteRenderer>();
        GameView.ApplyEffect(coin);
        // A changed order reveals whether the second ApplyEffect adds another group or resets the
        // existing one.
        coin.SceneObject.GetComponent<SortingGroup>()!.SortingOrder = 4;
        GameView.ApplyEffect(coin);
        var group = Assert.Single(coin.SceneObject.GetComponents<SortingGroup>());
        Assert.Equal("AboveUIEffect", group.SortingLayerName);
        Assert.Equal(4, group.SortingOrder);
    }

    [Fact]
    public void Switching_the_view_state_tells_only_real_changes()
    {
        var view = GameView.CreateDetached();
        var seen = new List<GameViewType>();
        view.VIEW_STATE_CHANGED += seen.Add;
        view.SwitchToViewState(GameViewType.Loading);
        view.SwitchToViewState(GameViewType.Game);
        view.SwitchToViewState(GameViewType.Game);
        // The switch to Loading on a new view and the repeated switch to Game must both stay
        // silent.
        Assert.Equal(new[] { GameViewType.Game }, seen);
    }
}
