namespace Velmora.Debug.Console;

/// <summary>The console's own actions, which no command table supplies.</summary>
public enum ConsoleOwnAction { None, SaveLog, UploadLog, Back, Close, ToggleRewardedNoFill, ToggleInterstitialNoFill, Languages, Replay, SendLog, ZipCheck }
