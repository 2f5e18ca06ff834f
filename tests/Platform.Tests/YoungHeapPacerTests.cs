/*
 * Feeds YoungHeapPacer.Due scripted running totals and checks its answer call by call.
 */
namespace Platform.Tests;

public class YoungHeapPacerTests
{
    const long B = YoungHeapPacer.Budget;

    /// <summary>Calls of (bytes allocated so far, gen-0 collections so far) and whether each finds a collection due.</summary>
    public static TheoryData<string, (long allocated, int collections, bool due)[]> Frames => new()
    {
        { "the first frame only sets the mark", new[] { (5 * B, 3, false), (5 * B + 1, 3, false) } },
        { "due once the budget is allocated", new[] { (0L, 0, false), (B - 1, 0, false), (B, 0, true) } },
        { "due again until a collection is seen", new[] { (0L, 0, false), (B, 0, true), (B + 10, 0, true) } },
        { "a collection counts from where it was seen", new[] { (0L, 0, false), (B - 1, 1, false), (2 * B - 2, 1, false), (2 * B - 1, 1, true) } },
        { "the runtime's own collection postpones it", new[] { (0L, 0, false), (B / 2, 0, false), (B + 1, 2, false), (B + B / 2, 2, false) } },
    };

    /// <summary>
    /// In the fourth case the collection is first seen at B - 1, so the next is due at (B - 1) + B
    /// = 2B - 1 and not one byte earlier.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frames))]
    public void A_collection_is_due_each_budget_allocated_since_the_last_one(string _, (long allocated, int collections, bool due)[] frames)
    {
        // One pacer serves the whole sequence, because each answer depends on the mark left by
        // earlier calls.
        var pacer = new YoungHeapPacer();
        for (int i = 0; i < frames.Length; i++)
            Assert.True(pacer.Due(frames[i].allocated, frames[i].collections) == frames[i].due, $"frame {i}");
    }
}
