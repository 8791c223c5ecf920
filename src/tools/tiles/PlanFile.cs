using SkiaSharp;
using Svg.Skia;

namespace Tools;

/// <summary>The JSON file that lists a venue's floors, each with a picture that lies beside it.</summary>
internal sealed class PlanFile
{
    public List<Floor> floors = [];

    /// <exception cref="InvalidDataException">No floor, one listed twice, or an unreadable picture.</exception>
    public static List<MapData> Read(string path)
    {
        var floors = Json.Parse<PlanFile>(File.ReadAllText(path)).floors;
        if (floors.Count == 0 || floors.DistinctBy(entry => entry.floor).Count() < floors.Count)
        {
            throw new InvalidDataException("\"floors\" must list each floor once.");
        }

        return floors.ConvertAll(entry => new MapData(
            entry.floor,
            entry.image == "" ? null : ReadPicture(Path.GetFullPath(Path.Combine(path, "..", entry.image))),
            entry.point1.OnEarth,
            entry.point1.InPicture,
            entry.point2.OnEarth,
            entry.point2.InPicture));
    }

    private static Texture ReadPicture(string path) =>
        (IsSvg(path) ? Draw(path) : Texture.Decode(File.ReadAllBytes(path)))
        ?? throw new InvalidDataException($"{Path.GetFileName(path)} is no SVG, PNG or JPEG picture, or too large.");

    private static bool IsSvg(string path) => path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase);

    // At its full size, which is more than a sprite allows.
    private static Texture? Draw(string svgPath)
    {
        using var svg = new SKSvg();
        return svg.FromSvg(File.ReadAllText(svgPath)) is { CullRect.Size: var size } picture
            && size.Width * size.Height is > 0 and <= Texture.MaxDecodedPixels
                ? Texture.FromImage(SKImage.FromPicture(picture, size.ToSizeI()))
                : null;
    }

    internal sealed class Floor
    {
        public int floor = 0;
        public string image = "";
        public ReferencePoint point1 = new();
        public ReferencePoint point2 = new();
    }

    /// <summary>A known place, and its pixel from the picture's upper-left corner.</summary>
    internal sealed class ReferencePoint
    {
        public double latitude = 0;
        public double longitude = 0;
        public float x = 0;
        public float y = 0;

        public Coordinate OnEarth => new(latitude, longitude, 0);

        public Vector2 InPicture => new(x, y);
    }
}
