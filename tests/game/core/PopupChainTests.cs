/*
 * Checks that a failing popup does not block the queue behind it.
 */
namespace Tests.GameLayer.Core;

public sealed class PopupChainTests
{
    /// <summary>
    /// The popup fails while its view is being prepared, by throwing when shown, or through a
    /// promise rejected afterwards. All three must lead to one logged error and no view left below
    /// the root.
    /// </summary>
    [Theory]
    [InlineData("making")]
    [InlineData("showing")]
    [InlineData("later")]
    public void APopupThatFailsIsLoggedAndRemovedAndTheNextOneShows(string when)
    {
        using var host = new TestHost();
        var root = new AccesibleUI(host.Canvas);
        var chain = new PopupChain();
        var failure = new InvalidOperationException("broken popup");
        var nextWasShown = false;

        chain.Enqueue(PopupChain.Prepare(
            "popups/popup_info",
            root,
            view => when == "making" ? throw failure : view,
            _ => when == "showing" ? throw failure : Promise.Rejected(failure)));
        // Waits for the second popup, whose turn comes once the failed one has been dealt with.
        host.Await(chain.Enqueue(() => Promise.Resolved().Then(() => { nextWasShown = true; })));

        Assert.True(nextWasShown);
        Assert.Empty(root.Children());
        Assert.Contains("broken popup", Assert.Single(host.Log.Errors));
    }
}
