using XFramework.Utility;

namespace Game.Tests.Framework;

/// <summary>Feeds given draws to the shared generator and counts them; installed for one test.</summary>
sealed class ScriptedRandom : IRandomSource, IDisposable
{
    readonly Queue<int> _ints;
    readonly IRandomSource _saved;
    public int Draws { get; private set; }
    /// <summary>Which end of its range a float draw gives.</summary>
    public FloatEnd Floats { get; set; } = FloatEnd.Min;

    public enum FloatEnd { Min, Max }

    public ScriptedRandom(params int[] ints)
    {
        _ints = new Queue<int>(ints);
        _saved = SharedRandom.Source;
        SharedRandom.Source = this;
    }

    public int Range(int min, int max)
    {
        Draws++;
        var v = _ints.Dequeue();
        Assert.InRange(v, min, max <= min ? min : max - 1);
        return v;
    }

    public float Range(float min, float max) { Draws++; return Floats == FloatEnd.Min ? min : max; }
    public float Value { get { Draws++; return 0; } }

    public void Dispose() => SharedRandom.Source = _saved;
}
