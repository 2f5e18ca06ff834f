namespace Game.Flow;

/// <summary>
/// One step of a journey: its name, what the player does (<see cref="JourneyPlan.Actions"/>), on which control or
/// with what ("-" for nothing), and the view (or "View:control") that must show once it is done ("-" for none).
/// </summary>
public sealed record JourneyStep(string Name, string Do, string Target, string Expect)
{
    public const string None = "-";

    public bool HasTarget => Target != None;
    public bool HasExpect => Expect != None;
}
