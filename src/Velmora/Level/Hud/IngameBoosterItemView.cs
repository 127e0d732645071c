using System.Globalization;
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Level.Hud;

/// <summary>A booster button of the level's bar: its icon, the count held ("+" when none) and a squash when used.</summary>
public sealed class IngameBoosterItemView : BehaviourComponent, IBoosterIngameView
{
    public event Action<IngameBoosterItemView>? CLICKED;

    public BoosterType Type { get; set; }

    public Button? Button { get; set; }

    public Text? CountText { get; set; }

    public Vector3 Position => Transform.Position;

    protected override void OnEnabled() => Button?.OnClick.AddListener(OnClicked);

    protected override void OnDisabled() => Button?.OnClick.RemoveListener(OnClicked);

    public void Draw(IngameBoosterItemModel model)
    {
        if (CountText != null) CountText.Value = model.IsHaveBooster ? model.CountBoosters.ToString(CultureInfo.InvariantCulture) : "+";
    }

    public void AnimateBoosterClick()
    {
        if (SceneObject.Runtime == null) return;
        Transform.LocalScale = new Vector3(0.8f, 1.2f, 1f);
        Transform.DOScale(Vector3.One, 0.25f);
    }

    private void OnClicked() => CLICKED?.Invoke(this);
}
