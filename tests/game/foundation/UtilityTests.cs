/*
 * Checks small helpers: the service registry, object pool, text joining, enum parsing and file
 * storage. The tests are independent of each other; those on files share Host.DataFolder, which
 * they make read-only to force failed writes, and then read the outcome from Host.Log. Token and
 * Visit are the sample types that get pooled or saved.
 */
namespace Tests.GameLayer.Foundation;

public sealed class UtilityTests : HostedTest
{
    [Fact]
    public void AServiceIsFoundOnlyUnderItsOwnTypeAndTheFirstRegistrationStays()
    {
        var first = new Signal();
        Injector.Instance.AddService(first);
        // A value of the wrong type is accepted here, and the mismatch shows only as an
        // InvalidCastException when the service is fetched.
        Injector.Instance.AddService(typeof(Promise), "no promise");

        Assert.Throws<ArgumentException>(() => Injector.Instance.AddService(new Signal()));
        Assert.Same(first, Injector.Instance.GetService<Signal>());
        Assert.Null(Injector.Instance.GetService<ISignal>());
        Assert.Throws<InvalidCastException>(Injector.Instance.GetService<Promise>);
    }

    [Fact]
    public void APoolStaysWithinItsSizeAndMakesWhatItLacks()
    {
        // The initial fill stops at 2 despite the 5 asked for, so the token added next is one too
        // many and is destroyed.
        var pool = new ObjectPool<Token>(() => new Token(), _ => Heard.Add("destroyed"), maxSize: 2, initialSize: 5);
        pool.Add(new Token());
        Assert.Equal(["destroyed"], Heard);

        // The pool holds two, so the third must come from the factory. Recycling that one into the
        // emptied pool means the next GetObject returns it.
        Token[] taken = [pool.GetObject(), pool.GetObject(), pool.GetObject()];
        pool.Recycle(taken[2]);

        Assert.Equal(3, taken.Distinct().Count());
        Assert.True(pool.GetObject().WasRecycled);
    }

    /// <summary>
    /// Empty items are dropped, so "|b" gives just "b", and an empty last delimiter falls back to
    /// the ordinary one.
    /// </summary>
    [Theory]
    [InlineData("a|b|c", " y ", "a, b y c")]
    [InlineData("a|b", "", "a, b")]
    [InlineData("a", " y ", "a")]
    [InlineData("|b", " y ", "b")]
    public void JoinEndsInTheLastDelimiter(string items, string last, string expected) =>
        Assert.Equal(expected, StringExt.Join(items.Split('|'), ", ", last));

    /// <summary>
    /// Enum.Parse would by itself accept numbers and comma-separated names, so those forms have to
    /// be refused separately.
    /// </summary>
    [Theory]
    [InlineData("tap")]
    [InlineData("1")]
    [InlineData("TAP, DRAG")]
    public void AnEnumerationIsParsedByExactNameOnly(string text) =>
        Assert.Throws<ArgumentException>(() => EnumExt.Parse<InputType>(text));

    [Fact]
    public void StorageKeepsTheOldFileOnFailureAndReturnsOnlyTheTypeItWasGiven()
    {
        LocalStorage.Save(new Visit { place = "Plaza" }, "visit.dat");
        LocalStorage.Save(new Visit(), "../outside.dat");
        Host.DataFolder.IsReadOnly = true;
        // This write fails and must leave "Plaza" readable; together with the path outside the
        // folder it makes the two logged failures.
        LocalStorage.Save(new Visit { place = "Faro" }, "visit.dat");

        Assert.Equal("Plaza", LocalStorage.Load<Visit>("visit.dat")?.place);
        Assert.Null(LocalStorage.Load<Token>("visit.dat"));
        Assert.False(LocalStorage.Exists("../outside.dat"));
        Assert.Equal(2, Host.Log.Lines.Count(line => line.StartsWith("Failed to Save: ")));
    }

    [Fact]
    public void ADamagedStateFileCountsAsMissingAndAFailedWriteIsOnlyLogged()
    {
        var (state, marker) = (new StateFile<Visit>("visit.dat"), new MarkerFile("Shown.txt"));
        state.Write(new Visit { place = "Plaza" });
        marker.Set();
        Assert.Equal("Plaza", state.Read()?.place);
        Assert.True(marker.Exists);

        // Cut off in the middle of a string, so it is not valid JSON. It has to be written before
        // the folder turns read-only.
        Host.DataFolder.WriteText("visit.dat", "{\"place\": \"Pla");
        Host.DataFolder.IsReadOnly = true;
        state.Write(new Visit());
        marker.Delete();

        Assert.Null(state.Read());
        // Only the failed write counts as an error: reading the damaged file adds none, and the
        // failed delete appears just among the log lines.
        Assert.StartsWith("Could not write visit.dat", Assert.Single(Host.Log.Errors), StringComparison.Ordinal);
        Assert.Contains(Host.Log.Lines, line => line.StartsWith("Could not delete Shown.txt", StringComparison.Ordinal));
    }

    private sealed class Token : Recyclable
    {
        /// <summary>
        /// Tells a token that went through the pool from a newly made one.
        /// </summary>
        public bool WasRecycled { get; private set; }

        public void Recycle() => WasRecycled = true;
    }

    private sealed class Visit
    {
        public string place = "";
    }
}
