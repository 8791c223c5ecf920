/*
 * Fills a dialog with one question, its stickers and a Back button, and reports the outcome
 * through two signals without closing itself. The constructor builds the content and leaves the
 * view inactive. Show makes it visible and registers it with BackButtonCloser; Hide undoes the
 * registration, so the two belong together. The owner calls Hide and then Destroy after either
 * signal.
 */
namespace Game.Missions;

/// <summary>A question that is answered by choosing a sticker for the album.</summary>
public sealed class QuizStickerDecorator : IClosable
{
    private const string BackButton = "top_bar/Button";
    private const string Advice = "Album_advice";

    private readonly Signal _onPressedBack = new();
    private readonly SignalR<Sticker> _onAnswered = new();
    private readonly AccesibleUI ui;
    private readonly QuizSticker quiz;
    private readonly List<StickerDecorator> stickersUi = [];

    public QuizStickerDecorator(AccesibleUI ui, QuizSticker quiz, string gender)
    {
        (this.ui, this.quiz) = (ui, quiz);
        ui.SetText("top_bar/base/title", Tfields.CHOOSE_STICKER);
        ui.SetText("info_panel/title", new GameText(quiz.question));
        ui.SetColor("info_panel/title", Colors.uiPrimaryColor);
        ShowAlbumAdvice();
        UIColorManager.ApplyColorToolbar(ui.Child("top_bar"), Colors.toolbarColor);
        ui.OnTap(BackButton, Close);
        quiz.stickersId.ForEach(AddSticker);
        ui.SetActive(false);
        PrefabFactory.Instantiate(Characters.Portrait(gender), ui.Child("info_panel/avatar_placeholder"));
    }

    public ISignal OnPressedBack => _onPressedBack;

    public ISignalR<Sticker> OnAnswered => _onAnswered;

    private static AppColors Colors => Ambrivo.model.config.appColors;

    public AccesibleUI Ui() => ui;

    public Promise Show()
    {
        BackButtonCloser.Add(this);
        ui.SetActive(true);
        return ui.MoveAllIn();
    }

    /// <summary>Rejected when the screen is gone already.</summary>
    public Promise Hide() => ui.RejectIfGone(() =>
    {
        // Handlers go before the move out, so that taps on a sticker or on Back during it do
        // nothing.
        DisableEvents();
        stickersUi.ForEach(sticker => sticker.Cancel());
        BackButtonCloser.Remove(this);
        return ui.MoveAllOut();
    });

    public void Destroy() => ui.Destroy();

    public void Close() => _onPressedBack.Dispatch();

    /// <summary>
    /// Covers the stickers and the Back button on the screen. The entry in BackButtonCloser stays
    /// until Hide, so Close can still be called through it.
    /// </summary>
    public void DisableEvents()
    {
        stickersUi.ForEach(sticker => sticker.Ui().RemoveAllEvents());
        ui.Child(BackButton).RemoveAllEvents();
    }

    private void ShowAlbumAdvice()
    {
        var paysTickets = Ambrivo.model.config.contestConfig.ticketsForFillAlbum;
        // The advice depends on the contest's ticketsForFillAlbum setting; when it is off, the
        // view is hidden and its text and colours need no values.
        ui.SetActive(Advice, paysTickets);
        if (paysTickets)
        {
            ui.SetText($"{Advice}/Text", Tfields.STICKERS_COMPLETE_ALBUM_ADVICE);
            ui.SetColor($"{Advice}/Text", Colors.textPrimaryColor);
            ui.SetColor($"{Advice}/Image", Colors.uiSecondaryColor);
        }
    }

    private void AddSticker(string stickerId)
    {
        // An unknown id is reported and skipped, so the remaining stickers can still be chosen.
        if (Ambrivo.model.GetSticker(stickerId) is not { } sticker)
        {
            CrashReporter.reporter.ReportError(
                nameof(QuizStickerDecorator),
                $"StickerQuiz {quiz.id} references to a non-existing sticker: {stickerId}");
            return;
        }

        var view = PrefabFactory.Instantiate("stickers/sticker_question", ui.Child("stickers_scroll/content"));
        stickersUi.Add(new StickerDecorator(view, sticker));
        view.AddOnClickOrTap(() =>
        {
            // Removing the handlers of all stickers first means that a second one cannot be
            // dispatched for the same question.
            DisableEvents();
            _onAnswered.Dispatch(sticker);
        });
    }
}
