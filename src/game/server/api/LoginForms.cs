namespace Game.Server;

/// <summary>The fields by which a form says who sends it.</summary>
internal static class LoginForms
{
    public static WebForm ForExperience(string experienceId) => new WebForm().Add("experienceId", experienceId);

    public static WebForm AddLogin(this WebForm form, LoginData login) =>
        form.Add("userId", login.playerId).Add("authToken", login.token);
}
