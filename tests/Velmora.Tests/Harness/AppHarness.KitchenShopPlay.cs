using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Harness;

public sealed partial class AppHarness
{
    /// <summary>
    /// After a play in the level start popup: while the kitchen shop recommends upgrades the first
    /// play opens the shop with a play button instead, and the player presses that one.
    /// </summary>
    public void PlayThroughKitchenShop()
    {
        Step(3);
        var windows = Entry!.Context!.Get<WindowManager>();
        if (windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow) is not Velmora.Lobby.KitchenShop.ShopWindowMediator { IsShowed: true } shop
            || shop.OpenType != ShopWindowOpenType.WithPlayBtn) return;
        Advance(0.5);
        shop.View!.BottomButton!.Button!.Press();
    }
}
