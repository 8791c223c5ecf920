namespace Game.Model;

/// <summary>A colour of the experience's palette.</summary>
public sealed class AppColor(string code)
{
    /// <summary>RRGGBB or RRGGBBAA, with or without a leading "#" or "0x".</summary>
    public string code = code;

    public AppColor() : this("") { }
}
