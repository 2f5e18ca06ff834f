using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.Systems;
using Game.Battle.World;
using Platform;

namespace Game.Tests.Battle.Combat;

/// <summary>A battle with the real tables, a hero at the origin, a main camera over it and recording buffs.</summary>
sealed class CombatWorld : IDisposable
{
    public readonly BattleEntityWorld W = new();
    public readonly XPlayer Hero;
    public readonly Camera2D Camera;

    public CombatWorld()
    {
        Hero = W.Hero();
        W.EndFrame();
        Camera = SceneObject.Create("cam").Add<Camera2D>();
        Camera.IsMain = true;
        Camera.OrthoSize = 10;
        Record(Hero);
        // The world was entered before the tables were read: take the contact constants now.
        World.XCollidingHurtSystem.LoadKinds();
    }

    public XContent World => W.World;
    public XCombatSystem Combat => World.XCombatSystem;

    /// <summary>A registered monster of the row, its buffs recorded.</summary>
    public XEntity Monster(int id = 1001, float x = 3, float y = 0)
    {
        var m = W.Monster(id, new Vector3(x, y, 0));
        W.EndFrame();
        Record(m);
        return m;
    }

    /// <summary>Replaces the entity's buff component with one that logs its triggers.</summary>
    public static RecordingBuffs Record(XEntity e)
    {
        var b = new RecordingBuffs();
        b.SetContent(e.Content);
        e.AttachComponent(b);
        e.Buffs = b;
        return b;
    }

    public static RecordingBuffs Log(XEntity e) => (RecordingBuffs)e.Buffs!;

    /// <summary>Two host frames, so culling has seen the bodies.</summary>
    public void Cull()
    {
        W.T.Host.RunFrame(0.02f);
        W.T.Host.RunFrame(0.02f);
    }

    /// <summary>One logic step of the battle, with the battle clock advanced by it.</summary>
    public void Step()
    {
        World.elapsed += XFrame.LOGIC_FIX_LEN;
        World.LogicUpdate(XFrame.LOGIC_FIX_LEN, XFrame.LOGIC_FIX_LEN);
    }

    public static double Hp(XEntity e) => e.Attributes!.GetAttr(XAttributeDefine.HP);

    public void Dispose() => W.Dispose();
}

/// <summary>A buff component that logs every trigger key with its first argument.</summary>
sealed class RecordingBuffs : XBuffComponent
{
    public readonly List<string> Log = new();

    public override void OnTrigger(int key, params object[] args) =>
        Log.Add(key switch
        {
            XBuffTriggerType.BE_HARM => "BE_HARM",
            XBuffTriggerType.HIT_ENEMY => "HIT_ENEMY",
            XBuffTriggerType.KILL_ENEMY => "KILL_ENEMY",
            _ => key.ToString(),
        });

    public int Count(string what) => Log.Count(s => s == what);
}
