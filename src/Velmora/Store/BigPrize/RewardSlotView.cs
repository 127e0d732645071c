using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Store.BigPrize;

/// <summary>One prize place of a big prize item: its root, picture and count.</summary>
public sealed class RewardSlotView
{
    public RewardSlotView(SceneObject root, Image icon, Text countText)
    {
        Root = root;
        Icon = icon;
        CountText = countText;
    }

    public SceneObject Root { get; }

    public Image Icon { get; }

    public Text CountText { get; }

    /// <summary>Shows the reward, or hides the place without one.</summary>
    public void Show(BigPrizeDealRewardItemModel? reward)
    {
        Root.SetActive(reward != null);
        Icon.Sprite = reward?.Icon;
        Icon.Enabled = reward?.Icon != null;
        CountText.Value = reward?.CountText ?? "";
    }
}
