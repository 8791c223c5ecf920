/*
 * Renders the templates in parallel, each to its own PNG, then puts the thumbnails on numbered
 * sheets and reports the errors. Shoot turns every outcome into a Shot, and Run sorts the shots by
 * what they hold. A template that was drawn but logged an error has both a thumbnail and an error,
 * so it appears on a sheet and among the broken ones too.
 */
using System.CommandLine;
using Tests.Host;

namespace Tools;

/// <summary>Draws every UI template to a PNG, and contact sheets of them; fails if any template is broken.</summary>
internal static class GalleryCommand
{
    private const double SecondsToSettle = 1;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var filter = new Argument<string>("filter")
        {
            Description = "Only the templates whose path contains this.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("gallery", "Draw every UI template to a PNG, and contact sheets.") { folder, filter };
        command.SetAction(given => Run(given.GetRequiredValue(folder).FullName, given.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string folder, string filter)
    {
        // File names lose their ".xml" here, because templates are loaded by path without it.
        var paths = new TestContent().FileNames
            .Where(file => file.EndsWith(".xml") && file.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .Select(file => Path.ChangeExtension(file, null));
        // AsOrdered keeps the shots in the order of the file names, however the threads finish, so
        // a template's place on the sheets does not vary from run to run.
        var shots = paths.AsParallel().AsOrdered().Select(path => Shoot(path, folder)).ToList();
        var drawn = shots.FindAll(shot => shot.Thumbnail is not null);
        foreach (var (index, page) in drawn.Chunk(ContactSheet.Capacity).Index())
        {
            Save(ContactSheet.Draw(page), Path.Combine(folder, $"sheet-{index + 1:00}.png"));
        }

        var broken = shots.FindAll(shot => shot.Error is not null);
        broken.ForEach(shot => Console.Error.WriteLine($"{shot.Path}: {shot.Error}"));
        Console.WriteLine($"{drawn.Count} templates drawn into {folder}, {broken.Count} broken");
        // Drawing nothing counts as failure too, so a filter that matches no template does not
        // pass for success.
        return broken.Count == 0 && drawn.Count > 0 ? 0 : 1;
    }

    // Each template gets a run of its own, so that nothing it starts shows in the next picture.
    private static Shot Shoot(string path, string folder)
    {
        try
        {
            using var host = new TestHost();
            if (AssetStore.BuiltIn.Load<Template>(path) is not { IsUI: true })
            {
                return new Shot(path, null, null);
            }

            host.Show("""<Box style="screen"/>""");
            // Posing comes before the wait, which gives the views time to finish moving in before
            // the screenshot.
            Pose(host.Show(path));
            host.Wait(SecondsToSettle);

            var picture = host.Screenshot();
            // The full-size picture has to be saved first, since Rescale shrinks this same texture
            // to a thumbnail.
            Save(picture, Path.Combine(folder, $"{path}.png"));
            picture.Rescale(ContactSheet.ThumbnailWidth, ContactSheet.ThumbnailHeight);
            return new Shot(path, picture, host.Log.Errors.FirstOrDefault());
        }
        catch (Exception error)
        {
            // A ContentException is told by its message alone; anything else keeps its type and
            // stack trace.
            return new Shot(path, null, error is ContentException ? error.Message : error.ToString());
        }
    }

    // The game shows most views and fills their texts in, so the gallery stands in for it.
    private static void Pose(SceneNode view)
    {
        view.Active = true;
        // ToList settles which texts are empty before any is filled. Those inside a text field
        // stay empty, as a field without input would.
        foreach (var text in view.GetAllBelow<Text>().Where(text => text.Content.Length == 0).ToList())
        {
            text.Content = text.Node.GetAbove<TextField>() is null ? SampleWords.For(text) : "";
        }

        view.GetAllBelow<MoveInOut>().ToList().ForEach(move => move.MoveIn());
    }

    private static void Save(Texture picture, string file)
    {
        Directory.GetParent(file)?.Create();
        File.WriteAllBytes(file, picture.EncodePng());
    }
}
