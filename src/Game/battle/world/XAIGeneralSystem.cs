namespace Game.Battle.World;

/// <summary>Hands out staggered start delays so that monsters spawned together do not all decide on one frame.</summary>
public class XAIGeneralSystem : ISystem
{
    public const int SEQUENCE_DELAY_NUM_MAX = 10;

    public int sequenceDelayIdx;

    /// <summary>0, 0.05, ... 0.50 seconds, then from 0 again (eleven values).</summary>
    public float AddSequenceDelay()
    {
        int i = sequenceDelayIdx;
        if (i > SEQUENCE_DELAY_NUM_MAX) i = 0;
        sequenceDelayIdx = i + 1;
        return i * XFrame.LOGIC_FIX_LEN;
    }
}
