using System.CommandLine;
using Tools;

var tools = new RootCommand("Developer commands for Ambrivo.")
{
    BackendCommand.Create(),
    GalleryCommand.Create(),
    SoundsCommand.Create(),
};
return tools.Parse(args).Invoke();
