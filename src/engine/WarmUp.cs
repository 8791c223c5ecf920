using System.Reflection;

namespace Engine;

/// <summary>
/// Puts the slowest libraries through their first use on other threads, so that they load while the window opens.
/// </summary>
public static class WarmUp
{
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <defs>
            <linearGradient id="a" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
            <path id="b" d="M0 0h4v4q2 2 1 3c1 1 2 1 2 0a1 1 0 0 1-2 0z" stroke="#000" stroke-linecap="round"/>
            <clipPath id="c"><rect width="8" height="8" rx="1"/></clipPath>
          </defs>
          <g fill="url(#a)" opacity=".5" clip-path="url(#c)" transform="translate(1 1) scale(2)">
            <use href="#b"/><circle r="1"/><ellipse rx="1" ry="2"/>
          </g>
        </svg>
        """;

    /// <param name="firstDrawings">
    /// A folder of the SVG files that the first frame shows, or null. Reading a drawing the first time takes several
    /// times as long as reading it again, even after reading others.
    /// </param>
    /// <param name="components">The assemblies whose types templates are going to name.</param>
    public static void Start(string? firstDrawings, params Assembly[] components)
    {
        Task.Run(() =>
        {
            foreach (var file in firstDrawings is null ? [] : Directory.EnumerateFiles(firstDrawings, "*.svg"))
            {
                SvgSprite.Parse("", File.ReadAllText(file));
            }

            SvgSprite.Parse("", Drawing).ToTexture().Destroy();
        });
        Task.Run(() => Array.ForEach([typeof(Component).Assembly, .. components], TemplateTypes.Survey));
        Task.Run(() =>
        {
            SetText();
            IconSprite.OutlineOf("Close");
        });
    }

    private static void SetText()
    {
        var style = new TextStyle(Size: 28, FontWeight.Bold, Italic: false);
        var shaped = new ShapedText([new TextSpan("Aa", style)], style);
        new TextPicture(new TextLayout(shaped, new TextBox(Screen.Size))).Dispose();
    }
}
