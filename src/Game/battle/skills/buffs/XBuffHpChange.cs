using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>A bonus held while the entity's health share is above (or, for defence, below) a threshold, checked every 0.1 s.</summary>
public class XBuffHpChange : XBuff
{
    public const float INTERVAL_MAX = 0.1f;

    public float time;
    public float value;
    public float ratio;
    public int key;

    public override void Init(XBuffComponent com, XTsv.XBuffTable tb, float[]? args, object[]? exArgs)
    {
        base.Init(com, tb, args, exArgs);
        ratio = P(0) / 10000;
        key = tb.Type switch { 270 => 10, 271 => 12, _ => 7 };
    }

    /// <summary>A bonus held at removal is taken back with the buff.</summary>
    public override void OnRemove()
    {
        if (value <= 0) return;
        Attr(key, value, -1);
        value = 0;
    }

    public override void PostUpdate(float deltaTime)
    {
        time -= deltaTime;
        if (time > 0) return;
        time = INTERVAL_MAX;
        OnTrigger();
    }

    public void OnTrigger()
    {
        bool holds = CheckCondition();
        if (holds && value <= 0)
        {
            value = P(1);
            Attr(key, P(1), 1);
        }
        else if (!holds && value > 0)
        {
            Attr(key, value, -1);
            value = 0;
        }
    }

    public bool CheckCondition()
    {
        var a = Owner?.Attributes;
        if (a == null) return false;
        double max = a.GetAttr(XAttributeDefine.MAX_HP_TOTAL);
        if (max <= 0) return false;
        double share = a.GetAttr(XAttributeDefine.HP) / max;
        return Type == 271 ? share < ratio : share > ratio;
    }
}
