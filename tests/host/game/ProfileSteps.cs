/*
 * Extension methods that take a running GameDriver through the profile's screens and read what
 * those show. The steps that open, tap or submit also wait a second of game time, so the caller
 * meets the next screen rather than its transition. The readers look at the scene as it stands and
 * do not wait.
 */
namespace Tests.Host;

/// <summary>What a visitor does on the profile's screens.</summary>
public static class ProfileSteps
{
    public const string Wheel = "ProfilePanel/Wheel";
    public const string ErrorButton = "popup_error(Clone)/base/Button";

    /// <summary>Longer than a stalled request takes to time out and be answered on its second attempt.</summary>
    public const double SlowReplySeconds = 12;

    public static GameDriver OpenWheel(this GameDriver game)
    {
        game.Tap("ProfilePanel/ProfileButton");
        game.Wait(1);
        return game;
    }

    public static void TapAndWait(this GameDriver game, string button)
    {
        game.Tap(button);
        game.Wait(1);
    }

    /// <summary>
    /// Direct children without the "(Clone)" ending, such as fixed parts of the list, are left out.
    /// </summary>
    public static List<SceneNode> Rows(this GameDriver game, string content) =>
        [.. game.Find(content).Children.Where(row => row.Name.EndsWith("(Clone)", StringComparison.Ordinal))];

    /// <summary>
    /// Compares whole texts, so "Mar" does not find "Marina", and Single throws unless exactly one
    /// row matches.
    /// </summary>
    public static SceneNode Row(this GameDriver game, string content, string words) =>
        game.Rows(content).Single(row => row.GetAllBelow<Text>().Any(text => text.Content == words));

    public static string Read(this SceneNode node, string child) => new AccesibleUI(node).Child<Text>(child).Content;

    public static bool Has(this SceneNode node, string child) => new AccesibleUI(node).Child(child).activeInHierarchy;

    public static void SubmitContactForm(this GameDriver game, string email, string? phone = null)
    {
        game.Fill("email/edit_area/edit_text", email);
        // Null leaves the telephone field untouched, while an empty string is still filled in.
        if (phone is not null)
        {
            game.Fill("telephone/edit_area/edit_text", phone);
        }

        game.Tap("popup_personal_data(Clone)/Button");
        game.Wait(1);
    }

    public static TextField FormField(this GameDriver game, string block) =>
        game.Find($"{block}/edit_area/edit_text").Require<TextField>();
}
