using System.Globalization;
using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>
/// The settings pop-up: five switches kept in the record's settings (sound and music also take effect
/// at once), the graphics quality, the language (the language list switches it live), the user id and
/// version, the privacy link and the feedback mail. The record is saved when the view closes.
/// </summary>
public class SettingView : SingletonView<SettingView, UISettingWrap>
{
    public const int MidTextId = 95000082, HighTextId = 95000083, HdTextId = 95000084, VersionTextId = 95000087;
    public const int CopiedTextId = 91300032, LinkCopiedTextId = 95620002;
    public const string FeedbackAddress = "support@arena-game.example";
    public const string PrivacyLink = "https://arena-game.example/privacy";

    /// <summary>The three qualities: stored value, text id and the display's quality level.</summary>
    public static readonly (int Value, int TextId, int Level)[] Qualities = { (0, MidTextId, 2), (1, HighTextId, 3), (2, HdTextId, 4) };

    public SettingInfo info = new();
    DLanguage? _languages;

    public override string FileName => R.Layout.SettingView;

    static XI18nMgr I18n => XI18nMgr.Instance;
    static XPlayDoc? Doc => XFacade.XDocuments?.XPlayDoc;

    public override void OnCreate(object[] args)
    {
        InitView();
        OnBinderUIListener();
    }

    public override void OnRegisterEvent()
    {
        base.OnRegisterEvent();
        I18n.AddListener(SetLanhuage);
    }

    public override void OnUnRegisterEvent()
    {
        base.OnUnRegisterEvent();
        I18n.RemoveListener(SetLanhuage);
    }

    void InitView()
    {
        info = Doc?.data.settingInfo ?? new SettingInfo();
        if (uiWrap.txtUserId != null) uiWrap.txtUserId.Text = (Doc?.userId ?? 0).ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < 5; i++) SwitchChange(i);
        uiWrap.objCheckbox?.SetActive(false);
        SetAlpha(QualityOf(info.graohics).button, 0);
        SetLanhuage();
    }

    /// <summary>The button and text id of a stored quality; anything outside 0..2 shows as HD.</summary>
    (UiButton? button, int text) QualityOf(int graohics) => graohics switch
    {
        0 => (uiWrap.btnMid, MidTextId),
        1 => (uiWrap.btnHigh, HighTextId),
        _ => (uiWrap.btnHD, HdTextId),
    };

    static void SetAlpha(UiButton? button, float a)
    {
        if (button?.Obj.Get<UiImage>() is { } image) image.Color = image.Color.WithAlpha(a);
    }

    void OnBinderUIListener()
    {
        var w = uiWrap;
        w.btnMask?.Clicked.AddListener(Close);
        w.btnClose?.Clicked.AddListener(Close);
        w.btnSound?.Clicked.AddListener(() =>
        {
            info.sound = !info.sound;
            SwitchChange(0);
            if (XFacade.XMusicMgr != null) XFacade.XMusicMgr.IsOpenSound = info.sound;
        });
        w.btnMusic?.Clicked.AddListener(() =>
        {
            info.music = !info.music;
            SwitchChange(1);
            if (XFacade.XMusicMgr != null) XFacade.XMusicMgr.IsOpenMusic = info.music;
        });
        w.btnVibration?.Clicked.AddListener(() => { info.vibration = !info.vibration; SwitchChange(2); });
        w.btnVFX?.Clicked.AddListener(() => { info.vfx = !info.vfx; SwitchChange(3); });
        w.btnJoystick?.Clicked.AddListener(() => { info.showJoystick = !info.showJoystick; SwitchChange(4); });
        w.btnGraohics?.Clicked.AddListener(ToggleQualityList);
        w.btnMid?.Clicked.AddListener(() => ChooseQuality(0));
        w.btnHigh?.Clicked.AddListener(() => ChooseQuality(1));
        w.btnHD?.Clicked.AddListener(() => ChooseQuality(2));
        w.btnLanguage?.Clicked.AddListener(() => LanguageView.Instance.Show());
        w.btnVersion?.Clicked.AddListener(() => { });
        w.btnPrivacy?.Clicked.AddListener(OpenPrivacy);
        w.txtMail?.AddListener(PointerKind.PointerDown, CopyMail);
    }

    void Close()
    {
        Doc?.data.Save();
        Dismiss(false);
    }

    /// <summary>Opens the privacy page; without a browser the link goes to the clipboard and the player is told so.</summary>
    void OpenPrivacy()
    {
        if (DesktopLinks.Open(PrivacyLink)) return;
        DesktopLinks.Clipboard = PrivacyLink;
        HintView.Instance.Show(I18n.Format(LinkCopiedTextId, PrivacyLink));
    }

    /// <summary>Shows switch id (0 sound, 1 music, 2 vibration, 3 effects, 4 joystick).</summary>
    public void SwitchChange(int id)
    {
        var (button, on) = id switch
        {
            0 => (uiWrap.btnSound, info.sound),
            1 => (uiWrap.btnMusic, info.music),
            2 => (uiWrap.btnVibration, info.vibration),
            3 => (uiWrap.btnVFX, info.vfx),
            4 => (uiWrap.btnJoystick, info.showJoystick),
            _ => (null, false),
        };
        if (button?.Obj.Get<UiImage>() is not { } image || uiWrap.switchs is not { Length: >= 2 } sprites) return;
        var sprite = sprites[on ? 0 : 1];
        if (sprite != null) image.Sprite = sprite;
    }

    void ToggleQualityList()
    {
        if (uiWrap.objCheckbox == null) return;
        bool show = !uiWrap.objCheckbox.Active;
        uiWrap.objCheckbox.SetActive(show);
        if (uiWrap.transArrows != null) uiWrap.transArrows.LocalEuler = new System.Numerics.Vector3(0, 0, show ? 0 : 180);
    }

    /// <summary>Picks a quality; picking the current one again changes nothing.</summary>
    public void ChooseQuality(int value)
    {
        int current = info.graohics is >= 0 and <= 2 ? info.graohics : 2;
        if (value == current) return;
        SetAlpha(QualityOf(info.graohics).button, 1);
        info.graohics = value;
        var (button, text) = QualityOf(value);
        if (uiWrap.txtGraohics != null) uiWrap.txtGraohics.Text = I18n[text];
        SetAlpha(button, 0);
        Display.Quality = Qualities[value].Level;
    }

    /// <summary>The texts the page writes itself, in the current language: the quality, the language's name, the version line.</summary>
    public void SetLanhuage()
    {
        if (!HasWrap) return;
        if (uiWrap.txtGraohics != null) uiWrap.txtGraohics.Text = I18n[QualityOf(info.graohics).text];
        _languages ??= uiWrap.dLanguage is { list.Count: > 0 } d ? d : DLanguage.Load();
        foreach (var entry in _languages.list)
        {
            if (SystemLanguageCode.GetSystemLanguageCultureCode(entry.lang) != I18n.Language) continue;
            if (uiWrap.txtLanhuage != null) uiWrap.txtLanhuage.Text = entry.text;
            break;
        }
        if (uiWrap.txtVersion != null) uiWrap.txtVersion.Text = I18n.Format(VersionTextId, NetworkMgr.AppVersion);
    }

    /// <summary>The feedback mail's body: user id, version and the device, one per line.</summary>
    public static string MailInfo(int userId) =>
        "uid:\t" + userId.ToString(CultureInfo.InvariantCulture) + "\n"
        + "version:\t" + NetworkMgr.AppVersion + "\n"
        + "phoneModel:\t" + DesktopLinks.DeviceModel + "\n"
        + "phoneSystemVer:\t" + DesktopLinks.OperatingSystem + "\n"
        + "phoneSystem:\t" + DesktopLinks.DeviceType + "\n";

    /// <summary>The mail link: the feedback address with the user in the subject and the info as the body.</summary>
    public static string MailLink(int userId, string body) =>
        "mailto:" + FeedbackAddress + "?subject=" + Uri.EscapeDataString("user[" + userId.ToString(CultureInfo.InvariantCulture) + "]")
        + "&body=" + Uri.EscapeDataString(body);

    /// <summary>Copies the address and the info to the clipboard and opens the desktop's mail handler; without one, says it was copied.</summary>
    public void CopyMail(PointerData d)
    {
        int uid = Doc?.userId ?? 0;
        string body = MailInfo(uid);
        DesktopLinks.Clipboard = FeedbackAddress + " " + body;
        if (!DesktopLinks.Open(MailLink(uid, body))) HintView.Instance.Show(I18n[CopiedTextId]);
    }
}
