using OpenCvSharp;
using OpenCvSharp.Features2D;

namespace Desktop.Tracking;

/// <summary>The spots of a picture that can be told again at another size and angle.</summary>
internal sealed class Features(Size size, KeyPoint[] spots, Mat descriptors) : IDisposable
{
    private const int MostSpots = 1200;

    /// <summary>A match counts only when it is this much closer than the runner-up.</summary>
    private const float Distinctness = 0.75f;

    /// <summary>How many matches must agree on where the picture is; chance gives a handful.</summary>
    private const int LeastAgreeing = 14;
    private const double TolerancePixels = 4;
    private const double LeastAreaPixels = 40 * 40;

    private KeyPoint[] Spots => spots;

    private Mat Descriptors => descriptors;

    public static Features Of(GreyPicture picture)
    {
        using var pixels = Mat.FromPixelData(picture.Height, picture.Width, MatType.CV_8UC1, picture.Pixels);
        using var detector = SIFT.Create(MostSpots);
        var descriptors = new Mat();
        detector.DetectAndCompute(pixels, null, out var spots, descriptors);
        return new Features(pixels.Size(), spots, descriptors);
    }

    /// <summary>Whether enough of them show in the frame, laid out as a flat picture seen from some angle.</summary>
    public bool AppearIn(Features frame)
    {
        var matches = MatchesIn(frame);
        if (matches.Count < LeastAgreeing)
        {
            return false;
        }

        using var agreeing = new Mat();
        using var perspective = Cv2.FindHomography(
            matches.Select(match => PlaceOf(spots[match.QueryIdx])),
            matches.Select(match => PlaceOf(frame.Spots[match.TrainIdx])),
            HomographyMethods.Ransac,
            TolerancePixels,
            agreeing);
        return !perspective.Empty() && Cv2.CountNonZero(agreeing) >= LeastAgreeing && IsPlausible(perspective);
    }

    public void Dispose() => descriptors.Dispose();

    private static Point2d PlaceOf(KeyPoint spot) => new(spot.Pt.X, spot.Pt.Y);

    // Many spots matched to one place would agree on a picture that has shrunk to a point, so each place counts once.
    private List<DMatch> MatchesIn(Features frame)
    {
        if (spots.Length < LeastAgreeing || frame.Spots.Length < LeastAgreeing)
        {
            return [];
        }

        using var matcher = new BFMatcher(NormTypes.L2);
        return
        [
            .. matcher.KnnMatch(descriptors, frame.Descriptors, k: 2)
                .Where(pair => pair[0].Distance < Distinctness * pair[1].Distance)
                .Select(pair => pair[0])
                .OrderBy(match => match.Distance)
                .DistinctBy(match => frame.Spots[match.TrainIdx].Pt),
        ];
    }

    /// <summary>Whether the picture's outline comes out neither twisted, mirrored nor tiny.</summary>
    private bool IsPlausible(Mat perspective)
    {
        Point2f[] corners = [new(0, 0), new(size.Width, 0), new(size.Width, size.Height), new(0, size.Height)];
        var outline = Cv2.PerspectiveTransform(corners, perspective);
        return Cv2.IsContourConvex(outline) && Cv2.ContourArea(outline, oriented: true) > LeastAreaPixels;
    }
}
