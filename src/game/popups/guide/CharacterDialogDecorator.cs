namespace Game.Popups;

/// <summary>The speech balloon above the player's avatar in the 3D world.</summary>
public sealed class CharacterDialogDecorator
{
    /// <summary>The duration that keeps the balloon open until it is hidden.</summary>
    public const float UntilHidden = -1;

    private const string Balloon = "characterballoon";
    private const string Portrait = $"{Balloon}/avatar_icon";

    private readonly AccessibleGO go;
    private readonly StateAnimationDecorator animation;

    public CharacterDialogDecorator(AccessibleGO go, string gender)
    {
        this.go = go;
        go.Child(Balloon).AddComponent<BalloonScaler>().defaultScale = 1 / Ambrivo.model.config.scaleConfig.scaleFactor;
        animation = new StateAnimationDecorator(go);
        if (go.HasChild(Portrait))
        {
            go.Child<Image>(Portrait).Sprite = PrefabFactory.Load<Sprite>(Characters.Portrait(gender));
        }

        go.SetActive(false);
    }

    public AccessibleGO GO => go;

    /// <summary>A new, hidden balloon on the avatar's model.</summary>
    public static CharacterDialogDecorator Above(AccessibleGO character, string gender) =>
        new(PrefabFactory.InstantiateGO("popups/balloon", character), gender);

    /// <summary>Resolves when the balloon has gone or, for <see cref="UntilHidden"/>, when it has opened.</summary>
    public Promise Show(string sentence, float duration)
    {
        go.SetActive(true);
        go.Child<Text>($"{Balloon}/Text").Content = sentence;
        var opened = animation.GotoAndPlay("balloon_in").Promise;
        return duration == UntilHidden ? opened : opened.Then(() => Async.Wait(duration)).Then(Hide);
    }

    public Promise Hide()
    {
        if (go.activeInHierarchy)
        {
            return animation.GotoAndPlay("balloon_out").Promise.Then(() => go.SetActive(false));
        }

        // The whole world may be hidden, and the balloon must not come back with it.
        go.SetActive(false);
        return Promise.Resolved();
    }

    public void Destroy() => go.Destroy();
}
