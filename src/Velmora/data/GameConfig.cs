using System.Globalization;

namespace Velmora.Data;

/// <summary>
/// The loaded game configuration. This minimal form holds the tuning parameters only;
/// the configuration readers fill the rest.
/// </summary>
public sealed partial class GameConfig
{
    public static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    private readonly Dictionary<GameParam, string> _params = new();

    /// <summary>The parameter as a number; a missing key fails with the member's name.</summary>
    public float GetValue(GameParam param) =>
        float.Parse(GetStringValue(param), NumberStyles.Float, Culture);

    public string GetStringValue(GameParam param) =>
        _params.TryGetValue(param, out var v) ? v : throw new KeyNotFoundException(param.ToString());

    public bool HasValue(GameParam param) => _params.ContainsKey(param);

    public void SetValue(GameParam param, string value) => _params[param] = value;
}
