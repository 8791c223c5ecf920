using System.CommandLine;
using Tools;

var tools = new RootCommand("Developer commands for Ambrivo.")
{
    SoundsCommand.Create(),
};
return tools.Parse(args).Invoke();
