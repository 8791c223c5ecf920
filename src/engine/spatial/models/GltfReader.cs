/*
 * Turns the bytes of a glTF file into one merged mesh and one material for each material in use.
 * Read has the JSON checked for nesting before the library parses it, then counts corners before
 * any mesh is built, so oversized models are refused early. Each primitive is read in its own
 * space, then placed by its node's world matrix and mirrored into the engine's left-handed space.
 */
using Gltf = SharpGLTF.Schema2;

namespace Engine.Spatial;

/// <summary>Reads the static meshes of a glTF file that holds all of its own data.</summary>
internal static class GltfReader
{
    private const int MaxDepth = 64;
    /// <summary>
    /// For plain triangle lists this is 500,000 triangles. A mesh that several nodes place counts
    /// once for each of them.
    /// </summary>
    private const int MaxCorners = 1_500_000;

    // The format is right-handed.
    private static readonly Matrix4x4 ToLeftHanded = Matrix4x4.CreateScale(1, 1, -1);

    public static ModelAsset Read(AssetFile file)
    {
        var context = Gltf.ReadContext.Create(
            name => throw new InvalidDataException($"A model cannot refer to another file ('{name}')."));
        context.JsonPreprocessor = RefuseDeepNesting;
        var root = context.ReadSchema2(new MemoryStream(file.Bytes));
        var primitives = Gltf.Node.Flatten(root.DefaultScene ?? root.LogicalScenes.FirstOrDefault())
            .SelectMany(node => node.Mesh?.Primitives ?? [], (node, primitive) => (node.WorldMatrix, primitive))
            .ToList();
        if (primitives.Sum(each => CornerCount(each.primitive)) > MaxCorners)
        {
            throw new InvalidDataException("The model has too many triangles.");
        }

        List<(Mesh, Material)> parts = [];
        // Primitives without a material form a group of their own, whose key is null.
        foreach (var alike in primitives.GroupBy(each => each.primitive.Material))
        {
            var merged = new MeshBuilder();
            foreach (var (placement, primitive) in alike)
            {
                // The node's matrix applies first and the mirror last, so a world point (1, 2, 3)
                // ends at (1, 2, -3).
                merged.Add(ReadMesh(primitive), placement * ToLeftHanded, Color.White);
            }

            parts.Add((merged.Build(), ReadMaterial(alike.Key)));
        }

        return new ModelAsset(parts);
    }

    // The library walks the nodes by recursion, and running out of stack would end the process.
    private static string RefuseDeepNesting(string json)
    {
        var nodes = Json.Parse<Outline>(json).nodes;
        // Starts with all nodes, and each round keeps only the children of those left. A chain of
        // 64 nodes is used up after 64 rounds, one of 65 leaves a node over, and a cycle never
        // empties. Being a set, the level cannot outgrow the node list.
        var level = nodes.ToHashSet();
        for (var depth = 0; depth < MaxDepth; depth++)
        {
            level = [.. level.SelectMany(node => node.children).Select(index => nodes[index])];
        }

        return level.Count == 0 ? json : throw new InvalidDataException("The model's nodes are nested too deeply.");
    }

    /// <summary>
    /// Long, so that the sum over many primitives does not overflow an int.
    /// </summary>
    private static long CornerCount(Gltf.MeshPrimitive primitive) =>
        (primitive.IndexAccessor ?? primitive.GetVertexAccessor("POSITION")).Count;

    private static Mesh ReadMesh(Gltf.MeshPrimitive primitive)
    {
        var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        var uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        var mesh = new MeshBuilder();
        // Keyed by normal as well as index: a cube of 8 positions without normals gets 24
        // vertices, provided that both triangles of a side yield exactly the same normal.
        Dictionary<(int, Vector3), int> corners = [];
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
        {
            var facing = MeshBuilder.FaceNormal(positions[a], positions[b], positions[c]);
            mesh.AddTriangle(Corner(a, facing), Corner(b, facing), Corner(c, facing));
        }

        return mesh.Build();

        // A file without normals asks for flat faces, which cannot share their corners.
        int Corner(int index, Vector3 facing)
        {
            var normal = normals?[index] ?? facing;
            if (!corners.TryGetValue((index, normal), out var corner))
            {
                // The format counts v from the top and the engine from the bottom, so 0.25 becomes
                // 0.75.
                var uv = uvs?[index] ?? default;
                corners[(index, normal)] = corner = mesh.AddVertex(
                    positions[index], normal, FromLinear(colors?[index] ?? Vector4.One), uv with { Y = 1 - uv.Y });
            }

            return corner;
        }
    }

    private static Material ReadMaterial(Gltf.Material? material)
    {
        var baseColor = material?.FindChannel("BaseColor");
        var picture = baseColor?.Texture?.PrimaryImage?.Content.Content;
        // A null material comes out white, lit, opaque and one-sided. Masked and blended alpha
        // both count as transparent.
        return new Material
        {
            Color = FromLinear(baseColor?.Color ?? Vector4.One),
            Texture = picture is { } bytes ? Texture.Decode(bytes.ToArray()) : null,
            Repeats = true,
            Lit = material is not { Unlit: true },
            Transparent = material is { Alpha: not Gltf.AlphaMode.OPAQUE },
            Sides = material is { DoubleSided: true } ? Sides.Both : Sides.Front,
        };
    }

    /// <summary>The format stores amounts of light; the engine's colours are what the screen is sent.</summary>
    private static Color FromLinear(Vector4 color)
    {
        // Alpha is coverage, not light, so it passes unchanged.
        return new Color(Encode(color.X), Encode(color.Y), Encode(color.Z), color.W);

        // The sRGB curve, straight near black and a power above: 0.001 becomes about 0.013, and
        // 0.5 about 0.735.
        static float Encode(float light) =>
            light <= 0.0031308f ? 12.92f * light : 1.055f * MathF.Pow(light, 1 / 2.4f) - 0.055f;
    }

    /// <summary>As much of the file, or of one of its nodes, as says how the nodes are nested.</summary>
    private sealed class Outline
    {
        /// <summary>
        /// Spelled as in the JSON; a leaf node names no children and keeps the empty list.
        /// </summary>
        public List<Outline> nodes = [];
        public List<int> children = [];
    }
}
