/*
 * Shows a merge as an animated card and returns control to the merge screen when the card is
 * tapped. OnCreate starts from the list of ids: the quality of the first one decides the frames,
 * and the result is drawn as that id plus one at the next quality. Play moves the pieces while two
 * timers turn on the particles and the mask button. OnClickMask then dismisses the card and passes
 * the entry count to SyntheticView, where the local bag is updated.
 */
using System.Numerics;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// The card of a confirmed merge: the two or three merged entries with their frames and plates and
/// the piece one quality higher. The particles start after 1.1 s, the card can be closed after 2 s,
/// and closing it lets the merge screen apply the merge.
/// Argument: the list of merged ids, main cfId first.
/// </summary>
public class SuccessfullySynthesizedView : SingletonView<SuccessfullySynthesizedView, UISuccessfullySynthesizedWrap>
{
    public const float ParticlesAt = 1.1f;
    public const float CloseAt = 2f;

    /// <summary>
    /// Number of merged entries, the main piece included. The merge screen uses it to limit what it
    /// removes: with 3, the main piece counts for one and at most two ingredients go.
    /// </summary>
    public int num;
    public ItemTsv? itemTsv;

    /// <summary>The card's animation state ("2he1" or "3he1").</summary>
    public string? AnimState { get; private set; }

    public override string FileName => R.Layout.SuccessfullySynthesizedView;

    public override void OnCreate(object[] args)
    {
        // A missing or differently typed argument becomes an empty list, which leaves quality 0,
        // no icons painted and the third slot hidden.
        var ids = args.Length > 0 && args[0] is List<int> l ? l : new List<int>();
        itemTsv = XFacade.XDocuments.ItemTsv;
        var equips = XFacade.XDocuments.EquipsTsv;
        var w = uiWrap;
        num = ids.Count;
        Play(num == 2 ? "2he1" : "3he1");
        int q = ids.Count > 0 ? itemTsv[ids[0]]?.Quality ?? 0 : 0;
        var smalls = new[] { w.imgTagBot1, w.imgTagBot2, w.imgTagBot3 };
        var larges = new[] { w.imgk1, w.imgk2, w.imgk3 };
        var plates = new[] { w.objQualityTag1, w.objQualityTag2, w.objQualityTag3 };
        var plateImages = new[] { w.imgQualityTag1, w.imgQualityTag2, w.imgQualityTag3 };
        var plateNumbers = new[] { w.txtQualityLv1, w.txtQualityLv2, w.txtQualityLv3 };
        var tags = new[] { w.imgTag1, w.imgTag2, w.imgTag3 };
        var icons = new[] { w.imgIcon_1, w.imgIcon_2, w.imgIcon_3 };
        for (int i = 0; i < 3; i++)
        {
            EquipMarks.PaintFrames(q, smalls[i], larges[i]);
            // The first slot holds the main piece and gets a plate without a type check. The
            // others need an id of type Equipment, so a stock material or an index past the list
            // hides its plate.
            bool equipment = i == 0 || (i < ids.Count && itemTsv[ids[i]]?.Type == ItemTypes.Equipment);
            if (equipment) EquipMarks.PaintPlate(q, plates[i], plateImages[i], plateNumbers[i]);
            else plates[i]?.SetActive(false);
        }
        w.slot3?.SetActive(ids.Count >= 3);
        // Qualities 1 to 10 rise by one, so 4 becomes 5; 11 is the top and stays, and so does 0
        // for an unknown item.
        int r = q is >= 1 and < 11 ? q + 1 : q;
        EquipMarks.PaintFrames(r, w.imgTagBotD, w.imgdk);
        EquipMarks.PaintPlate(r, w.objQualityTagD, w.imgQualityTagD, w.txtQualityLvD);
        if (ids.Count > 0 && equips[ids[0]] is { } row)
            foreach (var t in new[] { w.imgTag1, w.imgTag2, w.imgTag3, w.imgTagD }) EquipMarks.PaintPart(row.Part, t, nativeSize: true);
        for (int i = 0; i < 3 && i < ids.Count; i++) EquipMarks.PaintIcon(ids[i], icons[i]);
        if (ids.Count > 0) EquipMarks.PaintIcon(ids[0] + 1, w.imgIcon_D);
        w.objParticles?.SetActive(false);
        if (w.btnMask != null)
        {
            w.btnMask.Interactable = false;
            w.btnMask.Clicked.AddListener(OnClickMask);
        }
        SetTimer(ParticlesAt, () => { if (HasWrap) uiWrap.objParticles?.SetActive(true); });
        SetTimer(CloseAt, () => { if (HasWrap && uiWrap.btnMask != null) uiWrap.btnMask.Interactable = true; });
    }

    /// <summary>Plays the card's way in: the merged slots fly together, then the result pops out.</summary>
    void Play(string state)
    {
        AnimState = state;
        var w = uiWrap;
        bool two = state == "2he1";
        var homes = two ? new[] { -150f, 150f, 0f } : new[] { -250f, 0f, 250f };
        int k = 0;
        foreach (var (slot, from) in new[] { (w.imgk1, -1), (w.imgk2, 1), (w.imgk3, 0) })
        {
            var x = slot?.Xform.Parent;
            // The index advances before the null check, so a missing slot does not shift the
            // positions of the slots after it.
            float hx = homes[k++];
            if (x == null) continue;
            var home = new Vector3(hx, x.LocalPosition.Y, 0);
            // With two entries the first slot starts at x -350, 260 off in y, and lands at -150.
            x.LocalPosition = home + new Vector3(from * 200, 260, 0);
            Tweens.MoveLocal(x, home, 0.5f).Eased(Ease.OutBack);
        }
        var result = w.imgdk?.Xform;
        if (result != null)
        {
            result.LocalScale = Vector3.Zero;
            // The 0.6 s wait outlasts the 0.5 s slot flight; the result overshoots to 1.15 by 0.9
            // s and settles at 1.05 s, just before the particles.
            Tweens.Chain(result).AppendInterval(0.6f).Append(Tweens.Scale(result, 1.15f, 0.3f).Eased(Ease.OutBack)).Append(Tweens.Scale(result, 1f, 0.15f));
        }
    }

    public void OnClickMask()
    {
        if (uiWrap.btnMask is { Interactable: false }) return;
        // Copied before Dismiss, so the value handed on does not depend on the state of the closed
        // card.
        int n = num;
        Dismiss(false);
        if (SyntheticView.HasInstance) SyntheticView.Instance.SuccessfullySynthesized(n);
    }
}
