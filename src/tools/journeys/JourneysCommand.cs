/*
 * Starts "dotnet test" on the journeys project beside the content folder, waits for it and passes
 * on its exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Desktop.Storage;

namespace Tools;

/// <summary>Runs the tests that play the whole game in the window, without the others.</summary>
internal static class JourneysCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name")
        {
            Description = "Only this one: Demo, FakeEdition, Town, Venue or Launcher.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("journeys", "Play the game end to end, leaving screenshots in artifacts/.") { name };
        command.SetAction(given => Run(given.GetRequiredValue(name)));
        return command;
    }

    private static int Run(string name)
    {
        // The checkout is taken to be the folder that holds the content folder.
        var checkout = Path.GetDirectoryName(ContentFolder.Locate())!;
        // The filter looks for part of a full name: "Town" becomes "TownJourney.", and an empty
        // name leaves "Journey.", which fits every class ending so. Treating no tests as an error
        // makes a misspelt name fail instead of passing with nothing run.
        using var tests = Process.Start("dotnet",
        [
            "test", Path.Combine(checkout, "tests", "journeys"),
            "--filter", $"FullyQualifiedName~{name}Journey.",
            "--", "RunConfiguration.TreatNoTestsAsError=true",
        ]);
        tests.WaitForExit();
        Console.WriteLine($"Screenshots are in {Path.Combine(checkout, "artifacts", "journeys")}");
        return tests.ExitCode;
    }
}
