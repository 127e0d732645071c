/*
 * Shows the profile editor and keeps one tuple per avatar cell, so a change of state can be
 * applied without rebuilding the grid. BuildCells drops the old cells, makes new ones from the
 * models and ends in Refresh, which copies the models' flags into the cells. Disabling the view
 * destroys the cells, so BuildCells has to run again before the grid shows anything.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Avatar;

/// <summary>The profile editor: the chosen picture large, the name field, a grid of pictures (locked ones dimmed with their level) and the save button.</summary>
public sealed class AvatarPopupView : BaseWindowView<AvatarInput>
{
    public const string kUnlockLevelFormat = "{0}-1";
    public const string kSpritePath = "Sprites/Avatars/{0}";
    private static readonly Color kHalfTransparent = new(1f, 1f, 1f, 0.5f);

    private readonly List<(AvatarModel Model, SceneObject Cell, Button Button, Image Icon, Image Check, SceneObject Lock)> _cells = new();

    public KitWindowFrame? Frame { get; set; }
    public Image? Preview { get; set; }
    public InputField? NameField { get; set; }
    public Text? AvatarCaption { get; set; }
    public SceneObject? Grid { get; set; }
    public KitButton? SaveButton { get; set; }
    public KitAssets? Assets { get; set; }

    /// <summary>
    /// Makes a new list at every read, in cell order; keep the result when looping over it.
    /// </summary>
    public IReadOnlyList<AvatarModel> Cells => _cells.Select(c => c.Model).ToList();

    public static string SpriteOf(string name) => string.Format(CultureInfo.InvariantCulture, kSpritePath, name);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (SaveButton?.Button != null) AddListener(SaveButton.Button, AvatarInput.ChangeNameConfirmInput);
    }

    protected override void OnDisabled()
    {
        if (SaveButton?.Button != null) RemoveListener(SaveButton.Button);
        ClearCells();
        base.OnDisabled();
    }

    public void SetTexts(string title, string avatar, string save)
    {
        if (Frame != null) Frame.TitleText = title;
        if (AvatarCaption != null) AvatarCaption.Value = avatar;
        if (SaveButton != null) SaveButton.Text = save;
    }

    public void SetPreview(string spriteName)
    {
        if (Preview != null && Assets != null) Preview.Sprite = Assets.Sprite(SpriteOf(spriteName));
    }

    public void BuildCells(IReadOnlyList<AvatarModel> models)
    {
        // The old cells go before the null check, so a call without a grid or assets leaves the
        // view with no cells.
        ClearCells();
        if (Grid == null || Assets == null) return;
        const int kColumns = 4;
        for (int i = 0; i < models.Count; i++)
        {
            var model = models[i];
            // Anchors at cell centres, for four columns and two rows. Index 5 is column 1, row 1:
            // x = 1.5 / 4 = 0.375 and y = 1 - 1.5 / 2 = 0.25. Eight models fill the grid.
            var anchor = new Vector2((i % kColumns + 0.5f) / kColumns, 1f - (i / kColumns + 0.5f) / 2f);
            var cell = KitAssets.Fixed(Grid, model.SpriteName, anchor, new Vector2(180, 180)).SceneObject;
            var icon = Assets.Image(cell, SpriteOf(model.SpriteName), raycast: true);
            icon.PreserveAspect = true;
            var button = cell.AddComponent<Button>();
            button.TargetGraphic = icon;
            var check = PopupLayout.Picture(cell, Assets, "Check", KitSprites.kCheck, new Vector2(0.85f, 0.15f), new Vector2(70, 70));
            var locked = KitAssets.Rect(cell, "Lock", Vector2.Zero, Vector2.One).SceneObject;
            PopupLayout.Picture(locked, Assets, "Icon", KitSprites.kLock, new Vector2(0.5f, 0.55f), new Vector2(80, 80));
            var level = PopupLayout.Title(locked, Assets, "Level", new Vector2(0f, 0f), new Vector2(1f, 0.3f), 36);
            level.Value = string.Format(CultureInfo.InvariantCulture, kUnlockLevelFormat, model.UnlockAtLevel);
            // The model travels as the argument, so the receiver learns which picture was tapped
            // without an index into the cells.
            AddListener(button, AvatarInput.AvatarClicked, model);
            _cells.Add((model, cell, button, icon, check, locked));
        }
        Refresh();
    }

    /// <summary>
    /// Call this after changing IsSelected or IsUnlocked on a model: the cells hold the same model
    /// objects but do not follow them by themselves.
    /// </summary>
    public void Refresh()
    {
        foreach (var (model, _, button, icon, check, locked) in _cells)
        {
            check.SceneObject.SetActive(model.IsSelected);
            icon.Color = model.IsUnlocked ? Color.White : kHalfTransparent;
            button.Interactable = model.IsUnlocked;
            locked.SetActive(!model.IsUnlocked);
        }
    }

    private void ClearCells()
    {
        foreach (var cell in _cells)
        {
            // The listener is removed while the button still exists, and the list is emptied only
            // after the loop, because a list must not change while it is enumerated.
            RemoveListener(cell.Button);
            cell.Cell.Destroy();
        }
        _cells.Clear();
    }
}
