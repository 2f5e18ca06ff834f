namespace Game.Battle.Skills;

/// <summary>A single attribute change held for the buff's life: key <c>P0</c>, value <c>P1</c>.</summary>
public class XBuffAttribute : XBuff
{
    public int type;
    public float value;

    public override void Init(XBuffComponent com, XTsv.XBuffTable tb, float[]? args, object[]? exArgs)
    {
        base.Init(com, tb, args, exArgs);
        type = (int)P(0);
        value = P(1);
    }

    public override void OnAdd() => Attr(type, value, 1);

    public override void OnRemove() => Attr(type, value, -1);
}
