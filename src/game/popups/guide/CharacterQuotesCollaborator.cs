namespace Game.Popups;

/// <summary>Makes the avatar say the experience's numbered quotes now and then, in a shuffled order.</summary>
public sealed class CharacterQuotesCollaborator
{
    private const int FIRST_ACTIVE_TIME = 40;
    private const int REPEAT_TIME = 300;
    private const int SHOW_TIME = 15;

    private readonly List<string> quotes;
    private readonly CharacterDialogDecorator characterDialog;
    private bool active;
    private int currentQuote;
    private Promise? periodicPromise;

    /// <param name="prefix">The quotes are the texts with this key followed by 0, 1, 2 and so on.</param>
    public CharacterQuotesCollaborator(AccessibleGO character, string gender, string prefix)
    {
        characterDialog = CharacterDialogDecorator.Above(character, gender);
        quotes = [.. ReadQuotes(prefix).OrderBy(_ => Platform.Current.Random.NextDouble())];
    }

    /// <summary>Stays false when there are no quotes.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (quotes.Count == 0 || value == active)
            {
                return;
            }

            active = value;
            if (active)
            {
                periodicPromise = GeneratePeriodicPromise(FIRST_ACTIVE_TIME);
            }
            else
            {
                periodicPromise?.TryReject(new OperationCanceledException());
                characterDialog.GO.SetActive(false);
            }
        }
    }

    private static IEnumerable<string> ReadQuotes(string prefix) => Enumerable.InfiniteSequence(0, 1)
        .Select(number => $"{prefix}{number}")
        .TakeWhile(Ambrivo.model.ExistsText)
        .Select(key => Ambrivo.model.GetText(key, crashWhenNotFound: true).Value);

    /// <summary>The wait for the next quote, which rejecting it cancels.</summary>
    private Promise GeneratePeriodicPromise(int time)
    {
        var due = new Promise();
        due.Done(PeriodicEvaluation);
        Async.Wait(time).Done(() =>
        {
            if (!due.HasOutcome)
            {
                due.ResolveImmediately();
            }
        });
        return due;
    }

    private void PeriodicEvaluation()
    {
        characterDialog.Show(quotes[currentQuote], SHOW_TIME);
        currentQuote = (currentQuote + 1) % quotes.Count;
        periodicPromise = GeneratePeriodicPromise(REPEAT_TIME);
    }
}
