/*
 * Fills the selfie screen's slider with decorated frames and changes the effect on the camera
 * picture as the visitor swipes. The constructor loads the effects straight away, adds the frames
 * through a deferred call, and subscribes ApplyEffect to the slider's page signal. The page
 * handled last is remembered, so a repeated report of it changes nothing.
 */
namespace Game.Missions;

// The frames that the visitor swipes through, and the colour effect that comes with each.
public sealed partial class SelfieObjectiveDecorator
{
    private readonly ImageSliderDecorator frameSlider;
    private readonly List<ImageEffect> effects;
    private int _page;

    /// <summary>
    /// OrderBy draws one random key per effect, which shuffles the list once; after that a page
    /// keeps its effect for as long as the screen lives.
    /// </summary>
    private static List<ImageEffect> LoadEffects() =>
        [.. PrefabFactory.LoadAll<ImageEffect>("image_effects/").OrderBy(_ => Platform.Current.Random.NextDouble())];

    private static void DecorateFrame(AccesibleUI frame, bool isMale, string title)
    {
        var config = Ambrivo.model.config;
        frame.SetText("hashtag", config.socialConfig.hashtag);
        frame.SetText("title", title);
        frame.SetColor("hashtag", config.appColors.textSecondaryColor);
        frame.SetColor("division", config.appColors.uiSecondaryColor);
        frame.SetActive("avatar/character01", isMale);
        frame.SetActive("avatar/character02", !isMale);
        foreach (var box in frame.FindRecursivelyComponents<Box>(includeInactive: true))
        {
            if (box.GradientTo is not null)
            {
                UIColorManager.ApplyColor(box, config.appColors.backgroundGradient);
            }
        }
    }

    private void AddFrames(bool isMale, string title)
    {
        foreach (var frame in frameSlider.AddAllContents("photo_frames"))
        {
            DecorateFrame(frame, isMale, title);

            // Half of them jump the queue, so that the order differs a little every time.
            if (int.IsEvenInteger(Platform.Current.Random.Range(0, 10)))
            {
                frame.SetSiblingIndex(1);
            }
        }
    }

    private void ApplyEffect(int page)
    {
        if (page == _page)
        {
            return;
        }

        _page = page;
        // The count check keeps the remainder below from dividing by zero.
        if (effects.Count > 0 && cameraDecorator.go.GetComponent<Picture>() is { } picture)
        {
            // The effects repeat when there are more pages than effects: with 4 effects, page 5
            // takes effects[1].
            effects[page % effects.Count].ApplyTo(picture);
        }
    }
}
