using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Info;

/// <summary>One illustrated hint of an explanation card: its picture (faded through its group) and its caption.</summary>
public sealed record InfoHintBlock(CanvasGroup Picture, Text Caption);
