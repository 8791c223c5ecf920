namespace Tests.Host;

/// <summary>An image tracker that sees, in every frame, whatever a test says that it does.</summary>
public sealed class TestImageTracker : IImageTracker
{
    public bool CanLoad { get; set; } = true;

    /// <summary>How often it has been asked to learn its pictures.</summary>
    public int Lessons { get; private set; }

    /// <summary>The names that it finds from the camera's next frame on.</summary>
    public List<string> InView { get; } = [];

    /// <summary>A tracker to do the work in place of the script.</summary>
    public IImageTracker? Real { get; set; }

    public void Learn(IReadOnlyDictionary<string, Texture> pictures, Action done, Action<Exception> failed)
    {
        Lessons++;
        if (Real is not null)
        {
            Real.Learn(pictures, done, failed);
            return;
        }

        Platform.Current.Background.Post(CanLoad ? done : () => failed(new DllNotFoundException("No library")));
    }

    public void Search(Texture frame, Action<IReadOnlyCollection<string>> done)
    {
        if (Real is not null)
        {
            Real.Search(frame, done);
            return;
        }

        Platform.Current.Background.Post(() => done([.. InView]));
    }
}
