namespace Game.Model;

/// <summary>The two ends of a background gradient.</summary>
public sealed class AppGradient(AppColor? primaryColor, AppColor? secondaryColor)
{
    public AppColor? primaryColor = primaryColor;
    public AppColor? secondaryColor = secondaryColor;

    public AppGradient() : this(null, null) { }
}
