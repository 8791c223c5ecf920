namespace Game.Map2D;

/// <summary>The levels of a map, with the source of their tiles.</summary>
public sealed record Map2DDecoratorConfig(IMapConfig MapConfig, TileServiceConfig tileServiceConfig)
{
    /// <summary>A venue's stored floor plans; the street map anywhere else, and where those cannot be read.</summary>
    public static Map2DDecoratorConfig Of(ExperienceConfig experience)
    {
        if (experience.environment3DType == nameof(Environments3D.prefab3d))
        {
            if (ResourceMapConfig.LoadStored() is { levels.Count: > 0, tileSize: > 0 } plans)
            {
                return new Map2DDecoratorConfig(plans, new TileServiceConfig(new ResourcesTileRequest(), false));
            }

            CrashReporter.reporter.ReportError(
                Map2DDecorator.ErrorTag, $"'{ResourceMapConfig.StoredPath}' is missing or damaged");
        }

        var zooms = experience.map2DConfig;
        var streets = new OnlineMapConfig(new OnlineLevelConfig(MapReach.Of(Ambrivo.model), zooms.minZoom, zooms.maxZoom));
        return new Map2DDecoratorConfig(streets, new TileServiceConfig(new OnlineTileRequest(), false));
    }
}
