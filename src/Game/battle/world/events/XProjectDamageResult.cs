using XFramework;

namespace Game.Battle.World;

/// <summary>The pooled result of one hit, carried on the HUD event to the health bar and the floating numbers.</summary>
public class XProjectDamageResult : XDataBase
{
    /// <summary>The HUD event of a hit is fired only when this is set and <see cref="Value"/> is not 0.</summary>
    public bool Accept;
    public int Value;
    /// <summary>0 ordinary, 1 critical, 2 kill-critical, 3 instant kill.</summary>
    public byte CriticalLv;
    public XDamageSourceType SourceType;
    public bool IsTargetDead;
    public long Caster;

    public XProjectDamageResult() => Init();

    public override void Init()
    {
        Accept = true;
        Value = 0;
        CriticalLv = 0;
        SourceType = XDamageSourceType.NONE;
        IsTargetDead = false;
        Caster = 0;
    }

    public override void Recycle() => XDataPool<XProjectDamageResult>.Recycle(this);
}
