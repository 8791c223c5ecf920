namespace Game.Foundation;

/// <summary>A text that stays untranslated for callers that hold it by this type.</summary>
public sealed class ConstantGameText(string value) : GameText(value)
{
    public new string Value => value;
}
