/*
 * Takes a new player through the account assistant: choose a character, enter a name in "step03",
 * ask for the account. The constructor subscribes to OnCreatePlayerPressed before showing the
 * assistant, so _requests holds each request in order. The test plays the caller's part too, by
 * reporting a taken name or closing the assistant.
 */
namespace Tests.GameLayer.Popups;

public sealed class AccountAssistantTests : PopupTest
{
    private const string Create = "step03/Button";
    private const string Error = "error_message";

    private readonly IAccountConfigDecorator _assistant;
    private readonly List<(string Name, string Gender)> _requests = [];

    public AccountAssistantTests()
    {
        _assistant = new AccountConfigFactory(Root).Create();
        _assistant.OnCreatePlayerPressed.Add(player => _requests.Add((player.name, player.gender)));
        Host.Await(_assistant.ShowAccountAssitant());
    }

    /// <summary>
    /// Digits and spaces are allowed but are not letters, so "A1 2" has only one. Twenty characters
    /// pass and twenty-one do not; tabs, underscores and emoji are refused.
    /// </summary>
    [Theory]
    [InlineData("Oso", true)]
    [InlineData("Búho 99", true)]
    [InlineData("Yo", false)]
    [InlineData("A1 2", false)]
    [InlineData("oso_b", false)]
    [InlineData("oso\tb", false)]
    [InlineData("Oso 🐻", false)]
    [InlineData("Abcdefghijklmnopqrst", true)]
    [InlineData("Abcdefghijklmnopqrstu", false)]
    public void ANameHasThreeLettersOrMoreAndNoSymbols(string name, bool valid) =>
        Assert.Equal(valid, UserNames.IsValid(name));

    [Fact]
    public void AVisitorPicksACharacterAndAValidName()
    {
        Tap("SelectionCharacterB");
        // Taps the spot where the other character stands after B was chosen; the first choice must
        // hold, as FEMALE and the second placeholder show.
        Host.Tap(TestHost.ScreenPointOf(Host.Find("SelectionCharacterA")));
        Write("step03", "Yo");
        Assert.Equal((Say(Tfields.TUTORIAL1_NAME_ERROR), false), (TextOf(Error), Host.IsShown(Create)));
        Assert.Equal((false, true), (Host.IsShown("Character01PlaceHolder"), Host.IsShown("Character02PlaceHolder")));

        Write("step03", "Oso");
        Tap(Create);
        // Back after the request must do nothing: the name step stays and its back button is
        // hidden until the caller answers.
        Back();

        Assert.Equal([("Oso", "FEMALE")], _requests);
        Assert.Equal((true, false, false), (Host.IsShown("step03"), Host.IsShown("button_back"), Host.IsShown(Error)));
        Host.Await(_assistant.CloseAccount());
        Assert.False(Host.IsShown("scenery"));
    }

    [Fact]
    public void TheGreyButtonChecksTheNameEvenIfTheFieldWasNeverTouched()
    {
        Tap("SelectionCharacterA");
        Settle();
        Tap("step03/waiting_button");
        Settle();
        Assert.Equal((Say(Tfields.TUTORIAL1_NAME_ERROR), false), (TextOf(Error), Host.IsShown(Create)));

        // Sets the field directly instead of typing, so it is the tap on the grey button that has
        // to check the name and reveal the real one.
        Host.Find("edit_text").Require<TextField>().Content = "Oso";
        Tap("step03/waiting_button");
        Tap(Create);
        Assert.Equal([("Oso", "MALE")], _requests);
    }

    [Fact]
    public void ATakenNameBringsTwoProposalsAndAnotherTry()
    {
        Tap("SelectionCharacterA");
        Write("step03", "Mountain Explorer");
        Tap(Create);

        // The lowest and highest random values give both ends of the range, 1960 and 2017. The
        // name loses its last letter because 16 characters plus 4 digits reach the limit of 20.
        Host.Random.Script(0, 0.9999);
        _assistant.OnCreateUserError("Mountain Explorer");

        Assert.EndsWith("\nSugerencias: Mountain Explore1960 o Mountain Explore2017.", TextOf(Error));
        Assert.False(Host.IsShown(Create));
        Write("step03", "Mountain Explore1960");
        Tap(Create);
        // The character chosen before the refusal is kept for the second request.
        Assert.Equal(("Mountain Explore1960", "MALE"), _requests[^1]);
    }

    [Fact]
    public void GoingBackForgetsTheNameAndItsError()
    {
        // On the first step there is nothing to go back to, and the assistant stays open.
        Back();
        Tap("SelectionCharacterA");
        Write("step03", "Yo");
        Host.Tap("button_back");
        Tap("SelectionCharacterB");
        Settle();

        Assert.Equal(("", false), (Host.Find("edit_text").Require<TextField>().Content, Host.IsShown(Error)));

        Back();
        Tap("SelectionCharacterA");
        Write("step03", "Oso");
        Tap(Create);
        // B was chosen in between, but only the last choice counts.
        Assert.Equal([("Oso", "MALE")], _requests);
    }
}
