using Game.Flow;
using Platform;
using Tolvan;
using XFramework;

namespace Game.Tests.Lobby;

/// <summary>
/// The real start-up without a first stage, the tables loaded, the server pointed at a closed
/// port (requests fail at once) and the lobby clock under the test's control. Given a data folder, the start-up
/// reads and saves the player's files there (a second fixture on the same folder is a relaunch).
/// </summary>
sealed class LobbyFixture : IDisposable
{
    readonly TestHost _test;
    public GameHost Host => _test.Host;
    public DateTime Now = new(2026, 6, 1, 12, 0, 0);
    public List<XUIEventDefine> Events { get; } = new();
    public List<int> Battles { get; } = new();
    public List<string> Links { get; } = new();
    public bool OpenLinks = true;

    public LobbyFixture(string? dataFolder = null)
    {
        _test = new TestHost(tables: true, beforeStartUp: () =>
        {
            if (dataFolder != null) XFramework.Utility.XPaths.UserDataFolder = dataFolder;
            TolvanBridge.OpenNativeBridge = () => new DesktopSdk();
        });
        XI18nLaunch.Load(XFacade.XUserStorage);
        XI18nMgr.Instance.Language = SystemLanguageCode.English;
        NetworkMgr.ServerHost = "http://127.0.0.1:9";
        DesktopLinks.Open = url => { Links.Add(url); return OpenLinks; };
        StaminaRecovery.Now = () => Now;
        XStageFlow.NewCombatStage = id => { Battles.Add(id); return null!; };
        foreach (var id in new[] { XUIEventDefine.PLAY_ACTION, XUIEventDefine.SHOW_PLAY_GUIDE, XUIEventDefine.NEW_UNLOCK, XUIEventDefine.UPDATE_CHAPTER_DISPLAY, XUIEventDefine.CURRENT_BOOT_END })
            XFacade.XUIEventMgr.RegisterEvent(id, _ => { Events.Add(id); return true; });
        Host.RunFrame(1f / 30f);
    }

    public XPlayerDB Record => XFacade.XDocuments.XPlayDoc.data;

    /// <summary>Shows the lobby and lets its pages start.</summary>
    public LobbyView Open()
    {
        var lobby = LobbyView.Instance;
        lobby.Show();
        Run(0.1f);
        return lobby;
    }

    public void Run(float seconds)
    {
        for (int i = 0; i < seconds * 30; i++) Host.RunFrame(1f / 30f);
    }

    public void Dispose()
    {
        _test.Dispose();
    }
}
