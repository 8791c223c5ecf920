namespace Game.Profile;

/// <summary>The top bar and the transitions that full screens have in common.</summary>
internal static class SubScreen
{
    public const string CloseButton = "top_bar/Button";

    public static void SetUpTopBar(this AccesibleUI ui, Tfields title, Action close)
    {
        ui.SetText("top_bar/base/title", title);
        UIColorManager.ApplyColorToolbar(ui.Child("top_bar"), Ambrivo.model.config.appColors.toolbarColor);
        ui.OnTap(CloseButton, close);
    }

    /// <summary>Shows a screen that answers the back key; all input is off while it moves in.</summary>
    public static void Enter(IClosable screen, GUIAnimGroup group, bool ignoreOrbitGesture = false)
    {
        InteractionSystem.DisableInteraction();
        screen.Ui().SetActive(true);
        BackButtonCloser.Add(screen);
        group.MoveAllIn().Done(() => InteractionSystem.EnableInteraction(ignoreOrbitGesture));
    }

    /// <summary>Announces the close and moves the view out, with all input off, and then destroys it.</summary>
    public static void Leave(AccesibleUI ui, GUIAnimGroup group, Signal onClosed, bool ignoreOrbitGesture = false)
    {
        InteractionSystem.DisableInteraction();
        onClosed.Dispatch();
        group.MoveAllOut().Done(() =>
        {
            InteractionSystem.EnableInteraction(ignoreOrbitGesture);
            ui.Destroy();
        });
    }
}
