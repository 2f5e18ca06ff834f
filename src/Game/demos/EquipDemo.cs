using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Game.Demos;

/// <summary>
/// The equipment screens over a sample record, without a server: --scene equip (the detail of a
/// levelled special weapon), equip-undo and equip-undo-quality (its two downgrades), equip-page, evolve-page and
/// evolve-panel (the lobby's equipment and evolution pages),
/// merge, merge-select and merge-card (the merge screen and its result card), accessories and accessories-list.
/// </summary>
public static class EquipDemo
{
    static void Start()
    {
        Facade.Create();
        XFacade.XDocuments.LoadTables(XDocuments.TableKeys).OnAssetLoadComplete();
        XI18nLaunch.Load(XFacade.XUserStorage);
        var rec = XFacade.XDocuments.XPlayDoc.data;
        // Past the first lobby opening: its unlock notice would cover the page.
        rec.first = false;
        rec.coin = 12345;
        rec.drawList[0].num = 7;
        rec.guideDic["equip"] = true;
        rec.bagList.Clear();
        rec.bagList.Add(new EquipInfo(1, 1010609, 12, 5400, 14));
        rec.bagList.Add(new EquipInfo(2, 1020105, 1, 0, 0));
        rec.equipMap[0] = new EquipInfo(3, 1010104, 3, 520, 2);
    }

    [DemoScene("equip")]
    public static void Detail(GameHost host)
    {
        Start();
        EquipView.Instance.Show(1010609, 0);
    }

    [DemoScene("equip-undo")]
    public static void Undo(GameHost host)
    {
        Start();
        EquipView.Instance.Show(1010609, 0);
        UndoView.Instance.Show(1010609, 0);
    }

    [DemoScene("equip-undo-quality")]
    public static void UndoQuality(GameHost host)
    {
        Undo(host);
        UndoView.Instance.Paint(1);
    }

    [DemoScene("equip-page")]
    public static void Page(GameHost host)
    {
        Start();
        var rec = XFacade.XDocuments.XPlayDoc.data;
        int id = 10;
        foreach (var cf in new[] { 1010101, 1010101, 1010101, 1020203, 1030105, 1040108, 1050110, 1060111, 1020104, 1030102, 1050101, 1010307 })
            rec.bagList.Add(new EquipInfo(id++, cf, 1 + id % 7, 0, 0));
        rec.equipMap[1] = new EquipInfo(id++, 1020109, 8, 0, 0);
        rec.equipMap[4] = new EquipInfo(id++, 1050206, 2, 0, 0);
        rec.drawList[1].num = 4;
        rec.drawList[4].num = 12;
        rec.materilaDic[100104] = 3;
        rec.materilaDic[100207] = 1;
        LobbyView.Instance.Show();
        LobbyView.Instance.EquipBtnClick();
    }

    [DemoScene("evolve-page")]
    public static void Evolution(GameHost host)
    {
        Start();
        var rec = XFacade.XDocuments.XPlayDoc.data;
        rec.lv = 4;
        rec.comEvolutionLv = 5;
        rec.keyEvolutionLv = 1;
        rec.skillPoint = 3;
        rec.guideDic["evolve"] = true;
        EvolveTsvData.GetInstance().InitEvolveData();
        LobbyView.Instance.Show();
        LobbyView.Instance.EvolveBtnClick();
    }

    [DemoScene("evolve-panel")]
    public static void EvolutionPanel(GameHost host)
    {
        Evolution(host);
        // Once the page has built its ladder, tap the next common step.
        Tweens.Delay(null, 0.5f).Then(() =>
        {
            var page = LobbyView.Instance.Node?.FindInTree<Shop5PageWrap>(includeInactive: true);
            page?.objs[5]?.ComBtnClick();
        });
    }

    [DemoScene("merge")]
    public static void Merge(GameHost host)
    {
        Page(host);
        Tweens.Delay(null, 0.3f).Then(() => SyntheticView.Instance.Show());
    }

    [DemoScene("merge-select")]
    public static void MergeSelect(GameHost host)
    {
        Merge(host);
        // Choose the first three copies: a main piece and its two ingredients.
        Tweens.Delay(null, 0.8f).Then(() =>
        {
            foreach (var cell in SyntheticView.Instance.Cells.Where(c => c.id == 1010101).Take(3)) cell.OnClick();
        });
    }

    [DemoScene("merge-card")]
    public static void MergeCard(GameHost host)
    {
        Start();
        SuccessfullySynthesizedView.Instance.Show(new List<int> { 1010105, 100104 });
    }

    [DemoScene("accessories")]
    public static void Accessories(GameHost host)
    {
        Start();
        AccessoriesView.Instance.Show();
    }

    [DemoScene("accessories-list")]
    public static void AccessoriesList(GameHost host)
    {
        Start();
        AccessoriesListView.Instance.Show();
    }
}
