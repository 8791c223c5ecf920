using System.CommandLine;
using Desktop;
using Desktop.Devices;
using Desktop.Storage;
using Desktop.Windowing;

NativeHeap.Configure();
try
{
    var splash = Path.Combine(ContentFolder.Locate(), "splash");
    WarmUp.Start(splash, typeof(Ambrivo).Assembly, typeof(DesktopDevices).Assembly);
    // Read while the command line is understood.
    var settings = Task.Run(ContentFolder.ReadSettings);
    var command = new GameCommand(() => settings.GetAwaiter().GetResult(), Play);
    return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is WindowUnavailableException or ContentException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int Play(LaunchOptions options)
{
    using var devices = new DesktopDevices(options, new ConsoleLog());

    // Finding the display, opening the sound device and opening the window are the longest waits before the splash,
    // so the scene is built meanwhile.
    var preparing = Runtime.StartAside(devices.Platform, () =>
    {
        TemplateTypes.Register(typeof(Ambrivo).Assembly);
        TemplateTypes.Register(typeof(DesktopDevices).Assembly);
        Log.Info($"Data folder: {options.DataFolder}");
        SceneFile.Open("main_scene");
    });
    GameWindow window;
    try
    {
        // Without a display, the sound device stays closed.
        GameWindow.FindDisplay();
        devices.StartSound();
        window = new GameWindow("Ambrivo", options.WindowSize);
    }
    catch
    {
        // The scene is of no more use, but its run is disposed before the devices that it plays on.
        preparing.ContinueWith(_ => { }, TaskScheduler.Default).Wait();
        if (preparing.IsCompletedSuccessfully)
        {
            preparing.Result.Dispose();
        }

        throw;
    }

    using (window)
    using (var runtime = preparing.GetAwaiter().GetResult().Enter())
    {
        window.Run(runtime);
    }

    return 0;
}
