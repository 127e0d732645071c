/*
 * Exercises LocalizationManager and the text components that listen to it: key lookup, choice and
 * switching of the language, fonts, materials and right-to-left text. Most tests build a small
 * language table with Language and Config, pass it to Initialize on a manager from NewManager, and
 * then read the results from the manager or from a label. Initialize has to run before any lookup,
 * and TryToProcessFontBundles is called after it, and again after a switch, to make the fonts
 * ready. The pure helpers, RightToLeftText and GetMaterialStyleKey, are also tested directly
 * without a manager.
 */
using System.Text.Json;
using Velmora.Content.Localization;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Engine.Text;
using Velmora.Engine.UI;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Localization;

public class LocalizationTests : IDisposable
{
    private readonly ContentFixture _f = new();
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Backs both LoadIndex and SaveIndex, so a test can set the stored language before Initialize
    /// and read it afterwards. xUnit creates a new instance for each case, so it starts at 0.
    /// </summary>
    private int _saved;

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Pairs stay in the given order and duplicates are kept, which the test of repeated keys
    /// relies on.
    /// </summary>
    private static LocalizationLanguageInfo Language(string name, params (string Key, string Words)[] pairs) =>
        new(name, pairs.Select(p => new DictionaryInfo(p.Key, p.Words)).ToArray());

    private static GameConfig Config(params LocalizationLanguageInfo[] languages) => new() { Localizations = languages };

    /// <summary>
    /// Session, device and storage are delegates here, so no test depends on the machine's language
    /// or on saved settings.
    /// </summary>
    private LocalizationManager NewManager(bool firstSession = false, string device = "English") => new(_f.Manager)
    {
        IsFirstSession = () => firstSession,
        SystemLanguage = () => device,
        LoadIndex = () => _saved,
        SaveIndex = i => _saved = i,
    };

    /// <summary>The shipped language tables, read from the built-in content.</summary>
    private static LocalizationLanguageInfo[] ShippedLanguages()
    {
        var folder = Path.Combine(Velmora.Engine.Resources.ContentLocator.FindContentRoot(), "Resources", "Localization");
        // The order fixes the indices: English is 0 and Spanish is 1, the index the switching test
        // asks for.
        return new[] { "English", "Spanish" }
            .Select(n => JsonSerializer.Deserialize<LocalizationLanguageInfo>(File.ReadAllText(Path.Combine(folder, n + ".json"))))
            .ToArray();
    }

    [Fact]
    public void Keys_are_found_in_any_case_line_breaks_are_restored_and_missing_keys_show_themselves()
    {
        var manager = NewManager();
        // The doubled backslash puts a backslash and an n into the words, as two characters; the
        // manager has to turn them into one real line break.
        manager.Initialize(Config(Language("English", ("Play_Button", "Play"), ("two_lines", "One\\nTwo"),
            ("Empty_Text", ""), ("PLAY_BUTTON", "Play!"))));
        Assert.Equal("Play!", manager.Get("play_button")); // a later pair of the same key wins
        Assert.Equal("Play!", manager.Get("PLAY_button"));
        Assert.Equal("One\nTwo", manager.Get("two_lines"));
        // The two fallbacks differ: this key comes back in lower case, while the unknown key below
        // comes back exactly as it was asked for.
        Assert.Equal("empty_text", manager.Get("Empty_Text"));
        Assert.Equal("No_Such_Key", manager.Get("No_Such_Key"));
        // The reverse lookup goes by the restored text, with its real line break.
        Assert.Equal("two_lines", manager.GetKey("One\nTwo"));
    }

    /// <summary>
    /// English is index 0 and German is 1. A first session takes the device's language in any
    /// letter case; French has no table, so the saved index stays, be it 0 or 1. In the last row
    /// the session is not the first, and the German device is ignored.
    /// </summary>
    [Theory]
    [InlineData(true, "German", 0, 1)]
    [InlineData(true, "german", 0, 1)]
    [InlineData(true, "French", 0, 0)]
    [InlineData(true, "French", 1, 1)]
    [InlineData(false, "German", 0, 0)]
    public void The_device_language_is_taken_on_the_first_session_only(bool first, string device, int saved, int expected)
    {
        _saved = saved;
        var manager = NewManager(first, device);
        manager.Initialize(Config(Language("English", ("hello", "Hello")), Language("German", ("hello", "Hallo"))));
        Assert.Equal(expected, manager.CurrentLanguageIndex);
        // Only the two German first-session rows move the stored value, from 0 to 1; in the others
        // it must end as it began.
        Assert.Equal(expected, _saved);
    }

    [Fact]
    public async Task Switching_rebuilds_the_table_saves_the_index_and_resets_the_fonts()
    {
        var manager = NewManager();
        manager.Initialize(Config(Language("English", ("hello", "Hello"), ("bundle", "")),
            Language("Spanish", ("hello", "Hola"), ("bundle", ""))));
        Assert.True(manager.TryToProcessFontBundles());
        Assert.True(manager.IsReady);

        // Index 0 is already the current language, so nothing is switched and the result is false.
        Assert.False(await manager.SetLocalization(0, false));
        Assert.True(await manager.SetLocalization(1, false));
        Assert.Equal("Hola", manager.Get("hello"));
        Assert.Equal(1, _saved);
        // A switch takes readiness away, so the font step has to be run again for the new
        // language.
        Assert.False(manager.IsReady);
        Assert.True(manager.TryToProcessFontBundles());
    }

    [Fact]
    public async Task Switching_at_run_time_rewrites_every_registered_text_on_screen()
    {
        var manager = NewManager();
        manager.Initialize(new GameConfig { Localizations = ShippedLanguages() });
        var scene = _host.Runtime.Scenes.CreateScene("Texts");
        var keys = new[] { "loading", "agreement_title", "language_button_continue" };
        var texts = keys.Select(key =>
        {
            var obj = new SceneObject(key);
            obj.AddComponent<Text>();
            var text = obj.AddComponent<LocalizedText>();
            // The manager and the key are set before the object joins the scene, so the text can
            // register and fill its label when it is added.
            text.Localization = manager;
            text.LocalizationKey = key;
            scene.Add(obj);
            return text;
        }).ToList();
        // The labels are kept apart from their components, because the third one is still read
        // after its object is destroyed.
        var labels = texts.Select(t => t.TextOverride.Label).ToList();
        var english = labels.Select(l => l.Value).ToList();
        Assert.Equal("Loading...", english[0]);
        Assert.Equal(3, manager.RegisteredTextCount);

        // A text taken off the screen stops listening.
        texts[2].SceneObject.Destroy();
        Assert.Equal(2, manager.RegisteredTextCount);

        Assert.True(await manager.SetLocalization(1, false));
        for (int i = 0; i < 2; i++)
        {
            var shown = labels[i].Value;
            // Both checks are needed: the second alone would also pass if neither the table nor
            // the label had changed.
            Assert.NotEqual(english[i], shown);
            Assert.Equal(manager.Get(keys[i]), shown);
        }
        // The destroyed text had left the register before the switch, so its label still holds the
        // English words.
        Assert.Equal(english[2], labels[2].Value);
    }

    [Fact]
    public void A_second_initialize_with_a_newer_configuration_takes_its_texts()
    {
        var manager = NewManager();
        manager.Initialize(Config(Language("English", ("hello", "Hello"))));
        // The language index is the same as before, so the table must be rebuilt even though no
        // switch takes place.
        manager.Initialize(Config(Language("English", ("hello", "Hello again"))));
        Assert.Equal("Hello again", manager.Get("hello"));
    }

    [Fact]
    public void Font_assets_of_a_language_load_and_the_first_becomes_the_main_font()
    {
        _f.WriteResource("Fonts/Alpha.ttf", [1, 2, 3]);
        _f.WriteResource("Fonts/Beta.ttf", [4, 5, 6]);
        // The files hold three arbitrary bytes each, so the loader is replaced by one that only
        // names a font after its file.
        _f.Sources.LoadFontFile = path => new Font(Path.GetFileNameWithoutExtension(path), null);
        var manager = NewManager();
        // The list has a blank entry between its commas, which must not keep Alpha and Beta from
        // loading.
        manager.Initialize(Config(Language("Greek", ("bundle", "Alpha, ,Beta"))));
        // The first call cannot finish, as the files are still loading; StepUntil repeats it until
        // it succeeds.
        Assert.False(manager.TryToProcessFontBundles());
        Assert.True(_f.StepUntil(manager.TryToProcessFontBundles));
        Assert.Equal("Alpha", manager.MainFont.Name);
        Assert.True(_f.Manager.Get("Fonts/Beta").IsCompleted);
        // Both fonts are loaded, but only the main font is held by a link.
        Assert.Equal(1, _f.Manager.Get("Fonts/Alpha").LinksCount);
        Assert.Equal(0, _f.Manager.Get("Fonts/Beta").LinksCount);
    }

    /// <summary>
    /// The columns are the input, the text as it is set, and that text reversed as a whole. "hello
    /// world" becomes "olleh dlrow" word by word, and reversing the full string gives "world
    /// hello": the letters read normally again and the words run from right to left.
    /// </summary>
    [Theory]
    [InlineData("hello world", "olleh dlrow", "world hello")]
    // Each word is reversed in its own place; the short word inside the longer one stays intact.
    [InlineData("ab abc", "ba cba", "abc ab")]
    [InlineData("abc abcd!", "cba !dcba", "abcd! abc")]
    public void Right_to_left_latin_text_reverses_each_word_in_place(string value, string set, string drawn)
    {
        var (layout, text) = RightToLeftText.Apply(value, isRightToLeft: true, fontName: "Latinotype-Bold");
        Assert.True(layout);
        Assert.Equal(set, text);
        Assert.Equal(drawn, RightToLeftText.Reverse(text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_component_in_a_right_to_left_language_draws_latin_words_in_reading_order(bool inScene)
    {
        var manager = NewManager();
        // Direction is read from the language's own table, through the isRightToLeft entry.
        manager.Initialize(Config(Language("Arabic", ("isRightToLeft", "TRUE"), ("bundle", ""))));
        Assert.True(manager.IsRightToLeft);
        var obj = new SceneObject("Label");
        var label = obj.AddComponent<Text>();
        ILocalizableText text = inScene ? obj.AddComponent<Text3DOverride>() : obj.AddComponent<TextOverride>();
        text.Localization = manager;
        label.Font = new Font("Latinotype-Regular", null);
        text.Text = "Level 12";
        Assert.True(text.IsRightToLeftLayout);
        // Text gives back the stored form with each word reversed, while the label holds what is
        // drawn: "Level 12" is stored as "leveL 21" and drawn as "12 Level".
        Assert.Equal("leveL 21", text.Text);
        Assert.Equal("12 Level", label.Value);

        label.Font = new Font("NotoSans", null);
        // The text is set again after the font change, and the same component must drop the layout
        // it used with the earlier font.
        text.Text = "Level 12";
        Assert.False(text.IsRightToLeftLayout);
        Assert.Equal("Level 12", label.Value);
    }

    [Fact]
    public async Task A_scene_text_on_a_world_canvas_takes_the_main_font_and_material_when_enabled_and_follows_a_switch()
    {
        var manager = NewManager();
        // Only the RifficFree outline has a width of 4, so the width seen on the label later shows
        // which family the material came from.
        manager.LoadMaterialFolder = folder => folder.EndsWith("NotoSans")
            ? [new TextMaterial("NotoSans Material"), new TextMaterial("NotoSans Material Outline")]
            : [new TextMaterial("RifficFree-Bold_SDF Material"), new TextMaterial("RifficFree-Bold_SDF Material Outline") { OutlineWidth = 4f }];
        manager.Initialize(Config(Language("English", ("sign", "Open"), ("bundle", "")), Language("Spanish", ("sign", "Abierto"), ("bundle", ""))));
        var scene = _host.Runtime.Scenes.CreateScene("Kitchen");
        var board = new SceneObject("Board");
        board.AddComponent<Velmora.Engine.Rendering.Canvas>().RenderMode = Velmora.Engine.Rendering.CanvasRenderMode.WorldSpace;
        var sign = new SceneObject("Sign");
        sign.SetParent(board);
        var label = sign.AddComponent<Text>();
        label.Font = new Font("Other", null);
        // The sign is switched off while it is being set up, so font, material and words have to
        // arrive when it is enabled.
        sign.SetActive(false);
        var text3D = sign.AddComponent<Text3DOverride>();
        text3D.Localization = manager;
        text3D.Material = new TextMaterial("NotoSans Material Outline");
        var localized = sign.AddComponent<LocalizedText>();
        localized.Localization = manager;
        localized.LocalizationKey = "sign";
        scene.Add(board);

        sign.SetActive(true);
        Assert.Same(manager.MainFont, label.Font);
        Assert.Equal("RifficFree-Bold_SDF Material Outline", text3D.Material!.Name);
        Assert.Equal(4f, label.OutlineWidth);
        // LocalizedText must use the scene component already present and not add a TextOverride
        // beside it.
        Assert.Same(text3D, localized.Target);
        Assert.Equal("Open", label.Value);
        Assert.Null(sign.GetComponent<TextOverride>());

        Assert.True(await manager.SetLocalization(1, false));
        Assert.Equal("Abierto", label.Value);
        Assert.Equal("Abierto", text3D.Text);
    }

    [Fact]
    public void Templates_of_the_app_may_name_the_scene_text_component()
    {
        using var app = new AppHarness();
        app.Boot();
        Assert.True(app.Host.Runtime.Templates.Components.TryResolve(nameof(Text3DOverride), out var registered, out var why), why);
        Assert.Equal(typeof(Text3DOverride), registered.Type);
    }

    /// <summary>
    /// Each row breaks one condition of the right-to-left layout: the text has a word in Arabic
    /// script, the font is not a Latinotype one, or the language is not right-to-left.
    /// </summary>
    [Theory]
    [InlineData("مرحبا world", true, "Latinotype")]
    [InlineData("hello world", true, "NotoSans")]
    [InlineData("hello world", false, "Latinotype")]
    public void Other_texts_are_set_unchanged_without_right_to_left_layout(string value, bool rtl, string font)
    {
        Assert.Equal((false, value), RightToLeftText.Apply(value, rtl, font));
    }

    /// <summary>
    /// The key is what follows the word "Material", with outer spaces trimmed: "NotoSans Material
    /// Outline " gives "Outline". A name without that word is its own key.
    /// </summary>
    [Theory]
    [InlineData("NotoSans Material  Outline ", "Outline")]
    [InlineData("RifficFree-Bold_SDF Material", "")]
    [InlineData("RifficFree-Bold_SDF Material Shadow", "Shadow")]
    [InlineData("Custom", "Custom")]
    [InlineData("", "")]
    public void Material_style_keys(string name, string key) =>
        Assert.Equal(key, LocalizationManager.GetMaterialStyleKey(name));

    [Fact]
    public void Materials_follow_the_family_of_the_main_font_and_fall_back_to_the_plain_one()
    {
        var manager = NewManager();
        manager.LoadMaterialFolder = folder => folder.EndsWith("NotoSans")
            ? [new TextMaterial("NotoSans Material"), new TextMaterial("NotoSans Material Outline")]
            : [new TextMaterial("RifficFree-Bold_SDF Material"), new TextMaterial("RifficFree-Bold_SDF Material Outline")];
        manager.Initialize(Config(Language("English", ("bundle", ""))));
        // The style "Outline" is looked up again in the main font's family. "Glow" has no match
        // there and gets the plain material, while null stays null.
        var outline = manager.GetMaterialForCurrentFont(new TextMaterial("NotoSans Material Outline"))!;
        Assert.Equal("RifficFree-Bold_SDF Material Outline", outline.Name);
        Assert.Equal("RifficFree-Bold_SDF Material", manager.GetMaterialForCurrentFont(new TextMaterial("Glow"))!.Name);
        Assert.Null(manager.GetMaterialForCurrentFont(null));
    }
}
