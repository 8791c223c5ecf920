using System.Globalization;

namespace Game.Foundation;

/// <summary>Paints UI elements in the experience's colours. A bad colour is logged and changes nothing.</summary>
public static class UIColorManager
{
    private const float HeadingDarkening = 0.37f;

    /// <summary>Reads red, green, blue and an optional alpha, after "#" or "0x"; no text is black.</summary>
    /// <exception cref="FormatException">A pair of digits is not hexadecimal.</exception>
    /// <exception cref="ArgumentException">There are fewer than six digits.</exception>
    public static Color hexToColor(string? hex)
    {
        if (string.IsNullOrEmpty(hex))
        {
            return Color.Black;
        }

        var digits = hex.Replace("0x", "").Replace("#", "");
        return Color.FromBytes(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : byte.MaxValue);

        byte Channel(int index) => byte.Parse(digits.AsSpan(index * 2, 2), NumberStyles.HexNumber);
    }

    /// <summary>The colour of a configuration entry; null, with a line in the log, when it is missing or bad.</summary>
    public static Color? ToColor(this AppColor? color)
    {
        if (color is null)
        {
            Log.Warning("The configuration lacks a colour");
            return null;
        }

        return Parse(color.code);
    }

    /// <summary>Gives the experience's colours to every template that is instantiated from now on.</summary>
    public static void UseTheme(AppColors colors)
    {
        Set("primary", colors.uiPrimaryColor);
        Set("toolbar", colors.toolbarColor);
        Set("line", colors.uiSecondaryColor);
        Set("muted", colors.textPrimaryColor);
        Set("text", colors.textPrimaryColor, HeadingDarkening);

        static void Set(string name, AppColor? configured, float darkening = 0)
        {
            if (configured.ToColor() is { } color)
            {
                Palette.Set(name, Color.Lerp(color, Color.Black, darkening));
            }
        }
    }

    public static void ApplyColor(Graphic graphic, AppColor? color) => graphic.Color = color.ToColor() ?? graphic.Color;

    public static void ApplyColor(Graphic graphic, string? hex) => graphic.Color = Parse(hex) ?? graphic.Color;

    public static void ApplyColor(Box gradient, AppGradient? colors)
    {
        gradient.Color = colors?.primaryColor?.ToColor() ?? gradient.Color;
        gradient.GradientTo = colors?.secondaryColor?.ToColor() ?? gradient.GradientTo;
    }

    public static void ApplyColor(Button button, AppColor? normalColor, AppColor? pressedColor) =>
        ApplyColor(button, normalColor, null, pressedColor, null);

    /// <summary>Replaces the colours that are given, and keeps the others.</summary>
    public static void ApplyColor(
        Button button,
        AppColor? normalColor,
        AppColor? highlightedColor,
        AppColor? pressedColor,
        AppColor? disabledColor)
    {
        button.NormalColor = normalColor?.ToColor() ?? button.NormalColor;
        button.HighlightedColor = highlightedColor?.ToColor() ?? button.HighlightedColor;
        button.PressedColor = pressedColor?.ToColor() ?? button.PressedColor;
        button.DisabledColor = disabledColor?.ToColor() ?? button.DisabledColor;
    }

    public static void ApplyColorToolbar(AccesibleUI toolbar, AppColor? color)
    {
        toolbar.SetColor("Button", color);
        toolbar.SetColor("base", color);
    }

    public static void ApplyColorLoader(AccesibleUI loader, AppColor? color)
    {
        loader.SetColor("background", color);
        loader.SetColor("fill", color);
    }

    private static Color? Parse(string? hex)
    {
        try
        {
            return hexToColor(hex);
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            Log.Warning($"\"{hex}\" is not a colour");
            return null;
        }
    }
}
