/*
 * Builds one window from JSON and checks that Canvas, CanvasGroup, Image, Text and SpriteRenderer
 * arrive with their values. The constructor writes the template, two images and one sprite
 * description into a temporary content folder. The test then points a new runtime at that folder,
 * gets the template by path and instantiates it into a scene. Sprites are found through the same
 * content root, so it has to be set before the template is requested.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Engine.Templates;

/// <summary>The engine's own drawing components are known to a runtime's templates without registration.</summary>
public class EngineComponentTemplateTests : IDisposable
{
    /// <summary>
    /// In the Image entry "type" selects the component while "Type" sets its drawing mode, so the
    /// two keys must be told apart by case. The root has no name and takes one from the file, and
    /// Coin gives no transform at all.
    /// </summary>
    private const string kWindow = """
        {
          "objects": [ {
            "transform": { "type": "RectTransform", "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] },
            "components": [
              { "type": "Canvas", "renderMode": "ScreenSpaceOverlay", "sortingOrder": 5 },
              { "type": "CanvasGroup", "alpha": 0.5 }
            ],
            "children": [
              { "name": "Panel",
                "transform": { "type": "RectTransform", "sizeDelta": [600, 400], "anchoredPosition": [0, 100] },
                "components": [ { "type": "Image", "sprite": "@Sprites/UI/panel", "Type": "Sliced", "color": "#FFFFFFCC" } ],
                "children": [
                  { "name": "Title", "transform": { "type": "RectTransform", "sizeDelta": [500, 80] },
                    "components": [ { "type": "Text", "value": "Settings", "fontSize": 64, "alignment": "MiddleCenter", "outlineWidth": 3 } ] }
                ] },
              { "name": "Coin", "components": [ { "type": "SpriteRenderer", "sprite": "@Sprites/UI/coin", "sortingOrder": 2, "flipX": true } ] }
            ]
          } ]
        }
        """;

    private readonly TemplateFixture _content = new();

    public EngineComponentTemplateTests()
    {
        _content.Write("Windows/Settings.json", kWindow);
        _content.Write("Sprites/UI/panel.png", TestPng.Solid(64, 64, 240, 230, 200));
        // The border that the test expects on the image comes from this description next to the
        // PNG, not from the window template.
        _content.Write("Sprites/UI/panel.sprite.json", "{\"pivot\":[0.5,0.5],\"border\":[16,16,16,16],\"pixelsPerUnit\":100}");
        _content.Write("Sprites/UI/coin.png", TestPng.Solid(32, 32, 250, 200, 20));
    }

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_window_template_of_canvas_image_text_and_sprite_renderer_builds()
    {
        var runtime = new EngineRuntime();
        runtime.UseContentRoot(_content.ContentRoot);
        var scene = runtime.Scenes.CreateScene("Lobby");

        // The path leaves out the .json extension. No component type is registered beforehand,
        // which is the point of the test.
        var window = runtime.Templates.Get("Windows/Settings").Instantiate(scene);

        // "Settings" comes from the file name, since the root object has none, and instantiating
        // adds "(Clone)".
        Assert.Equal("Settings(Clone)", window.Name);
        Assert.Equal(5, window.GetComponent<Canvas>()!.SortingOrder);
        Assert.Equal(0.5f, window.GetComponent<CanvasGroup>()!.Alpha);
        var panel = window.Find("Panel")!;
        var image = panel.GetComponent<Image>()!;
        Assert.Equal((ImageType.Sliced, "#FFFFFFCC"), (image.Type, image.Color.ToHex()));
        // Vector4(16) puts 16 in all four parts, matching the border [16,16,16,16].
        Assert.Equal(new Vector4(16), image.Sprite!.Border);
        var rect = Assert.IsType<RectTransform>(panel.Transform);
        Assert.Equal((new Vector2(600, 400), new Vector2(0, 100)), (rect.SizeDelta, rect.AnchoredPosition));
        var title = window.Find("Panel/Title")!.GetComponent<Text>()!;
        Assert.Equal(("Settings", 64, TextAnchor.MiddleCenter, 3f), (title.Value, title.FontSize, title.Alignment, title.OutlineWidth));
        var coin = window.Find("Coin")!.GetComponent<SpriteRenderer>()!;
        // The width of 32 shows that the coin image was really loaded; it has no description file
        // and still gives a sprite.
        Assert.Equal((2, true, 32), (coin.SortingOrder, coin.FlipX, coin.Sprite!.Texture.Width));
    }
}
