using Velmora.Boot.States;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Popups;
using Velmora.Popups.System;
using Velmora.Services.RemoteConfig;
using Velmora.UI.Windows;

namespace Velmora.Boot;

/// <summary>
/// The update state's hooks: the versions record read from the remote configuration, the store page of the
/// configuration, and the update popup opened over the loading screen. The popups feature registers its
/// windows only later, in the initialize state, so the update popup is registered here when it is not yet.
/// </summary>
public static class UpdatePopupStart
{
    /// <summary>The published version and the force flag; none while the remote configuration holds no versions.</summary>
    public static (string LatestVersion, bool ForceUpdate) Versions(Context? context)
    {
        if (context?.TryGet<RemoteConfigManager>() is not { } remote || !remote.HasData(RemoteConfigManager.kVersionsKey)) return ("", false);
        var versions = remote.GetVersionsRemoteConfig();
        return (versions.LatestVersion, versions.ForceUpdate);
    }

    /// <summary>The store page the update button opens; empty when the configuration has none.</summary>
    public static string StorePage(Context? context) =>
        context?.TryGet<GameConfig>() is { } config && config.HasValue(GameParam.GooglePlayURL) ? config.GetStringValue(GameParam.GooglePlayURL) : "";

    /// <summary>Opens the popup with [update type, store page]; <paramref name="closed"/> runs once when it closes.</summary>
    public static void Open(Context context, object[] args, Action closed)
    {
        var windows = context.Get<WindowManager>();
        var type = args.Length > 0 && args[0] is GameUpdateType t ? t : GameUpdateType.NotForce;
        string? link = args.Length > 1 ? args[1] as string : null;
        PopupTemplates.Register(context.Get<GameStartBehaviour>().Runtime);
        if (!windows.IsRegistered(WindowPopUp.UpdateGamePopup))
        {
            var mediator = new UpdateGamePopupMediator();
            context.Get<Injector>().Inject(mediator);
            windows.AddPopups(new Dictionary<WindowPopUp, BaseWindowMediator> { [WindowPopUp.UpdateGamePopup] = mediator });
        }
        void OnClose(WindowPopUp window)
        {
            if (window != WindowPopUp.UpdateGamePopup) return;
            windows.WINDOW_POPUP_CLOSE -= OnClose;
            closed();
        }
        windows.WINDOW_POPUP_CLOSE += OnClose;
        Log.Info(Channel.Config, "Update popup opened: " + type);
        windows.Open(new UpdateGameArgs(IsForced: type == GameUpdateType.Force, link));
    }
}
