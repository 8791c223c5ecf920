namespace Game.Missions;

/// <summary>The hand that shows the flick, over and over, in the visitor's first capture.</summary>
public sealed class ARHandAnimationsDecorator
{
    public ARHandAnimationsDecorator(AccesibleUI ui)
    {
        Ui = ui;
        ui.DisableEvents();
    }

    public AccesibleUI Ui { get; }

    public void ShowStep1(string instructions)
    {
        Ui.SetActive("step01", true);
        Ui.SetText("Text", instructions);
        new StateAnimationDecorator(Ui.Child("step01")).GotoAndPlay4Ever("RA_tutorial_ani_01");
    }
}
