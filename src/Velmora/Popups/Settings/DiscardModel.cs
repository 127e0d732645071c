using Velmora.Core;
using Velmora.Core.Settings;

namespace Velmora.Popups.Settings;

/// <summary>The discard setting as its row shows it: the row's title and how many taps throw food away.</summary>
public sealed class DiscardModel : Observable
{
    public string LocalizationTitle { get; set; } = "";

    /// <summary>The current mode's name in words ("Double tap").</summary>
    public string LocalizationMode { get; set; } = "";

    public DiscardModeType DiscardMode { get; set; } = DiscardModeType.Double;
}
