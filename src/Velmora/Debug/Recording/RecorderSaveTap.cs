namespace Velmora.Debug.Recording;

/// <summary>Lets a recorder that lives with the console see the save slots the game reads.</summary>
public sealed class RecorderSaveTap(InputRecorder recorder) : Velmora.Data.Save.ISaveTextTap
{
    public string? LoadData(string key, string? json) => recorder.LoadData(key, json);
}
