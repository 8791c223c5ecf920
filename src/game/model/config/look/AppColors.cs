/*
 * Groups five single colours and one gradient, each of which may be null independently of the
 * others.
 */
namespace Game.Model;

/// <summary>The experience's palette; where a colour is absent the templates keep their own.</summary>
public sealed class AppColors(
    AppColor? uiPrimaryColor,
    AppColor? toolbarColor,
    AppColor? textPrimaryColor,
    AppColor? uiSecondaryColor,
    AppGradient? backgroundGradient,
    AppColor? textSecondaryColor)
{
    public AppColor? uiPrimaryColor = uiPrimaryColor;
    public AppColor? toolbarColor = toolbarColor;
    public AppColor? textPrimaryColor = textPrimaryColor;
    public AppColor? uiSecondaryColor = uiSecondaryColor;
    public AppGradient? backgroundGradient = backgroundGradient;
    public AppColor? textSecondaryColor = textSecondaryColor;

    /// <summary>
    /// Null is what marks a colour as absent; an AppColor built without arguments would count as
    /// present, with an empty code.
    /// </summary>
    public AppColors() : this(null, null, null, null, null, null) { }
}
