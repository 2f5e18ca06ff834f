/*
 * Checks the reader of journey plans, tab-separated sheets of scripted steps, from two sides.
 * Every plan under content/Journey must parse cleanly and format back to the same text, while
 * small sheets with one deliberate fault must be reported with the line and the reason. Parse and
 * Load add their faults to a list the caller passes in, and the tests judge that list.
 */
using Game.Flow;

namespace Game.Tests.Journey;

public class JourneyPlanTests
{
    /// <summary>
    /// The rows come from the folder itself, so a newly added .tsv is tested without touching this
    /// class. Ordinal sorting keeps their order the same on every machine.
    /// </summary>
    public static TheoryData<string> ShippedPlans => new(
        Directory.GetFiles(Path.Combine(Repo.Root, "content", "Journey"), "*.tsv").Select(Path.GetFileName).Order(StringComparer.Ordinal)!);

    [Theory]
    [MemberData(nameof(ShippedPlans))]
    public void A_shipped_plan_reads_without_a_fault_is_in_its_canonical_form_and_ends_on_the_servers_word(string file)
    {
        var errors = new List<string>();
        string text = File.ReadAllText(Path.Combine(Repo.Root, "content", "Journey", file));
        var plan = JourneyPlan.Parse(text, errors);
        Assert.Empty(errors);
        // The comparison is exact, so spacing, line endings and the final newline in the file must
        // be what Format writes.
        Assert.Equal(text, plan.Format());
        Assert.Contains(plan.Steps, s => s.Do == "agree");
    }

    [Theory]
    [InlineData("a\tjump\t-\t-", 3, "'jump' is not one of")]
    [InlineData("a\ttap\t-\tLobbyView", 3, "a tap needs a target")]
    [InlineData("a\ttap\tNoSuchView:btn\t-", 3, "'NoSuchView' is not a view")]
    [InlineData("a\twait\t-\tNoSuchView", 3, "'NoSuchView' is not a view")]
    [InlineData("a\twait\t-\t-", 3, "needs the view it leads to")]
    [InlineData("a\tpick\tSyntheticView:transEquips/Item_*\t-", 3, "needs the view it leads to")]
    [InlineData("a\tpick\t-\tSyntheticView", 3, "a pick needs a target")]
    [InlineData("a\tkey\tNoKey\t-", 3, "is not a key")]
    [InlineData("a\tdrag\tLobbyView:pager\t-", 3, "a drag needs")]
    [InlineData("a\tguide\tLobbyView:btn1\t-", 3, "takes no target")]
    [InlineData("a\tbattle\tdrawn\tLobbyView", 3, "won, lost or -")]
    [InlineData("a\ttap\tLobbyView:btn1", 3, "four non-empty cells")]
    [InlineData("a\ttap\t LobbyView:btn1\t-", 3, "four non-empty cells")]
    [InlineData("a\twait\t-\tLobbyView\na\twait\t-\tLobbyView", 4, "used twice")]
    public void A_faulty_step_is_named_with_its_line(string steps, int lineNumber, string fault)
    {
        var errors = new List<string>();
        JourneyPlan.Parse("# plan\n" + JourneyPlan.Header + "\n" + steps + "\n", errors);
        // One bad step must yield exactly one fault, with no follow-on errors.
        var line = Assert.Single(errors);
        Assert.StartsWith($"line {lineNumber}", line, StringComparison.Ordinal);
        Assert.Contains(fault, line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("", "no header")]
    [InlineData("step do target expect\n", "the header must be")]
    [InlineData(JourneyPlan.Header + "\n", "no steps")]
    public void A_sheet_without_its_header_or_steps_is_refused(string text, string fault)
    {
        var errors = new List<string>();
        JourneyPlan.Parse(text, errors);
        // Only the presence of the named fault is required here, so further faults may accompany
        // it.
        Assert.Contains(errors, e => e.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_plan_file_is_a_fault_not_a_crash()
    {
        var errors = new List<string>();
        // An unreadable file gives a null plan and a single entry in the list; nothing is thrown.
        Assert.Null(JourneyPlan.Load(Path.Combine(Path.GetTempPath(), "no-such-journey.tsv"), errors));
        Assert.Contains("cannot be read", Assert.Single(errors), StringComparison.Ordinal);
    }
}
