using Velmora.Core.Events;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Maps.Scrolling;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Maps.World;

/// <summary>
/// The world map: the four countries' islands paged by its scrolling, their go-to-map signs (shown
/// only where the player has reached), the places of their key hints and a back button.
/// </summary>
public sealed class GlobalMapView : BaseMapView<GlobalMapModel>
{
    /// <summary>How a country the player has not reached yet looks.</summary>
    public static readonly Color kDefaultHalfOpacity = new(1f, 1f, 1f, 0.5f);

    public event Action? BACK_ON_MAP;

    public Color HalfOpacity { get; set; } = kDefaultHalfOpacity;

    /// <summary>The countries in map order, from USA.</summary>
    public List<GoToMapButton> MapButtons { get; } = new();

    /// <summary>Where each country's hints appear: element map − 1 (USA 0 … Germany 3).</summary>
    public List<Transform> HintPosition { get; } = new();

    public Button? BackBtn { get; set; }

    /// <summary>The screen canvas of the back button; it follows the map's camera.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>The signs' texts, one per button.</summary>
    public List<Text> GoToMapTxt { get; } = new();

    /// <summary>What a locked country fades: one renderer per button.</summary>
    public List<SpriteRenderer> CountriesSprite { get; } = new();

    /// <summary>The moving water; a low-performance device switches it off.</summary>
    public List<SceneObject> WaterWaves { get; } = new();

    public GlobalMapScrolling? GlobalScrolling => MapScrolling as GlobalMapScrolling;

    public Transform GetIsland(int index) => GlobalScrolling!.GetIsland(index);

    /// <summary>Puts the camera at <paramref name="x"/> and makes <paramref name="index"/> the current page.</summary>
    public void SetMapPosition(float x, int index)
    {
        SetMapPosition(x);
        GlobalScrolling?.SetIndex(index);
    }

    protected override void OnApplyModel(GlobalMapModel? model)
    {
        if (model?.Camera == null) return;
        MapScrolling?.Initialize(model.Camera);
        if (Canvas != null) Canvas.WorldCamera = model.Camera;
    }

    protected override void OnModelChanged(GlobalMapModel model)
    {
        foreach (var text in GoToMapTxt) text.Value = model.LocalizationGoToMap;
        for (int k = 0; k < MapButtons.Count; k++)
        {
            bool unlocked = k < model.MapsIsUnlocked.Count && model.MapsIsUnlocked[k];
            MapButtons[k].SpriteRenderer.SceneObject.SetActive(unlocked);
            if (k < CountriesSprite.Count) CountriesSprite[k].Color = unlocked ? Color.White : HalfOpacity;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        BackBtn?.OnClick.AddListener(OnBack);
    }

    protected override void OnDisabled()
    {
        BackBtn?.OnClick.RemoveListener(OnBack);
        base.OnDisabled();
    }

    private void OnBack() => BACK_ON_MAP.SafeInvoke();
}
