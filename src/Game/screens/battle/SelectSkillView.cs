using Game.Battle.World;
using Platform;
using XFramework.Extensions;
using XFramework.Utility;
using XTsv;

namespace XFramework;

/// <summary>
/// The level-up choice: pauses the battle, shows the owned skills in two bars (main skills left, the
/// others right) and one card per offered skill, lets the player re-draw while re-draws are left, and
/// applies the card tapped; the battle resumes 0.4 s later. Its tweens run on real time.
/// </summary>
public class SelectSkillView : SingletonView<SelectSkillView, UISelectSkillWrap>
{
    public const float ChosenScale = 1.05f, ChosenSeconds = 0.3f, ChosenDelay = 0.1f;
    public const float RefreshDelay = 0.5f, RefreshSeconds = 0.5f, BlinkSeconds = 0.5f;

    /// <summary>A card has been chosen in this set-up.</summary>
    public bool isSubmit;
    /// <summary>The cards of the current set-up, in layout order.</summary>
    public readonly List<SkillItem> items = new();
    /// <summary>The skills on offer in the current set-up.</summary>
    public readonly List<SkillTable> Offers = new();

    public override string FileName => R.Layout.SelectSkillView;

    static XContent? World => Facade.XContent;
    static XPlayerAttributes? HeroAttributes => World?.XAttributeSystem?.playerAttributes;

    public override void OnCreate(object[] args)
    {
        BattleFlow.Pause();
        Init(args);
        uiWrap.btnRefresh?.Clicked.AddListener(OnClickBtnRefresh);
    }

    public override void OnDismiss()
    {
        items.Clear();
        Offers.Clear();
        BattleFlow.Continue();
    }

    void Init(object[] args)
    {
        isSubmit = false;
        var attrs = HeroAttributes;
        if (uiWrap.btnRefresh is { } refresh)
        {
            bool left = (attrs?.ResetSkillCount ?? 0) > 0;
            refresh.Obj.SetActive(left);
            if (left)
            {
                Tweens.KillOf(refresh.Xform);
                refresh.Xform.LocalScale = System.Numerics.Vector3.Zero;
                Tweens.Scale(refresh.Xform, 1f, RefreshSeconds).After(RefreshDelay);
            }
        }
        var offers = args.Length > 0 ? args[0] as List<SkillTable> : null;
        Offers.Clear();
        if (offers != null) Offers.AddRange(offers);
        var ability = World?.XEntitySystem?.Player?.Ability;
        FillBars(ability?.GetSkillIds() ?? new List<SkillTable>(), attrs);
        var groups = ability?.GetGroupSkill() ?? new List<int>();
        items.Clear();
        if (uiWrap.Obj.FindByName("ItemBody") is { } body)
            for (int i = 0; i < body.ChildCount; i++)
            {
                var item = new SkillItem(body.Child(i).Obj);
                item.root.SetActive(false);
                items.Add(item);
            }
        for (int i = 0; offers != null && i < offers.Count && i < items.Count; i++)
        {
            var item = items[i];
            var tb = offers[i];
            item.SetData(tb, groups, attrs);
            item.root.Get<PointerTrigger>()?.ClearAll();
            item.root.OnClick(_ => OnSelect(item, tb));
        }
    }

    /// <summary>The owned-skill bars: main skills on the left, the others on the right, each in slot order.</summary>
    void FillBars(List<SkillTable> owned, XPlayerAttributes? attrs)
    {
        var left = Slots("LeftBar");
        var right = Slots("RightBar");
        int l = 0, r = 0;
        var tsv = XFacade.XDocuments?.SkillTsv;
        foreach (var own in owned)
        {
            var row = tsv?[own.ID];
            if (row == null) continue;
            if (row.IsMainSkill == 1)
            {
                if (l >= left.Count) continue;
                var slot = left[l++];
                slot.Obj.SetActive(true);
                if (attrs != null) attrs.SetSkillIcon(row, slot);
            }
            else
            {
                if (r >= right.Count) continue;
                var slot = right[r++];
                slot.Obj.SetActive(true);
                if (row.Icon is { Length: > 0 } && XFacade.XAtlasManager?.GetSprite(R.Atlas.Item, row.Icon[0], true) is { } sp) slot.Sprite = sp;
            }
        }
    }

    List<UiImage> Slots(string bar)
    {
        var list = new List<UiImage>();
        if (uiWrap.Obj.FindByName(bar) is not { } x) return list;
        for (int i = 0; i < x.ChildCount; i++)
            if (x.Child(i).Obj.FindByName<UiImage>("Icon") is { } icon)
            {
                icon.Obj.SetActive(false);
                list.Add(icon);
            }
        return list;
    }

    /// <summary>A tap on a card: the choice is applied at once and the view closes 0.4 s later.</summary>
    public void OnSelect(SkillItem item, SkillTable tb)
    {
        if (isSubmit) return;
        if (uiWrap.tagFx != null) item.SetFlicker(tb.Lv - 1, uiWrap.tagFx);
        isSubmit = true;
        World?.XLvSystem?.OnSkillSelectComplete(tb);
        var card = item.root.Xform;
        Tweens.Scale(card, ChosenScale, ChosenSeconds).Then(() =>
            card.DoDelay(ChosenDelay).Then(() => Dismiss(false)));
    }

    /// <summary>Spends a re-draw: a new offer replaces the cards; an empty one keeps them.</summary>
    public void OnClickBtnRefresh()
    {
        var attrs = HeroAttributes;
        if (attrs == null || attrs.ResetSkillCount <= 0) return;
        uiWrap.btnRefresh?.Obj.SetActive(false);
        attrs.ResetSkillCount -= 1;
        var offers = World?.XLvSystem?.GetSelectSkills();
        if (offers is { Count: > 0 }) Init(new object[] { offers });
    }

    /// <summary>One card of the choice.</summary>
    public class SkillItem
    {
        public readonly SceneObject root;
        public readonly SceneObject? isNew;
        public readonly UiImage? icon;
        public readonly UiText? desLabel;
        public readonly UiText? nameLabel;
        public readonly UiImage? groupIcon;
        public readonly XImageSpWrap? itemType;
        public readonly XImageSpWrap? itemTypeBg;
        public readonly SceneObject? maxLv;
        public readonly List<SceneObject> lvs = new();

        public SkillItem(SceneObject root)
        {
            this.root = root;
            isNew = root.FindByName("NewTag")?.Obj;
            icon = root.FindByName<UiImage>("Icon");
            desLabel = root.FindByName<UiText>("DesLabel");
            nameLabel = root.FindByName<UiText>("NameLabel");
            groupIcon = root.FindByName<UiImage>("GroupIcon");
            itemType = root.FindByName<XImageSpWrap>("ItemType");
            itemTypeBg = root.Get<XImageSpWrap>();
            maxLv = root.FindByName("MaxLv")?.Obj;
            if (root.FindByName("LvList") is { } list)
                for (int i = 0; i < list.ChildCount; i++) lvs.Add(list.Child(i).Obj);
        }

        /// <summary>Fills the card with an offered row; <paramref name="skillList"/> holds the owned group ids.</summary>
        public void SetData(SkillTable data, List<int> skillList, XPlayerAttributes? attrs)
        {
            root.SetActive(true);
            isNew?.SetActive(data.Group > 0 && !skillList.Contains(data.Group));
            groupIcon?.Xform.Parent?.Obj.SetActive(false);
            bool main = data.IsMainSkill == 1;
            itemType?.SetSprite(main ? 0 : 1);
            itemTypeBg?.SetSprite(BackgroundSprite(data));
            if (!main && groupIcon != null && Partner(data, skillList) is { } partner
                && partner.Icon is { Length: > 0 } && XFacade.XAtlasManager?.GetSprite(R.Atlas.Item, partner.Icon[0], true) is { } sp)
            {
                groupIcon.Xform.Parent?.Obj.SetActive(true);
                groupIcon.Sprite = sp;
            }
            if (icon != null)
            {
                if (attrs != null) attrs.SetSkillIcon(data, icon);
                else if (data.Icon is { Length: > 0 } && XFacade.XAtlasManager?.GetSprite(R.Atlas.Item, data.Icon[0], true) is { } isp) icon.Sprite = isp;
            }
            if (nameLabel != null) nameLabel.Text = XI18nMgr.Instance[data.Name];
            if (desLabel != null) desLabel.Text = XI18nMgr.Instance[data.Des];
            SetLv(data.Lv - 1);
        }

        /// <summary>The card frame: a main skill's evolution (level 6) its own, other main skills one, the rest another.</summary>
        public static int BackgroundSprite(SkillTable data) => data.IsMainSkill == 1 ? (data.Lv == 6 ? 2 : 0) : 1;

        /// <summary>
        /// The skill a non-main skill pairs with for an evolution: the group its own condition names when the
        /// hero owns it, else the first owned group whose level-1 row names this one; null for none.
        /// </summary>
        public static SkillTable? Partner(SkillTable data, List<int> skillList)
        {
            if (data.ExCondition is { Length: > 0 } ex && ex[0] is { Length: > 0 } first && skillList.Contains(first[0]))
                return BattleFlow.GroupRow(first[0], 0);
            foreach (int g in skillList)
            {
                var row = BattleFlow.GroupRow(g, 0);
                if (row?.ExCondition is { Length: > 0 } rex && rex[0] is { Length: > 0 } rf && rf[0] == data.Group) return row;
            }
            return null;
        }

        static UiImage? Check(SceneObject o) => o.FindByName<UiImage>("Checkmark");

        /// <summary>The level pips of a 0-based level on offer; the offered pip blinks, past the last pip the max mark does.</summary>
        public void SetLv(int idx)
        {
            var list = lvs.Count > 0 ? lvs[0].Xform.Parent?.Obj : root.FindByName("LvList")?.Obj;
            if (idx < 0)
            {
                list?.SetActive(false);
                maxLv?.SetActive(false);
                return;
            }
            if (idx < lvs.Count)
            {
                for (int i = 0; i < lvs.Count; i++)
                {
                    if (Check(lvs[i]) is not { } mark) continue;
                    Tweens.KillOf(mark);
                    mark.ColorAlpha(1);
                    mark.Obj.SetActive(i <= idx);
                }
                list?.SetActive(true);
                if (Check(lvs[idx]) is { } blink) Blink(blink);
                maxLv?.SetActive(false);
                return;
            }
            list?.SetActive(false);
            maxLv?.SetActive(true);
            if (maxLv != null && Check(maxLv) is { } top)
            {
                Tweens.KillOf(top);
                top.ColorAlpha(1);
                Blink(top);
            }
        }

        static void Blink(UiImage mark) => UiTweens.Fade(mark, 0, BlinkSeconds).Loop(-1, LoopMode.Yoyo);

        /// <summary>The choice effect on the chosen level's pip ("common") or on the max mark ("super").</summary>
        public void SetFlicker(int index, SceneObject fx)
        {
            if (index < 0) return;
            bool pip = index < lvs.Count;
            var target = pip ? Check(lvs[index]) : maxLv != null ? Check(maxLv) : null;
            if (target == null) return;
            fx.FindByName(pip ? "common" : "super")?.Obj.SetActive(true);
            Tweens.KillOf(target);
            target.Color = Color.White;
            fx.Xform.SetParent(target.Xform, false);
            fx.LocalIdentity();
            fx.SetActive(true);
        }
    }
}
