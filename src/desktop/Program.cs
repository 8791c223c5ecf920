using System.CommandLine;
using Desktop;
using Desktop.Devices;
using Desktop.Storage;
using Desktop.Windowing;

NativeHeap.Configure();
WarmUp.Start(typeof(Ambrivo).Assembly, typeof(DesktopDevices).Assembly);
try
{
    var command = new GameCommand(ContentFolder.ReadSettings(), Play);
    return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is WindowUnavailableException or ContentException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int Play(LaunchOptions options)
{
    using var window = new GameWindow("Ambrivo", options.WindowSize);
    using var devices = new DesktopDevices(options, new ConsoleLog());
    using var runtime = new Runtime(devices.Platform);
    TemplateTypes.Register(typeof(Ambrivo).Assembly);
    TemplateTypes.Register(typeof(DesktopDevices).Assembly);
    Log.Info($"Data folder: {options.DataFolder}");

    SceneFile.Open("main_scene");
    window.Run(runtime);
    return 0;
}
