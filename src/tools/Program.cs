/*
 * Builds one root command from the tools' subcommands, parses the command-line arguments against
 * it, and returns the chosen command's result as the process's exit code.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Tools;

var tools = new Command("dev.sh", "Developer commands for Ambrivo.")
{
    new HelpOption(),
    BackendCommand.Create(),
    BareWindowCommand.Create(),
    BenchCommand.Create(),
    ClipsCommand.Create(),
    GalleryCommand.Create(),
    JourneysCommand.Create(),
    MonkeyCommand.Create(),
    SoundsCommand.Create(),
    TileCommand.Create(),
};
return tools.Parse(args).Invoke();
