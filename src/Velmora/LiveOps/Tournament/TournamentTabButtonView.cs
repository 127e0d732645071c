/*
 * Switches a tab between two looks by taking entry 0 (pressed) or 1 (not pressed) from the sprite,
 * colour and font lists; it handles no clicks itself, so its owner calls SetTabPressed.
 */
using Velmora.Engine.Graphics;
using Velmora.Engine.Text;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.Tournament;

/// <summary>A tab of a tournament screen: its look pressed (the first of each pair) or not (the second).</summary>
public sealed class TournamentTabButtonView : Component
{
    public Button? Button { get; set; }
    public Image? Background { get; set; }
    public Text? Label { get; set; }
    public List<Sprite?> BackgroundSprites { get; set; } = new();
    public List<Color> LabelColors { get; set; } = new();
    public List<Font?> LabelFonts { get; set; } = new();

    public void SetTabPressed(bool pressed)
    {
        int index = pressed ? 0 : 1;
        // A list too short for the index leaves that part as it looks now, so a tab can vary just
        // some of them.
        if (Background != null && index < BackgroundSprites.Count) Background.Sprite = BackgroundSprites[index];
        if (Label == null) return;
        if (index < LabelColors.Count) Label.Color = LabelColors[index];
        // A null font entry also keeps the current font.
        if (index < LabelFonts.Count && LabelFonts[index] is { } font) Label.Font = font;
    }

    public void SetLabelText(string text)
    {
        if (Label != null) Label.Value = text;
    }
}
