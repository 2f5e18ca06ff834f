using System.Numerics;
using Game.Battle.World;
using XFramework.Module.DB;
using XTsv;

namespace Game.Tests.Battle;

/// <summary>An entered battle world with the real tables, for building heroes, monsters and walls.</summary>
sealed class BattleEntityWorld : IDisposable
{
    public readonly BattleTestWorld T;
    public readonly XDocuments Docs;

    /// <summary>A world of chapter 1, or the one <paramref name="make"/> builds, entered with the real tables.</summary>
    public BattleEntityWorld(Func<XContent>? make = null)
    {
        T = new BattleTestWorld(make).Entered();
        Docs = XDocuments.StartUp();
    }

    public XContent World => T.World;
    public XEntitySystem Entities => World.XEntitySystem;
    public XFightGroupSystem Groups => World.XFightGroupSystem;

    /// <summary>Replaces the evolution ladder with the given rows: (type, lv, key, value).</summary>
    public void Evolution(params (int type, int lv, int key, int value)[] rows)
    {
        var data = new OrderedDictionary<int, EvolveTable>();
        for (int i = 0; i < rows.Length; i++)
            data[i + 1] = new EvolveTable { ID = i + 1, type = rows[i].type, lv = rows[i].lv, add = [rows[i].key, rows[i].value], consume = [], };
        Docs.EvolveTsv.Data = data;
    }

    public XPlayer Hero(int com = 0, int key = 0, params EquipInfo[] equips)
    {
        // The world's Enter made a hero already; this one replaces it.
        if (Entities.Player is { } entered)
        {
            Entities.DestroyImmediate(entered);
            Entities.Remove(entered.ID);
            Entities.Player = null;
        }
        var attr = World.XAttributeSystem.InitPlayerAttr(1)!;
        attr.InitTalent(com, key);
        attr.AddEquip(equips);
        var hero = Entities.CreatePlayer(Vector3.Zero, Quaternion.Identity, true, false)!;
        Entities.Player = hero;
        return hero;
    }

    public XEntity Monster(int id, Vector3 at = default, int group = -1) =>
        Entities.CreateEntity(id, 0, at, Quaternion.Identity, true, group)!;

    /// <summary>Ends the frame: the registry's late pass registers and removes.</summary>
    public void EndFrame() => World.PostUpdate(0.05f, 0.05f);

    public void Dispose() => T.Dispose();
}
