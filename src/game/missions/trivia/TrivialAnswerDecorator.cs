/*
 * Turns one trivia answer into a view that can be tapped, and reports with each tap whether the
 * answer is right. The constructor fills in the words and the picture and prepares both marks
 * while hidden, so a tap only has to reveal the center one. The owner listens to OnAnswerPressed,
 * resets the other answers, and cancels a picture download when the screen is left. CopyTo makes
 * the copy that the result popup shows.
 */
namespace Game.Missions;

/// <summary>
/// One answer of a trivia question: words, a picture or both, marked right or wrong when it is tried.
/// </summary>
public sealed class TrivialAnswerDecorator
{
    private const string Words = "text_container/Text";
    private const string Picture = "container/image_container";
    private const string FrameMark = "container/result_frame";
    private const string CenterMark = "container/result_center";

    private readonly SignalR<bool> _onAnswerPressed = new();
    /// <summary>
    /// Stays null unless the answer's image is a web address, so Cancel and CopyTo have a download
    /// to consider only in that case.
    /// </summary>
    private WWWImageDecorator? wwwImageDecorator;

    public TrivialAnswerDecorator(AccesibleUI ui, TrivialAnswer answer)
    {
        Ui = ui;
        ShowWords(answer.answer);
        ShowPicture(answer.image);
        foreach (var mark in new[] { FrameMark, CenterMark })
        {
            // Replace is set only for a wrong answer, so the same two marks serve both outcomes.
            ui.Child<SpriteSwap>(mark).Replace = !answer.isCorrect;
            ui.SetActive(mark, false);
        }

        ui.AddOnClickOrTap(() =>
        {
            ui.SetActive(CenterMark, true);
            _onAnswerPressed.Dispatch(answer.isCorrect);
        });
    }

    public AccesibleUI Ui { get; }

    /// <summary>Carries whether the answer is the right one.</summary>
    public ISignalR<bool> OnAnswerPressed => _onAnswerPressed;

    public void EnableEvents() => Ui.EnableEvents(children: false);

    public void DisableEvents() => Ui.DisableEvents();

    /// <summary>
    /// The frame mark needs no reset, because it is shown only on copies.
    /// </summary>
    public void Reset() => Ui.SetActive(CenterMark, false);

    public void Cancel() => wwwImageDecorator?.Cancel();

    public void Destroy() => Ui.Destroy();

    /// <summary>A framed copy to look at. A picture that is still on its way arrives in the copy too.</summary>
    public AccesibleUI CopyTo(AccesibleUI parent)
    {
        var copy = new AccesibleUI(Ui.SceneNode.Copy(parent.SceneNode));
        copy.SetActive(FrameMark, true);
        // The tap has just revealed the center mark on the original, and the copy inherits it.
        copy.SetActive(CenterMark, false);
        // A picture that has finished loading was copied along with the view; only a pending one
        // has to be added later.
        if (wwwImageDecorator is { LoadImagePromise.IsPending: true } picture)
        {
            picture.LoadImagePromise.WhileAlive(copy).Done(() =>
            {
                var holder = copy.Child(Picture);
                // What was copied dates from before the picture arrived, and would otherwise stay
                // beside it.
                holder.RemoveChildren();
                if (picture.ShownTexture is { } texture)
                {
                    holder.AddTextureAsChild(texture).ScaleToFit(holder);
                    return;
                }

                // Without a texture to share, the original's picture nodes are copied instead,
                // leaving out those already due to be destroyed.
                var parts = Ui.Child(Picture).GOChildren().FindAll(part => !part.IsDoomed);
                parts.ForEach(part => part.Copy(holder.SceneNode));
            });
        }

        return copy;
    }

    private void ShowWords(string key)
    {
        Ui.SetActive(Words, key != "");
        if (key != "")
        {
            Ui.SetText(Words, Ambrivo.model.GetText(key, crashWhenNotFound: false));
            Ui.SetColor(Words, Ambrivo.model.config.appColors.textPrimaryColor);
        }
    }

    /// <summary>
    /// An empty image hides the holder and stretches the words' container, a valid URL is
    /// downloaded, and other text is taken as the name of a prefab.
    /// </summary>
    private void ShowPicture(string image)
    {
        if (image == "")
        {
            Ui.SetActive(Picture, false);
            Ui.Child("text_container").Stretch();
        }
        else if (HttpUtils.IsValidUrl(image))
        {
            wwwImageDecorator = new WWWImageDecorator(Ui.Child(Picture), image, cached: false);
            Ui.SetActive($"{Picture}/loading_image/background", false);
        }
        else
        {
            SafePrefabFactory.Instantiate(image, Ui.Child(Picture));
        }
    }
}
