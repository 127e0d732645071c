/*
 * Registers a scene that wires the content services by hand and lays out one column per language.
 * The ContentFramePump on the root steps the frame driver shared by the bundle loader and the
 * prefab manager, so their routines advance with the scene's updates. Build makes the loaders
 * first, then the prefab and sprite managers that depend on them, and finally a localization
 * manager, a header and the icon and text rows for each column.
 */
using System.Numerics;
using System.Text.Json;
using Velmora.Content.Bundles;
using Velmora.Content.Localization;
using Velmora.Content.Sprites;
using Velmora.Core.Actions;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Content.Preview;

/// <summary>
/// A check scene of the content services: the built-in sprites loaded through the template manager
/// and the same texts in two languages side by side, each column bound to its own localization.
/// </summary>
public static class ContentPreviewScene
{
    public const string kName = "ContentPreview";
    public const string kCanvas = "PreviewCanvas";

    /// <summary>
    /// Pairs a sprite path with the localization key of the text placed under that icon; each
    /// column shows all pairs.
    /// </summary>
    public static readonly (string Sprite, string Key)[] Rows =
    [
        ("Food/SteakHouse/SteakRaw", "loading"),
        ("Food/SteakHouse/SteakCooked", "agreement_title"),
        ("Food/SteakHouse/SteakBurnt", "language_button_continue"),
        ("Icons/Coins", "free_big"),
        ("Icons/Gems", "recommended"),
    ];

    public static void Register(EngineRuntime runtime, params string[] languages)
    {
        // Calling Register without languages shows English and Spanish. The names double as file
        // names under "Localization/".
        var names = languages.Length > 0 ? languages : ["English", "Spanish"];
        runtime.Scenes.Register(kName, scene => Build(runtime, scene, names));
    }

    private static void Build(EngineRuntime runtime, Scene scene, string[] languages)
    {
        var root = scene.CreateObject("Preview");
        // Created before the services because the bundle loader and the prefab manager both take
        // its Frames.
        var pump = root.AddComponent<ContentFramePump>();
        var sources = ContentSources.FromRuntime(runtime);
        var resources = new AsyncResourceLoader { Sources = sources };
        var bundles = new AsyncResourceFromBundleLoader(sources, new ActionManager(), pump.Frames, new BundleLoadAnalytics(null));
        var paths = new PrefabPathProvider(resources, bundles, new AsyncAvatarLoader { Sources = sources },
            new AsyncBotAvatarLoader { Sources = sources }, new AsyncResourceLoaderFromDevice { Sources = sources });
        var prefabs = new PrefabManager(paths, pump.Frames);
        var sprites = new SpriteManager(prefabs, new ImageOverrideSpinnerManager { Sources = sources });
        // Keeps the languages in column order, since LoadIndex below returns a column number.
        var config = new GameConfig { Localizations = languages.Select(l => ReadLanguage(runtime, l)).ToArray() };

        var canvas = UiBuild.Canvas(root, kCanvas, SortingLayers.kUI, 0);
        UiBuild.Panel(canvas.SceneObject, "Background", Vector2.Zero, Vector2.One, Color.FromHex("#FFF4E0"));
        var managers = new List<LocalizationManager>();
        for (int column = 0; column < languages.Length; column++)
        {
            var localization = new LocalizationManager(prefabs)
            {
                IsFirstSession = () => false,
                DefaultFont = () => runtime.Fonts.Default,
                LoadIndex = () => column,
            };
            localization.Initialize(config);
            managers.Add(localization);
            // Edges are fractions of the canvas width, and the cast avoids integer division. With
            // two languages column 1 spans 0.5 to 1, which the 0.02 margins narrow to 0.52 to
            // 0.98.
            float left = column / (float)languages.Length;
            float right = (column + 1) / (float)languages.Length;
            var panel = UiBuild.Panel(canvas.SceneObject, "Column" + column, new(left + 0.02f, 0.04f), new(right - 0.02f, 0.96f),
                Color.FromHex(column == 0 ? "#F6B042" : "#E9743C")).SceneObject;
            var header = UiBuild.Label(panel, "Language", new(0f, 0.9f), new(1f, 1f), 56, Color.White);
            header.Value = localization.CurrentLanguageName;
            header.OutlineWidth = 3f;
            header.OutlineColor = Color.FromHex("#7A3B12");
            for (int row = 0; row < Rows.Length; row++)
            {
                // Rows go down in steps of 0.17: row 0 starts at 0.88 and row 4 at 0.20, where its
                // label ends at 0.04. A sixth row would start at 0.03 and run out of the panel, so
                // adding one means changing these numbers.
                float top = 0.88f - row * 0.17f;
                var icon = UiBuild.Panel(panel, "Icon" + row, new(0.25f, top - 0.09f), new(0.75f, top), Color.White).SceneObject;
                icon.AddComponent<ImageOverride>().AsyncSprite = sprites.GetSprite(Rows[row].Sprite);
                var label = UiBuild.Label(panel, "Text" + row, new(0.02f, top - 0.16f), new(0.98f, top - 0.09f), 34, Color.White);
                label.OutlineWidth = 2f;
                label.OutlineColor = Color.FromHex("#5A2A0E");
                var text = label.SceneObject.AddComponent<LocalizedText>();
                text.Localization = localization;
                text.LocalizationKey = Rows[row].Key;
            }
        }
        pump.Languages = managers;
    }

    /// <summary>
    /// Malformed JSON throws here and stops the scene's build.
    /// </summary>
    private static LocalizationLanguageInfo ReadLanguage(EngineRuntime runtime, string name) =>
        JsonSerializer.Deserialize<LocalizationLanguageInfo>(runtime.Resources.LoadText("Localization/" + name));
}
