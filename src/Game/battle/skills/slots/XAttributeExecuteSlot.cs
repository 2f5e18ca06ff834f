using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>
/// An attribute skill: without a cool-down its [key, value] pairs are added while the slot lives; with one they
/// act once at every execution (a heal, for instance).
/// </summary>
public class XAttributeExecuteSlot : XAbilityExecuteSlot
{
    public float[][]? values;

    public override void Init(XAbilityConfigObject? cf, XEntity owner, bool autoTrigger, bool autoRemove)
    {
        base.Init(cf, owner, autoTrigger, autoRemove);
        values = null;
        if (cf == null) return;
        foreach (var e in cf.Effects)
            if (e is XAttributeChangeEffectData a) { values = a.Values; break; }
    }

    public override void OnAppend()
    {
        if ((Cf?.ColdTime ?? 0) <= 0)
        {
            Apply(1);
            skillState = XAbilityState.NONE;
        }
        else skillState = XAbilityState.ACTIVE;
    }

    public override void OnExecute() => Apply(0);

    /// <summary>
    /// Takes back what the slot added. Only a slot without cool-down added anything; one with a cool-down applied its
    /// pairs as one-shot changes, which there is nothing to take back from.
    /// </summary>
    public override void OnDetach()
    {
        if ((Cf?.ColdTime ?? 0) <= 0) Apply(-1);
    }

    void Apply(int addType)
    {
        if (values == null || owner?.Attributes == null) return;
        foreach (var pair in values)
            if (pair is { Length: >= 2 }) XAttributeCommon.ExecuteAttrChange(owner, pair, (short)addType);
    }
}
