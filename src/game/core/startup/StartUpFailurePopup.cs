namespace Game.Core;

/// <summary>Tells the visitor that the game cannot start, and lets them leave.</summary>
internal static class StartUpFailurePopup
{
    /// <summary>The words are the template's own, since the experience's texts may be what failed to load.</summary>
    public static void Show(AccesibleUI parent, Exception error)
    {
        var popup = PrefabFactory.Instantiate("popups/popup_start_failed", parent);
        popup.SetText("base/reason", error.Message);
        popup.OnTap("base/Button", Platform.Current.App.Quit);
        InteractionSystem.EnableInteraction();
        GUIAnimGroup.Create(popup).MoveAllIn();
    }
}
