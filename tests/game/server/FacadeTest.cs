/*
 * Gives each test a new player, a ServerService that talks to the local back end as that player,
 * and a log of announcements attached before the test acts. Derived classes call StartPlaying when
 * they need loaded data and an active facade.
 */
using Tests.Backend;

namespace Tests.GameLayer.Server;

/// <summary>The facade over the fair's back end, with its popups on a canvas and its signals written down.</summary>
public abstract class FacadeTest : BackendTest
{
    protected const string ErrorButton = "popup_error(Clone)/base/Button";
    protected const string RetryButton = "popup_error_with_continue(Clone)/base/Button";

    protected FacadeTest()
    {
        Player = Backend.AddPlayer(Fair, "phone", "Inés");
        Server = new ServerService(new WebServerApi(Backend.Address, Fair), new AccesibleUI(Host.Canvas));
        Server.SetLoginData(LoginOf(Player));
        Server.SetLocationProvicer(new StandingVisitor(39.5, -3.5));
        Announced = ProgressLog.Of(Server);
    }

    protected static ExperienceProfile Profile => Ambrivo.model.experienceProfile;

    protected PlayerAccount Player { get; }

    protected ServerService Server { get; }

    protected List<string> Announced { get; }

    protected void StartPlaying()
    {
        // Points data is requested only once the config has loaded, and Active follows when both
        // are in.
        Host.Await(Server.InitializeConfigData().Then(Server.InitializePointsData));
        Server.Active = true;
    }
}
