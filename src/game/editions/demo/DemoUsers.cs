namespace Game.Editions;

/// <summary>The demo's made-up players and commenters, in ranking order.</summary>
public static class DemoUsers
{
    public static IReadOnlyList<string> NAMES { get; } =
    [
        "Lola", "Hugo", "Carmen", "Paco", "Nuria", "Diego", "Alba", "Quique", "Sara", "Bruno", "Pepa", "Iván", "Vega",
        "Raúl", "Maite", "Leo", "Berta", "Chema", "Olga", "Darío", "Celia", "Toño", "Rosa", "Saúl", "Nieves",
    ];
}
