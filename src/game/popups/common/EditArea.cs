namespace Game.Popups;

/// <summary>The input that a form keeps at "edit_area/edit_text".</summary>
public static class EditArea
{
    /// <summary>Gives the input its invitation to write, the experience's colours and a limit of characters.</summary>
    public static TextField Prepare(AccesibleUI block, int limit)
    {
        const string Frame = "edit_area/edit_text";
        var colors = Ambrivo.model.config.appColors;
        block.SetText($"{Frame}/Placeholder", Tfields.TOUCH_TO_WRITE);
        block.SetColor(Frame, colors.uiPrimaryColor);
        block.SetColor($"{Frame}/Placeholder", colors.textPrimaryColor);
        block.SetColor($"{Frame}/Text", colors.textPrimaryColor);

        var input = block.Child<TextField>(Frame);
        input.Limit = limit;
        return input;
    }
}
