/*
 * Stages three still pages from atlas art: a battle, a lobby, and a level-up offer laid over the
 * battle. Each scene method gets a canvas root, loads its atlases through A, then places pieces
 * with Put and Label at fixed positions. Pieces go in from back to front, ground or backdrop first
 * and counters last, so moving a call changes what covers what. Nothing is animated or updated
 * here once a scene is built, and the methods share no fields.
 */
using System.Numerics;
using Platform;

namespace Game.Demos;

/// <summary>
/// The art put together as a player would see it (--scene art-battle, --scene art-lobby): a staged battle
/// and a staged lobby page, drawn with UI images, for judging readability and consistency.
/// </summary>
public static class ArtPreview
{
    /// <summary>
    /// The result may be null and is handed on unchecked, because Put copes with a null atlas by
    /// logging each sprite it can't find.
    /// </summary>
    static Atlas? A(string name) => AssetStore.LoadAtlas(ArtDemo.AtlasPath + name);

    /// <summary>
    /// Places one sprite in one of two ways. Without a size, the image takes the sprite's own size
    /// times scale, Simple mode and the sprite's pivot: 100 by 80 at scale 0.5 becomes 50 by 40.
    /// With a size, scale is ignored and mode and pivot stay as the factory set them, so callers
    /// that want Sliced or a left-edge pivot set it on the returned image.
    /// </summary>
    static UiImage Put(Xform parent, Atlas? atlas, string sprite, Vector2 pos, float scale = 1, Vector2? size = null)
    {
        // Null here means either that the atlas is null or that it has no sprite of this name;
        // both take the same path below.
        var s = atlas?.Find(sprite);
        if (s == null) Log.Error($"Art preview: missing sprite {atlas?.Name}/{sprite}");
        // A missing sprite still yields an image, 64 by 64 whatever the scale, so callers can
        // chain on the result without a null check and the gap stays visible on the page.
        var sz = size ?? (s == null ? new Vector2(64, 64) : new Vector2(s.Width, s.Height) * scale);
        var img = UiFactory.Image(sprite, parent, s, Color.White, sz, pos);
        // The pieces are pictures only, buttons included, so none of them should catch the
        // pointer.
        img.HitTarget = false;
        if (size == null) img.Mode = ImageMode.Simple;
        if (s != null && size == null)
        {
            // place by the sprite's pivot, as the world renderer would
            img.Rect.Pivot = s.Pivot;
        }
        return img;
    }

    /// <summary>
    /// The colour is nullable because Color.White is not a compile-time constant and can't be a
    /// default value; null becomes white in the body.
    /// </summary>
    static UiText Label(Xform parent, string text, int size, Vector2 pos, Vector2 box, Color? color = null, TextAnchor align = TextAnchor.MiddleCenter) =>
        UiFactory.Text("Text", parent, text, size, color ?? Color.White, box, pos, align);

    /// <summary>
    /// Also called directly by LevelUp, which uses the whole battle as its backdrop, so changes
    /// here show in both scenes.
    /// </summary>
    [DemoScene("art-battle")]
    public static void Battle(GameHost host)
    {
        UiSystem.Install(host);
        var root = UiFactory.Canvas("BattlePreview").Xform;
        var ce = A("CombatEntity");
        var item = A("Item");
        var battle = A("Battle");
        var comm = A("Comm");

        // ground
        for (int y = -8; y < 8; y++)
            for (int x = -5; x < 5; x++)
                Put(root, ce, (x * 7 + y * 3 & 3) == 0 ? "tile_grass_02" : "tile_grass_01", new Vector2(x * 128 + 64, y * 128 + 64), size: new Vector2(129, 129));
        // Wall and ground tiles are 129 wide on a 128 step, so neighbours overlap by one unit and
        // leave no seam. In the ground loop + binds before &, and the test picks tile_grass_02
        // where x + y is a multiple of 4, which gives diagonal rows. The wall at y 640 straddles
        // the ground rows centred on 576 and 704.
        for (int x = -5; x < 5; x++) Put(root, ce, "wall_stone", new Vector2(x * 128 + 64, 640), size: new Vector2(129, 129));

        // drops
        var rnd = new Random(5);
        // Repeating a name is its weight: blue has three chances in five, green and purple one
        // each.
        string[] gems = { "gem_blue", "gem_blue", "gem_blue", "gem_green", "gem_purple" };
        // The fixed seed gives the same scatter on each run, so two looks at the page can be
        // compared. Each gem draws its name, then x, then y, so an added or reordered draw moves
        // the gems after it. Upper bounds are exclusive: x ends at 479 and y at 519.
        for (int i = 0; i < 26; i++) Put(root, item, gems[rnd.Next(gems.Length)], new Vector2(rnd.Next(-480, 480), rnd.Next(-620, 520)), 0.55f);
        Put(root, item, "drop_coin", new Vector2(-300, -180), 0.6f);
        Put(root, item, "drop_coin", new Vector2(-250, -210), 0.6f);
        Put(root, item, "drop_meat", new Vector2(330, -330), 0.7f);
        Put(root, item, "drop_magnet", new Vector2(-380, 240), 0.7f);
        Put(root, item, "drop_bomb", new Vector2(260, 320), 0.7f);
        Put(root, item, "drop_skillbox", new Vector2(-150, -470), 0.8f);
        Put(root, ce, "crate-idle_01", new Vector2(420, 60), 1f);

        // bodies
        (string model, Vector2 pos)[] foes =
        {
            ("slime-move_02", new(-330, 80)), ("bat-move_01", new(-200, 300)), ("skeleton-move_03", new(250, 150)),
            ("zombie-move_01", new(180, -250)), ("ghost-idle_01", new(-420, -60)), ("spider-move_02", new(-60, -330)),
            ("mushroom-move_01", new(360, -120)), ("wolf-move_03", new(-300, -420)), ("imp-move_02", new(40, 360)),
            ("beetle-move_01", new(-120, 170)), ("orc-move_02", new(430, 330)), ("golem-move_01", new(-440, 420)),
            ("slime-hurt_01", new(120, 40)), ("bat-die_02", new(-180, -120)),
        };
        // No size is passed, so the bodies keep their native proportions to one another and stand
        // on their pivots.
        foreach (var (m, p) in foes) Put(root, ce, m, p);
        Put(root, ce, "dragon-move_02", new Vector2(80, 470));
        // Sliced stretches the middle of the frame and keeps its borders, which a size this far
        // from square needs. It has to be set after Put, which leaves the mode alone when a size
        // is given.
        Put(root, battle, "boss_bg", new Vector2(80, 620), size: new Vector2(240, 26)).Mode = ImageMode.Sliced;
        Put(root, ce, "hero_knight-move_02", new Vector2(0, -40), 1f);
        Put(root, battle, "hp_bg", new Vector2(0, -60), size: new Vector2(96, 14)).Mode = ImageMode.Sliced;
        // The fill is anchored at its left edge by the pivot set next, so x is where it starts and
        // the width is the amount. The 96 wide frame spans -48 to 48; the fill runs from -46 to
        // 24, leaving a margin of 2 on the left.
        var hp = Put(root, battle, "hp_bar", new Vector2(-46, -60), size: new Vector2(70, 10));
        hp.Rect.Pivot = new Vector2(0, 0.5f); hp.Mode = ImageMode.Sliced;
        Put(root, battle, "hp_bg", new Vector2(120, 85), size: new Vector2(80, 12)).Mode = ImageMode.Sliced;

        // shots and effects
        Put(root, ce, "bullet_kunai", new Vector2(120, 0), 1f).Xform.LocalEuler = new Vector3(0, 0, 15);
        // The z angle turns the shot in the plane of the page, about the sprite's pivot, since Put
        // has already set that.
        Put(root, ce, "bullet_kunai", new Vector2(-130, 10), 1f).Xform.LocalEuler = new Vector3(0, 0, 170);
        Put(root, ce, "bullet_fireball", new Vector2(150, -150), 1f).Xform.LocalEuler = new Vector3(0, 0, -40);
        Put(root, ce, "bullet_shuriken", new Vector2(-60, 120), 0.9f);
        Put(root, ce, "bullet_monster", new Vector2(300, 220), 1f);
        Put(root, ce, "bullet_monster", new Vector2(270, 190), 1f);
        Put(root, ce, "fx_explosion-play_03", new Vector2(230, 140), 1f);
        Put(root, ce, "fx_hit-play_02", new Vector2(-330, 120), 1f);
        Put(root, ce, "fx_lightning-play_01", new Vector2(-120, 230), 1f);
        Put(root, ce, "fx_forcefield-play_02", new Vector2(0, 0), 1.4f);
        Put(root, ce, "fx_warning_circle", new Vector2(-260, -300), 1.2f);

        // damage numbers
        Put(root, battle, "crit", new Vector2(280, 230), 0.5f);
        Label(root, "<b>1288</b>", 44, new Vector2(300, 260), new Vector2(200, 60), new Color(1f, 0.85f, 0.3f));
        Label(root, "<b>356</b>", 34, new Vector2(-320, 160), new Vector2(200, 50));

        // HUD
        Put(root, battle, "exp_bg", new Vector2(0, 900), size: new Vector2(1040, 40)).Mode = ImageMode.Sliced;
        // Starts at the frame's left edge, -520, and ends at 120: 640 of 1040, about 62 percent.
        // To show another level change only the width, as the left pivot keeps the start in place.
        var exp = Put(root, battle, "exp_fill", new Vector2(-520, 900), size: new Vector2(640, 40));
        exp.Rect.Pivot = new Vector2(0, 0.5f); exp.Mode = ImageMode.Sliced;
        Label(root, "<b>Lv.12</b>", 30, new Vector2(0, 900), new Vector2(300, 40));
        Put(root, battle, "hud_panel", new Vector2(-380, 830), size: new Vector2(260, 64)).Mode = ImageMode.Sliced;
        Put(root, battle, "icon_skull", new Vector2(-470, 830), 0.7f);
        Label(root, "<b>348</b>", 32, new Vector2(-360, 830), new Vector2(150, 50));
        Put(root, battle, "hud_panel", new Vector2(0, 830), size: new Vector2(220, 64)).Mode = ImageMode.Sliced;
        Label(root, "<b>07:42</b>", 34, new Vector2(0, 830), new Vector2(200, 50));
        Put(root, item, "icon_gold_1", new Vector2(260, 830), 0.45f);
        Label(root, "<b>1,250</b>", 32, new Vector2(350, 830), new Vector2(150, 50));
        Put(root, battle, "icon_pause", new Vector2(470, 830), 0.8f);
        Put(root, battle, "boss_bg", new Vector2(0, 760), size: new Vector2(760, 40)).Mode = ImageMode.Sliced;
        // The same left-edge scheme as the experience bar: 520 of 760 fills about 68 percent, from
        // -380 to 140.
        var boss = Put(root, battle, "boss_fill", new Vector2(-380, 760), size: new Vector2(520, 40));
        boss.Rect.Pivot = new Vector2(0, 0.5f); boss.Mode = ImageMode.Sliced;
        Put(root, battle, "icon_boss", new Vector2(-400, 760), 0.8f);
        Put(root, battle, "joystick_bg", new Vector2(0, -700));
        Put(root, battle, "joystick_knob", new Vector2(50, -680));
        // Five icons 120 apart, centred on the page: x runs -240, -120, 0, 120, 240.
        for (int i = 0; i < 5; i++) Put(root, item, new[] { "skill_kunai", "skill_fire", "skill_lightning", "skill_forcefield", "skill_shuriken" }[i], new Vector2(-240 + i * 120, -880), 0.75f);
        _ = comm;
    }

    [DemoScene("art-lobby")]
    public static void Lobby(GameHost host)
    {
        UiSystem.Install(host);
        var root = UiFactory.Canvas("LobbyPreview").Xform;
        var comm = A("Comm");
        var lobby = A("Lobby");
        var item = A("Item");
        var equip = A("Equip");
        var sel = A("SelectLevel");
        var ce = A("CombatEntity");

        // Goes in first so that everything after it lies on top; it is created at the reference
        // size and its rect is then stretched.
        var bg = Put(root, comm, "bg_blue", Vector2.Zero, size: ReferenceScreen.Size);
        bg.Rect.Stretch();

        // header counters
        Put(root, lobby, "top_counter", new Vector2(-330, 900), size: new Vector2(300, 70)).Mode = ImageMode.Sliced;
        // The three counters follow one pattern: a 300 wide plate, its icon 120 left of the
        // plate's centre and its number 10 right of it. Centres are 330 apart, which leaves gaps
        // of 30. Move the three parts together.
        Put(root, lobby, "icon_stamina", new Vector2(-450, 900), 0.9f);
        Label(root, "<b>28/30</b>", 32, new Vector2(-320, 900), new Vector2(200, 60));
        Put(root, lobby, "top_counter", new Vector2(0, 900), size: new Vector2(300, 70)).Mode = ImageMode.Sliced;
        Put(root, item, "icon_gold_1", new Vector2(-120, 900), 0.5f);
        Label(root, "<b>12,480</b>", 32, new Vector2(10, 900), new Vector2(200, 60));
        Put(root, lobby, "top_counter", new Vector2(330, 900), size: new Vector2(300, 70)).Mode = ImageMode.Sliced;
        Put(root, item, "icon_zuanshi_1", new Vector2(210, 900), 0.5f);
        Label(root, "<b>860</b>", 32, new Vector2(340, 900), new Vector2(200, 60));
        Put(root, comm, "btn_plus", new Vector2(460, 900), 0.8f);

        // side notices
        string[] notices = { "icon_meiriqiandao_big", "icon_renwu_big", "icon_7daysign_big", "icon_patrol_big" };
        for (int i = 0; i < notices.Length; i++)
        {
            // Rows step down by 150 from 740, to 590, 440 and 290; the right-hand column uses the
            // same rows at the mirrored x.
            Put(root, lobby, notices[i], new Vector2(-460, 740 - i * 150), 0.85f);
            // Only the first and third icons get a dot, 40 right and 40 up from the icon's
            // position, so the column shows both states.
            if (i % 2 == 0) Put(root, comm, "red_dot", new Vector2(-420, 780 - i * 150), 0.9f);
        }
        string[] right = { "icon_shop_big", "icon_mooncard_big", "icon_jijin_big", "icon_teshu" };
        for (int i = 0; i < right.Length; i++) Put(root, lobby, right[i], new Vector2(460, 740 - i * 150), 0.85f);

        // chapter card
        var (card, _) = (Put(root, comm, "panel", new Vector2(0, 330), size: new Vector2(700, 620)), 0);
        // The card covers y 20 to 640. The title bar, 570 to 650, rides over its top edge, and the
        // start button ends at -10, just below the card.
        card.Mode = ImageMode.Sliced;
        Put(root, comm, "title_bar", new Vector2(0, 610), size: new Vector2(520, 80)).Mode = ImageMode.Sliced;
        Label(root, "<b>Chapter 3  Frozen Pass</b>", 36, new Vector2(0, 612), new Vector2(500, 60));
        Put(root, sel, "3_1", new Vector2(0, 370), 1.2f);
        Put(root, ce, "hero_knight-idle_01", new Vector2(0, 160), 1.6f);
        Put(root, comm, "bar_bg", new Vector2(0, 110), size: new Vector2(520, 34)).Mode = ImageMode.Sliced;
        // Left-anchored like the battle bars: 330 of 520, from -260 to 70.
        var bar = Put(root, comm, "bar_green", new Vector2(-260, 110), size: new Vector2(330, 34));
        bar.Rect.Pivot = new Vector2(0, 0.5f); bar.Mode = ImageMode.Sliced;
        var play = Put(root, comm, "button_yellow", new Vector2(0, -70), size: new Vector2(420, 120));
        play.Mode = ImageMode.Sliced;
        Label(root, "<b>Start  开始</b>", 48, new Vector2(0, -66), new Vector2(400, 100), new Color(0.35f, 0.2f, 0.05f));

        // worn equipment
        string[] icons = { "eq_weapon_2", "eq_armor_1", "eq_necklace_2", "eq_belt_1", "eq_glove_2", "eq_shoe_3" };
        for (int i = 0; i < 6; i++)
        {
            // Quality sprites are numbered from 1, so the six columns run through quality_1 to
            // quality_6, one each.
            int q = i + 1;
            var pos = new Vector2(-375 + i * 150, -300);
            Put(root, comm, $"quality_{q}_big", pos, size: new Vector2(136, 136)).Mode = ImageMode.Sliced;
            // Column i takes its picture from icons and its type badge from the inline array
            // below, so both arrays must keep the same order.
            Put(root, item, icons[i], pos + new Vector2(0, 4), 0.85f);
            Put(root, comm, $"quality_{q}", pos + new Vector2(-44, 44), size: new Vector2(40, 40)).Mode = ImageMode.Sliced;
            Put(root, equip, new[] { "weapon", "armor", "necklace", "belt", "glove", "shoe" }[i], pos + new Vector2(-44, 44), 0.5f);
            Label(root, $"<b>Lv.{3 + i * 4}</b>", 24, pos + new Vector2(16, -50), new Vector2(100, 30));
        }
        // The same six columns, 160 lower, with the type pictures in the order of the worn pieces,
        // so each sits under its counterpart.
        for (int i = 0; i < 6; i++)
        {
            var pos = new Vector2(-375 + i * 150, -460);
            Put(root, equip, "tu_wuse", pos, size: new Vector2(136, 136)).Mode = ImageMode.Sliced;
            Put(root, equip, new[] { "weapon_big", "armor_big", "necklace_big", "belt_big", "glove_big", "shoe_big" }[i], pos, 0.8f);
        }
        Put(root, comm, "button_blue", new Vector2(-200, -600), size: new Vector2(300, 96)).Mode = ImageMode.Sliced;
        Label(root, "<b>Merge</b>", 36, new Vector2(-200, -597), new Vector2(280, 80));
        Put(root, comm, "button_grey", new Vector2(200, -600), size: new Vector2(300, 96)).Mode = ImageMode.Sliced;
        Label(root, "<b>Downgrade</b>", 36, new Vector2(200, -597), new Vector2(280, 80));

        // bottom bar
        Put(root, lobby, "bottom_bar", new Vector2(0, -870), size: new Vector2(1080, 180)).Mode = ImageMode.Sliced;
        string[] tabs = { "icon_shop_small", "icon_bag_small", "icon_battle_small", "icon_tiaozhan_small", "icon_lock" };
        // Five tabs of 216 fill the 1080 wide bar exactly, with centres from -432 to 432.
        for (int i = 0; i < 5; i++)
        {
            var pos = new Vector2(-432 + i * 216, -870);
            // The middle tab is drawn as the chosen one: its plate goes in before the icon so as
            // to lie behind it, and the icon is raised by 24 and enlarged.
            if (i == 2) Put(root, lobby, "button_menu_di", pos + new Vector2(0, 10), size: new Vector2(216, 190)).Mode = ImageMode.Sliced;
            Put(root, lobby, tabs[i], pos + new Vector2(0, i == 2 ? 24 : 0), i == 2 ? 1.2f : 0.95f);
        }
        // Marks the second tab, whose centre is at x -216.
        Put(root, comm, "red_dot", new Vector2(-190, -820), 0.9f);
    }

    [DemoScene("art-levelup")]
    public static void LevelUp(GameHost host)
    {
        // Has to come first: it installs the UI system, which this method doesn't do itself, and
        // builds the page that the dimming layer darkens.
        Battle(host);
        var root = UiFactory.Canvas("LevelUpPreview", 10).Xform;
        var comm = A("Comm");
        var battle = A("Battle");
        var item = A("Item");
        var pop = A("BattlePop");
        // A white sprite tinted black at 0.6 alpha lets about 40 percent of the battle show
        // through. It precedes the other pieces here so that only the battle is dimmed.
        var dim = Put(root, comm, "white", Vector2.Zero, size: ReferenceScreen.Size);
        dim.Color = new Color(0, 0, 0, 0.6f);
        Put(root, pop, "victory_rays", new Vector2(0, 560), 1.6f).Color = new Color(1, 1, 1, 0.6f);
        Put(root, pop, "ribbon_victory", new Vector2(0, 560), size: new Vector2(760, 150)).Mode = ImageMode.Sliced;
        Label(root, "<b>Level Up!  升级</b>", 56, new Vector2(0, 575), new Vector2(600, 90), new Color(0.35f, 0.2f, 0.05f));
        (string card, string icon, string type, int lv, string name)[] cards =
        {
            ("card_main", "skill_kunai", "type_main", 2, "Kunai"),
            ("card_other", "skill_magnet", "type_other", 0, "Magnet"),
            ("card_super", "skill_lightning", "type_main", 5, "Thunder"),
        };
        for (int i = 0; i < 3; i++)
        {
            var c = cards[i];
            // Cards are 300 wide on centres 330 apart, and every part of a card is offset from
            // pos, so a card moves as a whole.
            var pos = new Vector2(-330 + i * 330, 80);
            Put(root, battle, c.card, pos, size: new Vector2(300, 440)).Mode = ImageMode.Sliced;
            Put(root, item, c.icon, pos + new Vector2(0, 90), 1.1f);
            Put(root, battle, c.type, pos + new Vector2(-105, 175), 0.9f);
            Label(root, $"<b>{c.name}</b>", 38, pos + new Vector2(0, -30), new Vector2(280, 60));
            Label(root, "+1 blade, +20% damage", 24, pos + new Vector2(0, -85), new Vector2(260, 60), new Color(0.85f, 0.9f, 1f));
            for (int k = 0; k < 5; k++)
            {
                var pp = pos + new Vector2(-96 + k * 48, -165);
                Put(root, battle, "pip_bg", pp, size: new Vector2(40, 40)).Mode = ImageMode.Sliced;
                // The comparison includes lv, so the number of ticks is lv + 1, capped by the five
                // pips: 2 gives three ticks, 0 gives one and 5 gives all five.
                if (k <= c.lv) Put(root, battle, "pip_check", pp, 0.9f);
            }
        }
        Put(root, comm, "button_green", new Vector2(0, -280), size: new Vector2(360, 110)).Mode = ImageMode.Sliced;
        Label(root, "<b>Re-draw  x2</b>", 40, new Vector2(0, -276), new Vector2(340, 90));
        for (int k = 0; k < 6; k++)
        {
            var pp = new Vector2(-300 + k * 120, -470);
            Put(root, battle, "skill_slot", pp, size: new Vector2(100, 100)).Mode = ImageMode.Sliced;
            // Three slots are filled and three left empty, to show both looks; the test also keeps
            // k inside the three-name array.
            if (k < 3) Put(root, item, new[] { "skill_kunai", "skill_fire", "skill_shield" }[k], pp, 0.62f);
        }
    }
}
