namespace Streets;

/// <summary>Neighbouring houses and trees, merged so that they are drawn in one go.</summary>
public sealed class District(IReadOnlyList<Solid> solids)
{
    public IReadOnlyList<Solid> Solids => solids;

    public Mesh Whole { get; } = Merge(solids);

    /// <summary>A quick test that is true whenever one of the solids hides the figure.</summary>
    public bool MayHide(Vector2 figure, float radius, Vector3 eye)
    {
        var (min, max) = (Whole.Bounds.Min, Whole.Bounds.Max);
        var sight = Extent.Around([figure, Solid.SightClears(max.Y, figure, eye)]).Grown(radius);
        return sight.Touches(new Extent(new Vector2(min.X, min.Z), new Vector2(max.X, max.Z)));
    }

    public static Mesh Merge(IEnumerable<Solid> solids)
    {
        var mesh = new MeshBuilder();
        foreach (var solid in solids)
        {
            mesh.Add(solid.Mesh, Matrix4x4.CreateTranslation(solid.Foot.At(0)), Color.White);
        }

        return mesh.Build();
    }
}
