namespace Tests.Host;

/// <summary>How one of a monkey's games went.</summary>
/// <param name="Actions">The random actions taken, not counting those of the checks.</param>
/// <param name="Steps">Everything that was done, in order, with the game's time.</param>
/// <param name="Templates">The templates of which a copy was on show.</param>
/// <param name="Objectives">The kinds of objective that were won.</param>
/// <param name="Failure">What went wrong, if anything did.</param>
public sealed record MonkeyReport(
    MonkeyBackEnd BackEnd,
    int Seed,
    int Actions,
    IReadOnlyList<string> Steps,
    IReadOnlySet<string> Templates,
    IReadOnlySet<string> Objectives,
    string? Failure)
{
    private const int StepsShown = 12;

    public string Replay =>
        $"./dev.sh monkey --back-end {BackEnd} --seed {Seed} --games 1 --actions {Actions} --trace";

    public override string ToString() => Failure is null
        ? $"{BackEnd}, seed {Seed}: {Actions} actions, unharmed."
        : $"""
           {BackEnd}, seed {Seed}: FAILED after {Actions} actions.
           {Failure}
           The last steps:
           {string.Join('\n', Steps.TakeLast(StepsShown))}
           Replay: {Replay}
           """;
}
