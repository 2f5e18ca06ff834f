/*
 * Builds a browser for the sprites of the atlases in Names. Build makes the fixed parts
 * (background, tabs, arrows), and ContactSheet keeps the current atlas and page and refills the
 * grid. Clicks and keys all end in ContactSheet.Show, the one place that sets the atlas and page,
 * which keeps title, tabs and grid in step. Show uses Title, Grid and Tabs, so Build fills them
 * before it asks for the first view. Positions in Names double as the atlas indexes.
 */
using System.Numerics;
using Platform;

namespace Game.Demos;

/// <summary>
/// Contact sheet of every sprite atlas (--scene art): pick an atlas on the tabs, page through its sprites
/// with the arrows (keys: Left/Right page, Up/Down atlas). "--atlas NAME" and "--page N" choose the first view.
/// </summary>
public static class ArtDemo
{
    public const string AtlasPath = "Assets/Art/02Atlas/Res/";

    public static readonly string[] Names =
    {
        "Comm", "Item", "Equip", "Lobby", "Battle", "CombatEntity", "Emoji", "SelectLevel", "Daily", "Synthetic", "Setting",
        "Patrol", "Fund", "MonthCard", "FirstPay", "AssistPay", "ChapterReward", "BattleBox", "BattlePop", "Login", "Items",
    };

    const int Columns = 6, Rows = 8;
    const float CellW = 170, CellH = 196;

    [DemoScene("art")]
    public static void Build(GameHost host)
    {
        UiSystem.Install(host);
        var canvas = UiFactory.Canvas("ArtCanvas");
        var root = canvas.Xform;
        var comm = AssetStore.LoadAtlas(AtlasPath + "Comm");

        var bg = UiFactory.Image("Background", root, comm?.Find("bg_dark"), Color.White, Vector2.One);
        bg.Rect.Stretch();
        bg.Mode = ImageMode.Simple;
        bg.HitTarget = false;

        var sheet = root.Obj.Add<ContactSheet>();
        sheet.Comm = comm;
        sheet.Title = UiFactory.Text("Title", root, "", 30, Color.White, new Vector2(800, 60), new Vector2(0, 915));
        sheet.Grid = UiFactory.Rect("Grid", root, new Vector2(Columns * CellW, Rows * CellH), new Vector2(0, -96));

        for (int i = 0; i < Names.Length; i++)
        {
            // The click handler needs its own copy: a captured i would be Names.Length for every
            // tab once the loop has ended.
            int index = i;
            // Seven tabs to a row: index 8 lands at x = -300, y = 778. The 21 names fill three
            // rows, down to the grid's top edge at 688; another name would open a row that
            // overlaps the grid.
            var pos = new Vector2(-450 + (i % 7) * 150, 840 - (i / 7) * 62);
            var tab = UiFactory.Image("Tab_" + Names[i], root, comm?.Find("tab_off"), Color.White, new Vector2(146, 56), pos);
            var button = tab.Obj.Add<UiButton>();
            button.Target = tab;
            button.Clicked.AddListener(() => sheet.Show(index, 0));
            var label = UiFactory.Text("Label", tab.Xform, Names[i], Names[i].Length > 11 ? 17 : 20, Color.White, new Vector2(140, 50));
            label.Rect.Stretch();
            sheet.Tabs.Add(tab);
        }

        var prev = UiFactory.Image("Prev", root, comm?.Find("btn_back"), Color.White, new Vector2(88, 88), new Vector2(-470, 915));
        var pb = prev.Obj.Add<UiButton>(); pb.Target = prev; pb.Clicked.AddListener(() => sheet.Page(-1));
        var next = UiFactory.Image("Next", root, comm?.Find("arrow_right"), Color.White, new Vector2(88, 88), new Vector2(470, 915));
        var nb = next.Obj.Add<UiButton>(); nb.Target = next; nb.Clicked.AddListener(() => sheet.Page(1));

        // First view from the command line, for screenshots.
        var opts = DemoScenes.Options;
        // An unknown name gives -1 from IndexOf, which is raised to 0, the first atlas.
        int first = opts.Atlas is { } a ? Math.Max(0, Array.IndexOf(Names, a)) : 0;
        // The option counts pages from 1, so 3 becomes index 2; a number past the last page is
        // clamped in Show.
        int page = opts.Page is { } pn ? Math.Max(0, pn - 1) : 0;
        sheet.Show(first, page);
    }

    /// <summary>Lays out one page of one atlas and answers the page and atlas keys.</summary>
    sealed class ContactSheet : Comp, IFrame
    {
        public Atlas? Comm;
        public UiText Title = null!;
        public UiRect Grid = null!;
        public readonly List<UiImage> Tabs = new();
        readonly Dictionary<string, Atlas?> _atlases = new(StringComparer.Ordinal);
        int _atlas, _page;

        Atlas? Get(string name)
        {
            if (!_atlases.TryGetValue(name, out var a))
            {
                a = AssetStore.LoadAtlas(AtlasPath + name);
                if (a == null) Log.Error($"Art demo: atlas '{name}' not found");
                // A failed load is cached as null too, so a missing atlas is tried and logged once
                // and not on every visit.
                _atlases[name] = a;
            }
            return a;
        }

        public void Frame()
        {
            if (Controls.KeyPressed(Key.Right)) Page(1);
            if (Controls.KeyPressed(Key.Left)) Page(-1);
            if (Controls.KeyPressed(Key.Down)) Show((_atlas + 1) % Names.Length, 0);
            // Names.Length is added first because the remainder of a negative number is negative
            // in C#: from atlas 0 this gives 20 % 21 = 20, the last one.
            if (Controls.KeyPressed(Key.Up)) Show((_atlas + Names.Length - 1) % Names.Length, 0);
        }

        public void Page(int step)
        {
            var atlas = Get(Names[_atlas]);
            int pages = PageCount(atlas);
            // Wraps both ways: with 3 pages, stepping back from page 0 gives (0 - 1 + 3) % 3 = 2.
            // PageCount is at least 1, so the divisor is never zero.
            Show(_atlas, (_page + step + pages) % pages);
        }

        /// <summary>
        /// Rounds up to pages of 48: 48 sprites give 95 / 48 = 1 and 49 give 96 / 48 = 2. A missing
        /// or empty atlas still counts as one page.
        /// </summary>
        static int PageCount(Atlas? a) => Math.Max(1, ((a?.Count ?? 0) + Columns * Rows - 1) / (Columns * Rows));

        public void Show(int atlasIndex, int page)
        {
            _atlas = atlasIndex;
            var atlas = Get(Names[atlasIndex]);
            int pages = PageCount(atlas);
            _page = Math.Clamp(page, 0, pages - 1);
            for (int i = 0; i < Tabs.Count; i++) Tabs[i].Sprite = Comm?.Find(i == atlasIndex ? "tab_on" : "tab_off");
            Title.Text = atlas == null
                ? $"{Names[atlasIndex]}: missing"
                : $"<b>{atlas.Name}</b>  {atlas.Count} sprites  {atlas.Width}x{atlas.Height}  page {_page + 1}/{pages}";

            // Going from the last child down keeps the remaining indexes valid as children are
            // removed. The old cells go before the null check, so a missing atlas leaves an empty
            // grid.
            for (int i = Grid.ChildCount - 1; i >= 0; i--) SceneObject.DestroyNow(Grid.Child(i).Obj);
            if (atlas == null) return;
            int start = _page * Columns * Rows;
            for (int k = 0; k < Columns * Rows && start + k < atlas.Count; k++)
            {
                var s = atlas.All[start + k];
                // Centres the cells on the grid, filling rows from the top left: k = 0 lands at
                // (-425, 686) and k = 47 at (425, -686). The integer division k / Columns is the
                // row.
                var pos = new Vector2((k % Columns - (Columns - 1) / 2f) * CellW, ((Rows - 1) / 2f - k / Columns) * CellH);
                var cell = UiFactory.Image("Cell", Grid, Comm?.Find("cell_bg"), Color.White, new Vector2(CellW - 10, CellH - 10), pos);
                cell.HitTarget = false;
                // Fit the sprite into the picture box without enlarging small ones past twice their size.
                const float box = 132;
                // A 264x132 sprite is halved to 132x66, while a 20x20 one could grow 6.6 times but
                // stops at 40x40.
                float scale = MathF.Min(2f, MathF.Min(box / s.Width, box / s.Height));
                var img = UiFactory.Image("Sprite", cell.Xform, s, Color.White, new Vector2(s.Width * scale, s.Height * scale), new Vector2(0, 18));
                // A sprite with a border is drawn sliced, the others simply scaled.
                img.Mode = s.Border.IsZero ? ImageMode.Simple : ImageMode.Sliced;
                img.HitTarget = false;
                UiFactory.Text("Name", cell.Xform, s.Name, s.Name.Length > 16 ? 14 : 17, new Color(0.85f, 0.9f, 1f), new Vector2(CellW - 14, 30), new Vector2(0, -CellH / 2 + 26));
            }
        }
    }
}
