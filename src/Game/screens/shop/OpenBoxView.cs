/*
 * Plays the opening of an equipment box and hands the drawn piece to the player. OnCreate runs
 * Init, which checks the arguments, adds the piece to the bag, looks up its item and equipment
 * rows by id and starts the timers and tweens. Reveal then picks the lights from the quality. The
 * mask stays untappable until the hint timer fires, and a tap on it dismisses the view and may
 * show the equipment notice.
 */
using Platform;

namespace XFramework;

/// <summary>
/// The equipment box opening: the drawn piece goes into the bag as the view opens; the box opens with
/// lights chosen by box kind and by the piece's quality, the icon shows after 0.45 s, the tap hint and
/// the tap after 0.6 s. Closing it while the equipment guide is pending announces the equipment feature.
/// Arguments: the box kind (0 common, 1 advanced) and the piece's <see cref="RewardInfo"/>.
/// </summary>
public class OpenBoxView : SingletonView<OpenBoxView, UIOpenBoxWrap>
{
    public const int EquipNoticeId = 20100;

    public override string FileName => R.Layout.OpenBoxView;

    public override void OnCreate(object[] args)
    {
        Init(args);
        uiWrap.btnMask?.Clicked.AddListener(OnClickBtnMask);
    }

    public void Init(object[] args)
    {
        // The kind indexes the box materials below, so an int outside the range is clamped: 5
        // becomes 1 and -1 becomes 0, while a missing or non-int argument gives 0.
        int kind = args.Length > 0 && args[0] is int k ? Math.Clamp(k, 0, 1) : 0;
        if (args.Length < 2 || args[1] is not RewardInfo info)
        {
            XDebug.LogError("OpenBoxView: no piece to reveal");
            // Init runs inside OnCreate, so the dismissal waits on a short timer and lets OnCreate
            // finish first; nothing has joined the bag on this path.
            SetTimer(0.01f, () => Dismiss(false));
            return;
        }
        var w = uiWrap;
        XFacade.XMusicMgr?.PlayAudio(R.Audio.box_open, BoxReveal.Volume, false, 1);
        var docs = XFacade.XDocuments;
        AddToBag(docs.XPlayDoc.data, info);
        var item = docs.ItemTsv?[info.id];
        if (item != null) UICells.SetSprite(w.icon, "Item", item.Icon);
        if (w.txtName != null && item != null) w.txtName.Text = XI18nMgr.Instance[item.NameId];
        w.icon?.Obj.SetActive(false);
        w.txt?.SetActive(false);
        if (w.btnMask != null) w.btnMask.Interactable = false;
        // The timer may fire once the view has lost its widgets, so HasWrap is tested before
        // uiWrap is read again.
        SetTimer(BoxReveal.IconAt, () => { if (HasWrap) uiWrap.icon?.Obj.SetActive(true); });
        SetTimer(BoxReveal.HintAt, () =>
        {
            if (!HasWrap) return;
            uiWrap.txt?.SetActive(true);
            if (uiWrap.btnMask != null) uiWrap.btnMask.Interactable = true;
        });
        UICells.SetSprite(w.box1, "Shop", BoxReveal.box1Materials[kind]);
        if (w.box2 != null) w.box2.Color = BoxReveal.box2Materials[kind];
        var row = docs.EquipsTsv?[info.id];
        int quality = row?.Quality ?? 0;
        if (!BoxReveal.CommonGroup(quality)) w.objCom?.SetActive(false);
        else foreach (var o in w.objAdvanceds) o.SetActive(false);
        // Parts count from 1, so part 1 takes parts[0]; a piece without an equipment row gets 0,
        // fails the range test and leaves the part image untouched.
        int part = row?.Part ?? 0;
        if (part >= 1 && part <= BoxReveal.parts.Length && w.comEquip != null && w.comEquip.Xform.ChildCount > 1)
            UICells.SetSprite(w.comEquip.Xform.Child(1).Obj.Get<UiImage>(), "Equip", BoxReveal.parts[part - 1]);
        if (w.box1 != null)
        {
            w.box1.Xform.LocalScale = new System.Numerics.Vector3(0.6f);
            Tweens.Scale(w.box1.Xform, 1f, 0.35f).Eased(Ease.OutBack);
        }
        Tweens.Delay(w.Xform, BoxReveal.SoundAfter).Then(() =>
        {
            var sound = BoxReveal.QualitySound(quality);
            if (sound != null) XFacade.XMusicMgr?.PlayAudio(sound, BoxReveal.Volume, false, 1);
        });
        Reveal(quality);
    }

    /// <summary>The drawn piece joins the bag with its server id (the shop page saves the record).</summary>
    public static void AddToBag(XPlayerDB rec, RewardInfo info) => rec.bagList.Add(new EquipInfo(info.id, info.gId));

    void Reveal(int quality)
    {
        var w = uiWrap;
        var (band, entry) = BoxReveal.Band(quality);
        switch (band)
        {
            case RevealBand.Common:
                // Quality 1 lights backlights[0]; a quality above the number of backlights lights
                // none instead of indexing past the end.
                if (quality - 1 < w.backlights.Count) w.backlights[quality - 1].SetActive(true);
                Light(w.comEquip, BoxReveal.bots[entry]);
                Light(Child0(w.comEquip), BoxReveal.bots_s[entry]);
                break;
            case RevealBand.Purple: Advanced(w.blPurple, entry); break;
            case RevealBand.Yellow: Advanced(w.blYellow, entry); break;
            case RevealBand.Red: Advanced(w.blRed, entry); break;
        }
        // Must follow the switch, because only lights already active are spun. Linear easing from
        // 0 to 360 degrees lets each endless loop join the next without a jump.
        foreach (var r in new[] { w.backlights, w.blPurple, w.blYellow, w.blRed })
            foreach (var o in r)
                if (o.Active) Tweens.Float(0, 360, 12f, a => o.Xform.LocalEuler = new System.Numerics.Vector3(0, 0, a), o.Xform).Eased(Ease.Linear).Loop(-1);
    }

    void Advanced(List<SceneObject> objects, int entry)
    {
        foreach (var o in objects) o.SetActive(true);
        Light(uiWrap.advEquip, BoxReveal.bots[entry]);
        Light(Child0(uiWrap.advEquip), BoxReveal.bots_s[entry]);
    }

    static UiImage? Child0(UiImage? image) =>
        image != null && image.Xform.ChildCount > 0 ? image.Xform.Child(0).Obj.Get<UiImage>() : null;

    static void Light(UiImage? image, (string Sprite, Color Color) material)
    {
        if (image == null) return;
        UICells.SetSprite(image, "Shop", material.Sprite);
        image.Color = material.Color;
    }

    public void OnClickBtnMask()
    {
        Dismiss(false);
        var rec = XFacade.XDocuments.XPlayDoc.data;
        // A missing key and a stored false both count as pending, so only a stored true skips the
        // notice.
        if (!(rec.guideDic.TryGetValue("equip", out bool done) && done)) NewUnlockView.Instance.Show(EquipNoticeId);
    }
}
