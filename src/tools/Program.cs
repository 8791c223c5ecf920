using System.CommandLine;
using Tools;

var tools = new RootCommand("Developer commands for Ambrivo.")
{
    BackendCommand.Create(),
    SoundsCommand.Create(),
};
return tools.Parse(args).Invoke();
