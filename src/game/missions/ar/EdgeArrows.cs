namespace Game.Missions;

/// <summary>The arrows at one edge of the screen that tell the visitor to turn that way.</summary>
internal sealed class EdgeArrows
{
    private readonly AccesibleUI _ui;

    public EdgeArrows(AccesibleUI ui)
    {
        _ui = ui;
        ui.SetActive(false);
    }

    public bool IsOn { get; private set; }

    public void Switch(bool on)
    {
        if (on == IsOn)
        {
            return;
        }

        IsOn = on;
        if (on)
        {
            _ui.ActivateAndMoveIn();
        }
        else
        {
            // They may be wanted again before they are out.
            _ui.MoveAllOut().WhileAlive(_ui).Done(() => _ui.SetActive(IsOn));
        }
    }
}
