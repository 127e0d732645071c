using Velmora.Core.Views;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Maps.Restaurants;

/// <summary>The label at a next restaurant with the keys collected towards it.</summary>
public sealed class NextRestaurantTagView : BehaviourWithModel<NextRestaurantTagModel>
{
    public Text? TxtTitle { get; set; }

    public Text? TxtCountKeys { get; set; }

    protected override void OnModelChanged(NextRestaurantTagModel model)
    {
        SceneObject.SetActive(model.IsActive);
        if (TxtTitle != null) TxtTitle.Value = model.Title;
        if (TxtCountKeys != null) TxtCountKeys.Value = model.CountKeys;
    }
}
