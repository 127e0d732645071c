namespace Velmora.UI.Windows.Args;

/// <summary>How the kitchen shop was opened, which decides its bottom button.</summary>
public enum ShopWindowOpenType
{
    WithNavBar = 0,
    WithBackBtn = 1,
    WithPlayBtn = 2,
}
