/*
 * Lists what a player can do to make the game call each endpoint, so that tests can break a call
 * and then provoke it. Each entry of All ties a Call to an action on a running GameDriver, to what
 * the game reads from the reply and to whether a failure is shown. ShowsError combines the last
 * two with the name of a fault to predict the connection error. The actions start from the world
 * view, and most end in a plain tap, which leaves waiting for the outcome to the caller.
 */
using Tests.Backend;

namespace Tests.Journeys.Faults;

/// <summary>Something that a visitor does during play and that makes the game call an endpoint.</summary>
/// <param name="Reads">What the game takes from the reply.</param>
/// <param name="Warns">Whether a failure shows the connection error.</param>
internal sealed record Errand(Call Call, Errand.Reply Reads, bool Warns, Action<GameDriver> Run)
{
    internal enum Reply
    {
        Nothing,
        Value,

        /// <summary>A list, which the back end may leave out.</summary>
        List,
    }

    /// <summary>
    /// The lambdas only store the steps, and nothing happens until Run gets a driver. Calls may
    /// share an action: RankingTop and RankingRank both come from the ranking button, but only the
    /// first warns. Elsewhere the mission makes the difference: the same sticker steps serve
    /// AnswerSticker at "azulejo" and AlbumCompleted at "horno", so a mission cannot be swapped
    /// freely.
    /// </summary>
    public static Errand[] All { get; } =
    [
        new(Call.Tickets, Reply.Value, Warns: false, game => game.Tap("GiftsButton")),
        new(Call.CompleteObjective, Reply.Value, Warns: true, game => game.CheckIn("verbena")),
        new(Call.MissionRate, Reply.Value, Warns: true, game => game.ShowCard("oficina")),
        new(Call.Comments, Reply.List, Warns: true, game => game.OpenDialog("oficina")),
        new(Call.CaptureLife, Reply.Value, Warns: true, game => game.OpenDialog("fuente")),
        new(Call.Captors, Reply.List, Warns: true, game => game.OpenDialog("muelle")),
        new(Call.Rate, Reply.Nothing, Warns: true, Rate),
        new(Call.AnswerSticker, Reply.Value, Warns: true, game => ChooseSticker(game, "azulejo")),
        new(Call.AlbumCompleted, Reply.Value, Warns: false, game => ChooseSticker(game, "horno")),
        new(Call.Capture, Reply.Value, Warns: true, game => Capture(game, "muelle")),
        new(Call.SetTrophy, Reply.Nothing, Warns: false, game => game.CheckIn("muelle")),
        new(Call.ModifyCollectable, Reply.Nothing, Warns: false, game => Capture(game, "fuente")),
        new(Call.ExchangeGift, Reply.Nothing, Warns: true, ValidatePrize),
        new(Call.SetEmail, Reply.Nothing, Warns: true, game => GiveContactData(game, "600000001")),
        new(Call.SendLead, Reply.Nothing, Warns: false, SendLead),
        new(Call.SetPhone, Reply.Nothing, Warns: true, game => GiveContactData(game, "600000003")),
        new(Call.RankingTop, Reply.List, Warns: true, game => game.OpenWheel().Tap("ButtonRanking")),
        new(Call.RankingRank, Reply.Value, Warns: false, game => game.OpenWheel().Tap("ButtonRanking")),
        new(Call.RateRanking, Reply.Value, Warns: false, game => game.OpenWheel().Tap("ButtonRateRanking")),
        new(Call.RateRankingPosition, Reply.Value, Warns: false, game => game.OpenWheel()),
        new(Call.AllRates, Reply.List, Warns: true, ListTheBestRated),
        new(Call.Directory, Reply.List, Warns: false, game => game.Tap("FolderButton")),
        new(Call.IncrementResource, Reply.Nothing, Warns: false, CountAResource),

        // No screen of the town leads to these.
        new(Call.SetLanguage, Reply.Nothing, Warns: true, game => game.Server.SetLanguage("English")),
        new(Call.Contact, Reply.Nothing, Warns: false, game => game.Server.SendEmail("Oso", "oso@correo.example")),
        new(Call.AnalyticsEvent, Reply.Nothing, Warns: false, game => game.Server.SendEvent(new("", "", 0, 0))),
    ];

    /// <summary>
    /// A reply that is not read can fail only by not arriving properly, and a missing list counts
    /// as left out. So "empty" shows no error for Comments, a list, but does for CompleteObjective,
    /// a value, while "truncated" shows one for both. Tickets never shows one, because Warns is
    /// false. The names must match those in FaultSteps.Faults, as an unknown name raises no
    /// exception here.
    /// </summary>
    public bool ShowsError(string fault) => Warns && Reads switch
    {
        Reply.Nothing => fault is "time-out" or "crash",
        Reply.List => fault is not ("empty" or "other shape"),
        _ => true,
    };

    private static void Rate(GameDriver game)
    {
        game.OpenDialog("horno");
        game.ScrollAndTap("rate_user_ready/content/rate_content/stars/star04");
        game.Tap("buttons/share_button");
    }

    private static void ChooseSticker(GameDriver game, string mission)
    {
        // The player walks to the mission first, unlike in the errands that only open a dialog.
        game.WalkTo(mission);
        game.OpenDialog(mission);
        // An instance bears its template's name with "(Clone)" added, so the button's name is
        // derived from the objective's type.
        game.ScrollAndTap($"{ObjectiveTypeEnumInfo.GetIconTemplate(nameof(ObjectiveType.quiz_dataextraction))}(Clone)");
        game.Wait(1);
        game.Tap(game.Find("stickers_scroll/content").Children[0]);
    }

    private static void Capture(GameDriver game, string mission)
    {
        game.WalkTo(mission);
        game.OpenDialog(mission);
        game.ScrollAndTap("conquest/Button");
        game.Wait(2);
        // Throws until the world is shown again. Ten throws are the limit, and reaching it does
        // not fail here, so the caller has to notice a request that was not made.
        for (var throws = 0; throws < 10 && !game.IsShown("World3D"); throws++)
        {
            game.ThrowAtTarget();
        }
    }

    private static void ValidatePrize(GameDriver game)
    {
        game.TapAndWait("GiftsButton");
        // The row is found by the prize's text, so the sample town must offer a prize of this
        // name.
        game.Tap(game.Row("gifts_content", "2x1 en gaseosas"));
        game.TapAndWait("show_ticket/Button_share");
        game.Tap("confirm/Button_share");
    }

    private static void GiveContactData(GameDriver game, string phone)
    {
        game.OpenWheel().TapAndWait("OptionsButton");
        game.Tap("email_content/Button_email");
        game.SubmitContactForm($"{phone}@correo.example", phone);
    }

    private static void SendLead(GameDriver game)
    {
        // Sets the folder up as if a lead had been kept but not yet sent: the lead's file is there
        // and the mark of sending is not. Both must be done before the form is submitted.
        game.DataFolder.WriteText(Lead.FileName, Json.Write(new Lead("Oso")));
        game.DataFolder.Delete("LeadSent.txt");
        GiveContactData(game, "600000002");
    }

    private static void ListTheBestRated(GameDriver game)
    {
        game.OpenWheel().TapAndWait("ButtonMissions");
        game.Tap("dropdown_mission(Clone)");
        // The entries share one node name, so the label tells them apart. Single throws if no
        // entry or more than one fits.
        game.Tap(game.Find("dropdown_placeholder").Subtree()
            .Single(node => node.Name == "slot_mission(Clone)" && node.Read("Text") == "Mejor valoradas"));
    }

    private static void CountAResource(GameDriver game)
    {
        game.TapAndWait("FolderButton");
        game.TapAndWait("Folder_Element_(2)/Button");
        // One tap asks for one more view, and the confirmation below completes the errand.
        game.Tap("count/more");
        game.Tap("Folder_Element_Dialog(Clone)/background/confirm");
    }
}
