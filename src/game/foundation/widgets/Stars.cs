namespace Game.Foundation;

/// <summary>The five children that every block of stars has.</summary>
internal static class Stars
{
    private const int Count = 5;

    /// <summary>The elements "star01" to "star05", each with the rating it stands for.</summary>
    public static IEnumerable<(int Rating, AccesibleUI Star)> Of(AccesibleUI block) =>
        Enumerable.Range(1, Count).Select(rating => (rating, block.Child($"star0{rating}")));
}
