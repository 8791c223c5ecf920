/*
 * Builds the slider at the head of the sheet and tracks the work its slides have under way.
 * Subclasses add slides one by one, or call HidePicture when there are none. Close and Destroy
 * both go through CancelRequests, so loading does not outlast the dialog.
 */
namespace Game.Missions;

// The pictures, panoramas and videos at the head of the sheet.
public abstract partial class MissionDecorator
{
    /// <summary>
    /// A picture leaves the list once loaded; panorama and video slides stay in it until
    /// CancelRequests.
    /// </summary>
    private readonly List<ICancelable> requests = [];
    /// <summary>
    /// The switches for the controls read this field and not Slider, which would build a slider for
    /// a mission without slides.
    /// </summary>
    private ImageSliderDecorator? sliderDecorator;

    /// <summary>Made when the first slide is added.</summary>
    private ImageSliderDecorator Slider => sliderDecorator ??=
        new ImageSliderDecorator(content.Child("picture/slider"), content.Child("picture/slider_point_container"));

    protected void InitializePicture(string imageUrl)
    {
        var slide = Slider.AddContent("mission/mission_picture", randomPosition: false);
        slide.SetActive("loading", true);
        var picture = new WWWImageDecorator(slide, imageUrl, cached: false, showLoading: false);
        requests.Add(picture);
        // The request is dropped from the list even if the slide has gone; the spinner and the tap
        // need a living slide. Adding the tap here means that a picture cannot be enlarged before
        // it has loaded.
        picture.LoadImagePromise.Then(() => { requests.Remove(picture); }).ThenIfAlive(slide, () =>
        {
            slide.SetActive("loading", false);
            slide.AddOnClickOrTap(() => ExpandPicture(picture));
        });
    }

    protected void InitializeMultimediaContent(MultimediaContent multimediaContent, Action<string> onClickedAction)
    {
        var view = Slider.AddContent("mission/video_image360_ui", randomPosition: false);
        var slide = new MultimediaContentDecorator(view, multimediaContent);
        requests.Add(slide);
        slide.OnClicked.Add(() => onClickedAction(multimediaContent.resource));
    }

    /// <summary>Puts a low banner in place of the slides, with the close button, which lies over them, on it.</summary>
    protected void HidePicture()
    {
        var (picture, banner) = (content.Child("picture"), content.Child("banner"));
        picture.SetActive(false);
        banner.SetActive(true);
        // With a picture 400 high and a banner 120 high, the button's Y drops by 280. The shift is
        // relative to its present place, so a second call would move it again.
        var lostHeight = picture.LayoutRect.Height - banner.LayoutRect.Height;
        closeButton.LayoutRect.AnchoredPosition -= new Vector2(0, lostHeight);
    }

    private void ExpandPicture(WWWImageDecorator picture)
    {
        DisableButtons();
        // The popup is given the slide's own decorator, whose image has loaded by the time it can
        // be tapped.
        var popup = new ExpandImagePopup(PrefabFactory.Instantiate("popups/popup_brick_image", overRoot), picture);
        popup.OnClosed.Add(() => popup.Hide().Then(popup.Destroy).ThenIfAlive(ui, EnableButtons));
        popup.Show();
    }

    private void CancelRequests()
    {
        requests.ForEach(request => request.Cancel());
        // Emptying the list makes a second call harmless, as when Destroy follows Close.
        requests.Clear();
    }
}
