/*
 * Shows the album as a scroll of cells, one for each configured sticker question. Show hands the
 * questions to the scroll, which calls CreateCell; each cell's decorator is kept so that closing
 * can cancel downloads. The nested element class adds the album's own look to the plain sticker: a
 * number for an empty place, or a mark for a won sticker without a caption.
 */
namespace Game.Profile;

/// <summary>The sticker album: for each sticker question, the sticker won or the number of its empty place.</summary>
public sealed class StickerListDecorator : ProfileBaseDecorator, ISubScreen
{
    private const int LiveCells = 13;

    private readonly DynamicScrollDecorator<QuizSticker> _dynamicScroll;
    private readonly Signal onClosed = new();
    private readonly GUIAnimGroup group;
    /// <summary>
    /// Holds the decorator of each created cell by its scene node, for CancelToShow to go through.
    /// </summary>
    private readonly Dictionary<SceneNode, StickerDecorator> stickerDecorators = [];

    public StickerListDecorator(AccesibleUI ui)
        : base(ui)
    {
        group = GUIAnimGroup.Create(ui);
        ui.SetUpTopBar(Tfields.STICKERS, Close);
        SetUpAdvice(ui.Child("Album_advice"));
        _dynamicScroll = new(ui.Child<ScrollView>("stickers_scroll"), LiveCells, (question, _) => CreateCell(question));
    }

    public ISignal OnClosed => onClosed;

    private static ExperienceConfig Config => Ambrivo.model.config;

    public Promise Show()
    {
        _dynamicScroll.UpdateDataItems(Config.stickerQuestions, scrollToTop: false);
        SubScreen.Enter(this, group);
        return Promise.Resolved();
    }

    public override void Close()
    {
        // Downloads are stopped before the screen leaves, since their pictures are no longer
        // wanted.
        CancelToShow();
        SubScreen.Leave(ui, group, onClosed, ignoreOrbitGesture: true);
    }

    /// <summary>Stops the downloads of the pictures.</summary>
    public void CancelToShow()
    {
        foreach (var cell in stickerDecorators.Values)
        {
            cell.Cancel();
        }
    }

    /// <summary>
    /// The advice appears only if the contest gives tickets for a full album; otherwise its texts
    /// and colours are left alone.
    /// </summary>
    private static void SetUpAdvice(AccesibleUI advice)
    {
        advice.SetActive(Config.contestConfig.ticketsForFillAlbum);
        if (advice.activeSelf)
        {
            advice.SetText("Text", Tfields.STICKERS_COMPLETE_ALBUM_ADVICE, Config.appColors.textPrimaryColor);
            advice.SetColor("Image", Config.appColors.uiSecondaryColor);
        }
    }

    private AccesibleUI CreateCell(QuizSticker question)
    {
        // A question can be answered by several stickers, so the first achieved one among its ids
        // fills the place. With no match the id passed on is null, and the cell shows its number.
        var earned = Ambrivo.model.experienceProfile.achievedStickers
            .Find(sticker => question.stickersId.Contains(sticker.stickerId));
        var view = PrefabFactory.Instantiate("stickers/sticker_base", ui.Child("stickers_scroll/stickers_content"));
        stickerDecorators[view.SceneNode] = new StickerListElementDecorator(view, earned?.stickerId, question.id);
        return view;
    }

    /// <summary>A place in the album, which shows its number until its sticker has been won.</summary>
    public sealed class StickerListElementDecorator : StickerDecorator
    {
        /// <summary>
        /// The base constructor runs first and has already written the caption of a won sticker,
        /// which the check for an empty caption below relies on.
        /// </summary>
        public StickerListElementDecorator(AccesibleUI ui, string? stickerId, string questionId)
            : base(ui, stickerId)
        {
            if (stickerId is null)
            {
                // The number is the question's place in the configuration, counted from 1 and
                // padded to three digits: index 6 gives "007".
                var number = Config.stickerQuestions.FindIndex(question => question.id == questionId) + 1;
                ui.SetText(Caption, $"{number:000}", Config.appColors.textSecondaryColor);
                ui.SceneNode.Find("empty")?.Active = true;
            }
            else
            {
                // A sticker need not have a caption, and its card should not look like a mistake.
                ui.SceneNode.Find("won")?.Active = ui.Child<Text>(Caption).Content == "";
            }
        }
    }
}
