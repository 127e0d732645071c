/*
 * Checks the window base classes that add tabs or modules to a popup, and the look of a single
 * tab. The constructor registers templates built in code, and small mediators derived from the
 * base classes are opened and closed through the harness's window manager. Those mediators, their
 * content and their modules write to one shared log, so the tests can compare the exact order of
 * creation, showing, hiding and disposal. The tab look test needs no window and sets a TabItemView
 * directly.
 */
using System.Numerics;
using Velmora.Core.States;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.UI.Tabs;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Tabs;

public sealed class TabsAndModulesTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForViews();
    /// <summary>
    /// Shared by reference with the mediators and modules of a test. Its order is what the tests
    /// assert, so an extra entry anywhere breaks them.
    /// </summary>
    private readonly List<string> _log = new();

    public TabsAndModulesTests()
    {
        // The popup names pair with the mediators' ViewType: "Popups/TabbedBank" serves
        // "TabbedBankPopupView", and "Popups/ModuleShop" serves "ModuleShopPopupView".
        _rig.Runtime.Templates.Register("Popups/TabbedBank", BuildTabbed);
        _rig.Runtime.Templates.Register("Popups/ModuleShop", BuildModular);
        _rig.Runtime.Templates.Register("Test/BoostersTab", root => root.AddComponent<ContentView>());
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Tabs_select_the_first_tab_each_opening_and_make_content_on_demand()
    {
        var bank = new BankMediator(_rig, _log);
        _rig.AddPopups((WindowPopUp.BankPopUp, bank));

        _rig.Windows.Open(WindowPopUp.BankPopUp);
        Assert.Equal(BankTab.Gems, bank.CurrentTab);
        // CreateMediator returns null for Gems, so the first tab is selected without any content
        // and nothing is logged.
        Assert.Empty(bank.Contents);
        Assert.True(bank.View!.Tabs[0].IsSelected);

        bank.View.Tabs[1].Button!.OnClick.Invoke();
        Assert.Equal(BankTab.Boosters, bank.CurrentTab);
        Assert.True(bank.View.Tabs[1].IsSelected && !bank.View.Tabs[0].IsSelected);
        bank.View.Tabs[1].Button!.OnClick.Invoke(); // the selected tab again: hidden and shown again
        // One "create" for two presses: the content made by the first press is reused by the
        // second.
        Assert.Equal(new[] { "create Boosters", "show", "hide", "show" }, _log);

        _rig.Windows.CloseAll();
        // Closing hides the content and then releases it, which is why the next opening starts on
        // Gems with no contents although Boosters was selected last.
        Assert.Equal(new[] { "hide", "unmediate" }, _log.TakeLast(2));
        _rig.Windows.Open(WindowPopUp.BankPopUp);
        Assert.Equal(BankTab.Gems, bank.CurrentTab);
        Assert.Empty(bank.Contents);
    }

    [Fact]
    public void A_vetoed_tab_keeps_the_selection()
    {
        var bank = new BankMediator(_rig, _log) { Veto = BankTab.Boosters };
        _rig.AddPopups((WindowPopUp.BankPopUp, bank));
        _rig.Windows.Open(WindowPopUp.BankPopUp);
        // The empty log shows that the veto comes before CreateMediator, which would have logged
        // "create Boosters".
        bank.SwitchToTab(BankTab.Boosters);
        Assert.Equal(BankTab.Gems, bank.CurrentTab);
        Assert.Empty(_log);
    }

    [Fact]
    public void Modules_are_found_on_children_made_each_show_and_disposed_in_order_after_hide_end()
    {
        var shop = new ShopMediator(_log);
        _rig.AddPopups((WindowPopUp.ShopAdsOfferPopup, shop));

        _rig.Windows.Open(WindowPopUp.ShopAdsOfferPopup);
        // Show makes four AddModule calls, but only the two with a view and a Text to find give a
        // module. The other two each log a line and do not stop the calls after them.
        Assert.Equal(2, shop.Modules.Count);
        Assert.Contains(_rig.Lines, l => l.Contains("[BaseWindowMediatorWithModules] Could not find Slider component in ModuleShop(Clone)"));
        Assert.Contains(_rig.Lines, l => l.Contains("[BaseWindowMediatorWithModules] ModuleView is null for CounterModule"));

        _rig.Windows.CloseAll();
        // HideEnd runs while the modules still exist; they are disposed after it, in the order
        // they were added.
        Assert.Equal(new[] { "init first", "init second", "HideEnd", "dispose first", "dispose second" }, _log);
        Assert.Empty(shop.Modules);
    }

    // The label's look follows the selection and the language's font family: the plain pair for the default font, the Noto pair otherwise.
    [Theory]
    [InlineData(true, true, 5f)]
    [InlineData(false, true, 2f)]
    [InlineData(true, false, 7f)]
    [InlineData(false, false, 1f)]
    public void A_tab_shows_its_state_with_its_objects_colour_and_the_material_of_the_current_font(bool selected, bool defaultFont, float outline)
    {
        var root = _rig.Runtime.Scenes.CreateScene("Tab").CreateObject("Tabs");
        var tab = Tab(root, "One");
        tab.Label = tab.SceneObject.AddComponent<Text>();
        var on = root.AddChild("On");
        var off = root.AddChild("Off");
        tab.ActiveObjects.Add(on);
        tab.DisablingObjects.Add(off);
        tab.SelectedTextColor = Velmora.Engine.Graphics.Color.White;
        tab.DeselectedTextColor = Velmora.Engine.Graphics.Color.Black;
        // The four outline widths differ, so the width on the label tells which material was
        // picked: not selected with the default font must give 2, selected with another font 7.
        tab.SelectedTextMaterial = new("plain on", Velmora.Engine.Graphics.Color.Black, 5f);
        tab.DeselectedTextMaterial = new("plain off", Velmora.Engine.Graphics.Color.Black, 2f);
        tab.SelectedTextNotoMaterial = new("noto on", Velmora.Engine.Graphics.Color.Black, 7f);
        tab.DeselectedTextNotoMaterial = new("noto off", Velmora.Engine.Graphics.Color.Black, 1f);
        tab.MainFontIsDefault = () => defaultFont;

        // Set after the objects, colours, materials and font check are in place, because the look
        // is read straight after this assignment.
        tab.Selected = selected;

        Assert.Equal((selected, !selected), (on.ActiveSelf, off.ActiveSelf));
        Assert.Equal(selected ? Velmora.Engine.Graphics.Color.White : Velmora.Engine.Graphics.Color.Black, tab.Label.Color);
        Assert.Equal(outline, tab.Label.OutlineWidth);
    }

    /// <summary>
    /// The tab order matters: the tests press Tabs[1] and expect BankTab.Boosters.
    /// </summary>
    private static void BuildTabbed(SceneObject root)
    {
        root.UseTransform<RectTransform>();
        var view = root.AddComponent<TabbedView>();
        view.CloseButton = root.AddChild("Close").AddComponent<Button>();
        view.Tabs = new[] { Tab(root, "Gems"), Tab(root, "Boosters") };
        view.Container = root.AddChild("Content");
    }

    private static TabItemView Tab(SceneObject root, string name)
    {
        var obj = root.AddChild(name);
        var tab = obj.AddComponent<TabItemView>();
        tab.Button = obj.AddComponent<Button>();
        return tab;
    }

    private static void BuildModular(SceneObject root)
    {
        root.UseTransform<RectTransform>();
        var view = root.AddComponent<ModularView>();
        view.CloseButton = root.AddChild("Close").AddComponent<Button>();
        // The Text sits two levels below the root, so finding it takes a search through all
        // descendants. There is no Slider, which makes the SliderModule call fail on purpose.
        root.AddChild("Panel").AddChild("Counter").AddComponent<Text>();
    }

    public sealed class TabbedView : BaseWindowView<BankTab>, IWindowWithTabs
    {
        public TabItemView[] Tabs { get; set; } = Array.Empty<TabItemView>();
        public SceneObject? Container { get; set; }
    }

    public sealed class ContentView : BehaviourComponent;

    private sealed class ContentMediator(List<string> log) : Mediator<ContentView>
    {
        protected override void Show() => log.Add("show");
        protected override void Hide() => log.Add("hide");
        public override void Unmediate() { log.Add("unmediate"); base.Unmediate(); }
    }

    private sealed class BankMediator(AppHarness rig, List<string> log) : BaseWindowMediatorWithTabs<TabbedView, BankTab>
    {
        /// <summary>
        /// Left null, it vetoes nothing, since no tab equals null.
        /// </summary>
        public BankTab? Veto { get; init; }
        public override string ViewType => "TabbedBankPopupView";
        protected override bool IsAccessSwitchToTab(BankTab tab) => tab != Veto;

        /// <summary>
        /// Null means the tab has no content of its own. Content that is made must already be
        /// mediated into the view's container when it is returned.
        /// </summary>
        protected override Mediator? CreateMediator(BankTab tab)
        {
            if (tab != BankTab.Boosters) return null;
            log.Add("create " + tab);
            var content = new ContentMediator(log);
            content.Mediate(new CatalogTemplate(rig, "Test/BoostersTab"), _view!.Container!);
            return content;
        }
    }

    public sealed class ModularView : BaseWindowView<BankTab>;

    public sealed class CounterModule(Text text) : Module<Text>(text)
    {
        // Modules are built by the base from the component alone, so the test log is shared here.
        public static List<string>? Log;
        private string? _name;
        /// <summary>
        /// Names itself by whether the log is still empty, so the log must have no entries before
        /// the first module is initialised.
        /// </summary>
        public override void Initialize() { _name = Log!.Count == 0 ? "first" : "second"; Log.Add("init " + _name); }
        public override void Dispose() => Log!.Add("dispose " + _name);
    }

    public sealed class SliderModule(Slider slider) : Module<Slider>(slider)
    {
        public override void Initialize() { }
        public override void Dispose() { }
    }

    private sealed class ShopMediator : BaseWindowMediatorWithModules<ModularView>
    {
        private readonly List<string> _log;
        /// <summary>
        /// The static log has to be set before a module is initialised, so it is done on
        /// construction, ahead of any Show.
        /// </summary>
        public ShopMediator(List<string> log) { _log = log; CounterModule.Log = log; }
        public override string ViewType => "ModuleShopPopupView";

        protected override void Show()
        {
            AddModule<CounterModule, Text>(_view);
            AddModule<SliderModule, Slider>(_view);
            AddModule<CounterModule, Text>(null);
            AddModule<CounterModule, Text>(_view);
        }

        protected override void Hide() { }
        protected override void HideEnd() => _log.Add("HideEnd");
    }

    /// <summary>
    /// Lets a mediator take its view from the runtime's registered templates. The path is looked up
    /// on Instantiate, so it must be registered by then.
    /// </summary>
    private sealed class CatalogTemplate(AppHarness rig, string path) : IViewTemplate
    {
        public SceneObject? Instantiate(SceneObject parent) => rig.Runtime.Templates.Get(path).Instantiate(parent);
        public void Destroy(SceneObject instance) => instance.Destroy();
    }
}
