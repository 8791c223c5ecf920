/*
 * Keeps one current grid at the zoom level that suits its scale, and replaces it when the scale or
 * the floor calls for another. A grid's OnScaleChanged leads to UpdateGrid, which trades factors
 * of two in scale for zoom levels and has CreateNewGrid swap grids if the level differs. The old
 * grid stays in _fadingGrids and follows the new one until that one's InitPromise settles.
 * ShowFirstGrid must run before the rest, which reads currentGrid, and on a floor change _level
 * must be set before UpdateGrid.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Map2D;

// Choosing the zoom level, and fading its grid in over the ones before it.
public sealed partial class Map2DDecorator
{
    // A zoom level is kept while its scale stays between these.
    private const float minScale = 0.8f;
    /// <summary>
    /// Twice minScale, so a scale just past the top lands just inside the bottom of the next level
    /// and does not bounce back: 1.7 becomes 0.85.
    /// </summary>
    private const float maxScale = 1.6f;
    private const float ScaleTolerance = 0.01f;

    /// <summary>What the map must cover even at its smallest.</summary>
    private static readonly Vector2 LeastCover = new(960, 1280);

    /// <summary>
    /// Holds several grids if the zoom changes again before a new grid is ready.
    /// </summary>
    private readonly List<MapGrid> _fadingGrids = [];
    private MapGrid currentGrid;
    private AccesibleUI currentGridHolder;

    /// <summary>The grid that takes the gestures.</summary>
    public MapGrid CurrentGrid => currentGrid;

    private static MapLocation GameAreaCenter => new(Ambrivo.model.GetMiddleGameCoordinate());

    private int currentZoom => currentGrid.Zoom;

    [MemberNotNull(nameof(currentGrid), nameof(currentGridHolder))]
    private void ShowFirstGrid()
    {
        AddGrid(_level.minZoom, GameAreaCenter, MinScaleForGrid(_level.minZoom));
        // The callback needs this grid's holder; by the time it runs, the field may belong to a
        // later grid.
        var holder = currentGridHolder;
        holder.SetActive(false);
        currentGrid.InitPromise.Done(() => holder.SetActive(true), _ => { });
        TellOverlay();
    }

    private void UpdateGrid(float scale, bool floorChanged)
    {
        var zoom = currentZoom;
        // One level down shows the same ground at twice the scale: 0.5 at zoom 17 becomes 1.0 at
        // zoom 16. The loop below does the reverse, so 4 at zoom 15 becomes 1 at zoom 17.
        for (; scale < minScale && zoom > _level.minZoom; zoom--)
        {
            scale *= 2;
        }

        for (; scale > maxScale && zoom < _level.maxZoom; zoom++)
        {
            scale /= 2;
        }

        // After a floor change the old zoom may lie outside the new level's range, where neither
        // loop brings it back.
        zoom = Math.Min(Math.Max(zoom, _level.minZoom), _level.maxZoom);
        if (zoom != currentZoom || floorChanged)
        {
            // Math.Clamp throws if its lower bound exceeds the upper one; MinScaleForGrid is
            // capped at maxScale so that this cannot happen.
            CreateNewGrid(zoom, Math.Clamp(scale, Math.Max(minScale, MinScaleForGrid(zoom)), maxScale));
        }

        TellOverlay();
    }

    private void CreateNewGrid(int zoom, float scale)
    {
        var (oldGrid, oldHolder) = (currentGrid, currentGridHolder);
        oldGrid.Retire();
        // Has to precede AddGrid, which ends by aligning the grids in this list with the new one.
        _fadingGrids.Add(oldGrid);
        AddGrid(zoom, oldGrid.GetCurrentCenterLocation(), scale);
        // currentGrid is the new grid by now. The old one goes whether the new one loads or fails,
        // or it would stay in the list for good.
        currentGrid.InitPromise.Done(RemoveOldGrid, _ => RemoveOldGrid());

        void RemoveOldGrid()
        {
            _fadingGrids.Remove(oldGrid);
            oldGrid.Destroy();
            oldHolder.Destroy();
        }
    }

    [MemberNotNull(nameof(currentGrid), nameof(currentGridHolder))]
    private void AddGrid(int zoom, MapLocation center, float scale)
    {
        currentGridHolder = gridUI.CreateLayer($"grid_{zoom}");
        currentGrid = new MapGrid(
            requestConfig, config.TileSize, pool, zoom, currentGridHolder, center, GameAreaCenter,
            MinScaleForGrid(zoom), MaxScaleForGrid(zoom), _level, canvasSize, scale);
        currentGrid.Covered = _covered;
        currentGrid.OnDisplacementChanged.Add(Overlay.SetDisplacementInPixels);
        currentGrid.OnDisplacementChanged.Add(_ => AlignFadingGrids());
        currentGrid.OnScaleIsBeingChanged.Add(Overlay.SetMapScale);
        currentGrid.OnGridClicked.Add(_onMapClicked.Dispatch);
        currentGrid.OnDisplacementFinished.Add(Overlay.UpdateAfterMapMoved);
        // This may replace the very grid that is signalling.
        currentGrid.OnScaleChanged.Add(reached => UpdateGrid(reached, floorChanged: false));
        AlignFadingGrids();
    }

    private void AlignFadingGrids() => _fadingGrids.ForEach(grid => grid.Follow(currentGrid));

    private void TellOverlay()
    {
        var scale = currentGrid.CurrentScale();
        Overlay.SetMapZoom(currentZoom, currentZoom == _level.maxZoom, scale, currentGrid.DisplacementInPixels);
        Overlay.SetMapScaleAndUpdateTexts(scale, Math.Abs(scale - maxScale) < ScaleTolerance);
    }

    /// <summary>Above the lowest zoom, a grid can shrink far enough to hand over to any of those below.</summary>
    private float MinScaleForGrid(int zoom)
    {
        // Two levels above the lowest, with a covering scale of 0.8, the least scale is 0.8 * 0.8
        // / 2 = 0.32. UpdateGrid doubles that twice, to 1.28 at the lowest zoom.
        var levelsBelow = ZoomLevelsBelow(zoom);
        var covering = Math.Max(minScale, MinAllowedZoom(zoom));
        return Math.Min(maxScale, levelsBelow > 0 ? covering * minScale / MathF.Pow(2, levelsBelow - 1) : covering);
    }

    /// <summary>
    /// Two levels below the highest this gives 6.4, which UpdateGrid halves twice to exactly
    /// maxScale.
    /// </summary>
    private float MaxScaleForGrid(int zoom) => maxScale * MathF.Pow(2, ZoomLevelsAvobe(zoom));

    private int ZoomLevelsBelow(int zoom) => zoom - _level.minZoom;

    private int ZoomLevelsAvobe(int zoom) => _level.maxZoom - zoom;

    /// <summary>
    /// The larger ratio wins, so that both sides are covered: a picture of 1920x1600 needs max(0.5,
    /// 0.8) = 0.8. An infinite size gives 0, which leaves minScale to decide.
    /// </summary>
    private float MinAllowedZoom(int zoom) =>
        (float)Math.Max(LeastCover.X / MapWidth(zoom), LeastCover.Y / MapHeight(zoom));

    // A level that gives no size for a zoom has no edges there.
    private double MapWidth(int zoom) => PictureAt(zoom)?.Width ?? double.PositiveInfinity;

    private double MapHeight(int zoom) => PictureAt(zoom)?.Height ?? double.PositiveInfinity;

    private PixelArea? PictureAt(int zoom) => new LevelFrame(_level, zoom).Picture(config.TileSize);
}
