/*
 * Decides whether a measurement passes, which it does when the value is at most the budget, and
 * formats it as one aligned, culture-independent line.
 */
namespace Tools;

/// <summary>A measured value beside its budget.</summary>
internal sealed record Figure(string What, double Value, double Budget, string Unit, string Detail = "")
{
    public bool IsMet => Value <= Budget;

    public override string ToString() => FormattableString.Invariant(
        $"{(IsMet ? "ok" : "MISS"),-5}{What,-52}{Value,7:0.00} of {$"{Budget} {Unit}",-8}{Detail}");
}
