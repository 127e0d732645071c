using Velmora.Core.Settings;

namespace Velmora.Data.Save;

/// <summary>
/// Keeps the player's settings in the record's Settings slot, so they are written with the
/// record and come back with it on the next start (and with a cloud copy on a new device).
/// </summary>
public sealed class SavedSettingsStore(DataManager data) : ISettingsStore
{
    public SettingsModel? Load()
    {
        var model = data.Load<SettingsModel>(DataType.Settings, out bool isExists);
        return isExists ? model : null;
    }

    public void Save(SettingsModel model) => data.Save(DataType.Settings, model);
}
